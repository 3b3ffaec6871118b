using Stage.Frames;
using Stage.UI;

namespace Stage.Tests.Frames;

public sealed class DrawListTests : IDisposable
{
    private readonly DrawList list = new();

    public DrawListTests() => SceneManager.CreateScene("First");

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Graphics_come_depth_first_parents_before_children_and_scene_by_scene()
    {
        var a = Add("A", null);
        var a1 = Add("A1", a.transform);
        var a11 = Add("A11", a1.transform);
        var b = Add("B", null);
        SceneManager.CreateScene("Second");
        var c = Add("C", null);

        list.Collect();

        Assert.Equal(["A", "A1", "A11", "B", "C"], list.Graphics.Select(g => g.name));
        Assert.Equal([a, a1, a11, b, c], list.Graphics.Select(g => g.sceneObject));
    }

    [Fact]
    public void Inactive_objects_with_their_children_and_disabled_graphics_are_left_out()
    {
        var hidden = Add("Hidden", null);
        Add("UnderHidden", hidden.transform);
        hidden.SetActive(false);
        Add("Disabled", null).GetComponent<Image>()!.enabled = false;
        Add("Shown", null);

        list.Collect();

        Assert.Equal(["Shown"], list.Graphics.Select(g => g.name));
    }

    [Fact]
    public void Only_enabled_focused_fields_are_listed_as_focused_and_found_by_their_text()
    {
        var owner = new SceneObject("Field");
        var text = new SceneObject("Text", owner.transform).AddComponent<Text>();
        var field = owner.AddComponent<InputField>();
        field.textComponent = text;
        field.ActivateInputField();

        list.Collect();
        var found = list.FindFocusedFieldOf(text);
        field.enabled = false;
        list.Collect();

        Assert.Same(field, found);
        Assert.Empty(list.FocusedFields);
        Assert.Null(list.FindFocusedFieldOf(text));
    }

    private static SceneObject Add(string name, Transform? parent)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.AddComponent<Image>();
        return sceneObject;
    }
}

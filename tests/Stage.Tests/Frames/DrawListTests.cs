/*
 * Checks which graphics a DrawList gathers from the loaded scenes, in what order, and with which
 * clip rectangles. Scenes are static state in SceneManager, so the constructor creates one before
 * each test and Dispose unloads them all. Tests build objects with Add, call Collect and read the
 * lists, which reflect the scene as it was at that call.
 */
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
        // Only the parent is deactivated; UnderHidden stays active itself and must drop out
        // because of its ancestor.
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
        // Looked up before the field is disabled, because the next Collect rebuilds the list and
        // the field is gone from it.
        var found = list.FindFocusedFieldOf(text);
        field.enabled = false;
        list.Collect();

        Assert.Same(field, found);
        Assert.Empty(list.FocusedFields);
        Assert.Null(list.FindFocusedFieldOf(text));
    }

    [Fact]
    public void Collected_for_a_screen_a_scroll_view_clips_its_rows_to_itself_and_leaves_out_those_outside_it()
    {
        var viewObject = Add("View", null);
        viewObject.transform.PlaceInParent(10, 20, 100, 50);
        var view = viewObject.AddComponent<ScrollView>();
        var content = new SceneObject("Content", viewObject.transform);
        content.transform.PlaceInParent(0, 0, 100, 300);
        view.content = content.transform;
        // The view is 50 high. Row0 spans 0 to 30 and Row40 spans 40 to 70, so both show at least
        // partly, while Row80 begins below the edge.
        foreach (var y in new[] { 0, 40, 80 })
            Add($"Row{y}", content.transform).transform.PlaceInParent(0, y, 100, 30);
        var after = Add("After", null);

        list.Collect(new Rect(0, 0, 400, 300));

        // View comes twice because its object carries two listed components: the Image that Add
        // gives it, then the ScrollView.
        Assert.Equal(["View", "View", "Row0", "Row40", "After"], list.Items.Select(i => i.name));
        Assert.IsType<ScrollView>(list.Items[1]);
        Assert.Equal(new Rect(10, 20, 100, 50), list.GetClip(2));
        Assert.Equal(DrawList.Unclipped, list.GetClip(4));
        Assert.Equal(new System.Numerics.Vector2(100, 50), view.viewportSize);
        // Without a screen rectangle no row is left out: two View entries, three rows and After
        // make six.
        list.Collect();
        Assert.Equal(6, list.Items.Count);
    }

    private static SceneObject Add(string name, Transform? parent)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.AddComponent<Image>();
        return sceneObject;
    }
}

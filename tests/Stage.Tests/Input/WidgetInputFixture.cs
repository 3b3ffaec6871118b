using System.Numerics;
using Stage.Input;
using Stage.Frames;
using Stage.UI;

namespace Stage.Tests.Input;

/// <summary>A fresh scene with helpers to place widgets and to feed frames of input through <see cref="WidgetInput"/>, without a window.</summary>
public abstract class WidgetInputFixture : SceneFixture
{
    protected static readonly Rect Screen = new(0, 0, 800, 600);
    private readonly DrawList drawList = new();
    private readonly InputState state = new();

    internal WidgetInput Input { get; } = new();

    /// <summary>What the last frame collected, as the window would draw it.</summary>
    internal DrawList Drawn => drawList;

    protected static SceneObject Place(string name, float x, float y, float width, float height, Transform? parent = null)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.transform.anchorMin = Vector2.Zero;
        sceneObject.transform.anchorMax = Vector2.Zero;
        sceneObject.transform.offsetMin = new Vector2(x, y);
        sceneObject.transform.offsetMax = new Vector2(x + width, y + height);
        return sceneObject;
    }

    protected static Button AddButton(string name, float x, float y, Transform? parent = null)
    {
        var sceneObject = Place(name, x, y, 100, 40, parent);
        var image = sceneObject.AddComponent<Image>();
        var button = sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    protected static InputField AddField(string name, float x, float y)
    {
        var sceneObject = Place(name, x, y, 200, 40);
        sceneObject.AddComponent<Image>();
        var text = Place(name + "Text", 0, 0, 200, 40, sceneObject.transform).AddComponent<Text>();
        var field = sceneObject.AddComponent<InputField>();
        field.textComponent = text;
        return field;
    }

    /// <summary>One frame with the pointer at (<paramref name="x"/>, <paramref name="y"/>), its button as given.</summary>
    protected void Frame(float x, float y, bool down) =>
        Frame(s =>
        {
            s.PointerPresent = true;
            s.PointerPosition = new Vector2(x, y);
            s.PointerDown = down;
        });

    /// <summary>A press then a release at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    protected void Click(float x, float y)
    {
        Frame(x, y, true);
        Frame(x, y, false);
    }

    private protected void Keys(params KeyPress[] keys) => Frame(s => s.Keys.AddRange(keys));

    /// <summary>One frame with the pointer resting at (<paramref name="x"/>, <paramref name="y"/>) and the wheel turned by <paramref name="notches"/>, a positive number away from the user.</summary>
    protected void Wheel(float x, float y, float notches) =>
        Frame(s =>
        {
            s.PointerPresent = true;
            s.PointerPosition = new Vector2(x, y);
            s.WheelTurn = new Vector2(0, notches);
        });

    protected void Type(string text) => Frame(s => s.TypedText.Append(text));

    private void Frame(Action<InputState> fill)
    {
        state.BeginFrame(Screen);
        fill(state);
        drawList.Collect(Screen);
        Input.Dispatch(state, drawList);
    }
}

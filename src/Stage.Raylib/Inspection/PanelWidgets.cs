using System.Numerics;
using Stage.UI;

namespace Stage.Raylib.Inspection;

/// <summary>Makes the platform widgets the inspector panel is built from, placed in pixels inside their parent, in the panel's look.</summary>
internal static class PanelWidgets
{
    /// <summary>An empty object at (<paramref name="x"/>, <paramref name="y"/>) of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static SceneObject Place(Transform parent, string name, float x, float y, float width, float height)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.transform.PlaceInParent(x, y, width, height);
        return sceneObject;
    }

    /// <summary>A filled rectangle.</summary>
    public static Image Box(Transform parent, string name, Rect rect, Color color)
    {
        var image = Place(parent, name, rect.x, rect.y, rect.width, rect.height).AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A line of text that does not wrap.</summary>
    public static Text Label(Transform parent, string name, Rect rect, string text, float size = PanelLook.TextSize, Color? color = null, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = Place(parent, name, rect.x, rect.y, rect.width, rect.height).AddComponent<Text>();
        (label.text, label.fontSize, label.color, label.alignment, label.wrap) = (text, (int)size, color ?? PanelLook.Text, alignment, false);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A button with a centred caption that calls <paramref name="clicked"/>.</summary>
    public static Button Button(Transform parent, string name, Rect rect, string caption, Action clicked, Color? face = null)
    {
        var background = Box(parent, name, rect, face ?? PanelLook.Button);
        var button = background.sceneObject.AddComponent<Button>();
        button.targetGraphic = background;
        button.onClick.AddListener(clicked);
        if (caption.Length > 0)
            Label(background.transform, name + "Caption", new Rect(4, 0, rect.width - 8, rect.height), caption, PanelLook.SmallSize, alignment: TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A one-line text field that calls <paramref name="submitted"/> with its text when editing ends.</summary>
    public static InputField Field(Transform parent, string name, Rect rect, string text, Action<string> submitted)
    {
        var background = Box(parent, name, rect, PanelLook.Field);
        var label = Label(background.transform, name + "Text", new Rect(6, 0, rect.width - 12, rect.height), text);
        var field = background.sceneObject.AddComponent<InputField>();
        (field.targetGraphic, field.textComponent, field.text) = (background, label, text);
        (field.customCaretColor, field.caretColor) = (true, PanelLook.Accent);
        field.onEndEdit.AddListener(submitted);
        return field;
    }

    /// <summary>A slider from 0 to 1 at <paramref name="value"/> that calls <paramref name="changed"/> as it moves.</summary>
    public static Slider Slider(Transform parent, string name, Rect rect, float value, Action<float> changed)
    {
        var slider = Place(parent, name, rect.x, rect.y, rect.width, rect.height).AddComponent<Slider>();
        (slider.trackColor, slider.fillColor, slider.handleColor, slider.handleSize) = (PanelLook.Field, PanelLook.Button, PanelLook.Text, 10f);
        slider.SetValueWithoutNotify(value);
        slider.onValueChanged.AddListener(changed);
        return slider;
    }

    /// <summary>A rectangle outlined by four thin boxes, drawn over what lies inside it.</summary>
    public static void Frame(Transform parent, string name, Rect rect, Color color, float thickness = 1f)
    {
        Box(parent, name + "Top", new Rect(rect.x, rect.y, rect.width, thickness), color).raycastTarget = false;
        Box(parent, name + "Bottom", new Rect(rect.x, rect.yMax - thickness, rect.width, thickness), color).raycastTarget = false;
        Box(parent, name + "Left", new Rect(rect.x, rect.y, thickness, rect.height), color).raycastTarget = false;
        Box(parent, name + "Right", new Rect(rect.xMax - thickness, rect.y, thickness, rect.height), color).raycastTarget = false;
    }

    /// <summary>An object that fills the right edge of its parent, <see cref="PanelLook.Width"/> pixels wide.</summary>
    public static SceneObject RightEdge(Transform parent, string name)
    {
        var sceneObject = new SceneObject(name, parent);
        sceneObject.transform.anchorMin = new Vector2(1f, 0f);
        sceneObject.transform.anchorMax = Vector2.One;
        sceneObject.transform.offsetMin = new Vector2(-PanelLook.Width, 0f);
        sceneObject.transform.offsetMax = Vector2.Zero;
        return sceneObject;
    }
}

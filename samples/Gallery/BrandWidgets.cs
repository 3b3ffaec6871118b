/*
 * Builds labels, panels, buttons, toggles and input fields from plain scene objects, and ties
 * their colours to named options of one theme target instead of setting them directly. Every
 * colour passes through Bind, so a regenerated theme or another look can recolour the widgets
 * without rebuilding them. Label also makes the text inside buttons, toggles and fields, and the
 * rectangles of inner parts are relative to the widget that holds them.
 */
using System.Numerics;
using Stage;
using Stage.UI;

namespace Gallery;

/// <summary>Makes the brand screen's widgets and binds each colour to the role option it takes.</summary>
internal sealed class BrandWidgets(CodeThemeTarget target)
{
    /// <summary>Binds the widget's colour to <paramref name="option"/>.</summary>
    public void Bind(Component widget, string option, string property = "color") => target.BindColor(widget, property, option);

    public Text Label(Transform parent, string name, Rect rect, string value, int size, string option)
    {
        var text = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Text>();
        (text.text, text.fontSize, text.alignment) = (value, size, TextAnchor.MiddleLeft);
        Bind(text, option);
        return text;
    }

    public Transform Panel(Transform parent, string name, Rect rect)
    {
        var panel = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height);
        var image = panel.AddComponent<Image>();
        Bind(image, "Panel");
        var shadow = panel.AddComponent<Shadow>();
        shadow.effectDistance = new Vector2(4f, 4f);
        Bind(shadow, "Shadow", "effectColor");
        // The caller gets the transform to use as the parent of the panel's contents.
        return panel.transform;
    }

    public Button Button(Transform parent, string name, Rect rect, string caption)
    {
        var face = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Image>();
        Bind(face, "Button Face");
        var label = Label(face.transform, name + "Label", new Rect(0, 0, rect.width, rect.height), caption, 18, "Button Text");
        // Label has set the text to the middle left, so centring has to come after it.
        label.alignment = TextAnchor.MiddleCenter;
        var button = face.sceneObject.AddComponent<Button>();
        button.targetGraphic = face;
        // The face has its own colour binding on the image; these five are the button's state
        // tints, each bound by its property name.
        foreach (var (property, option) in new[]
                 {
                     ("normalColor", "Button Normal"), ("highlightedColor", "Button Highlighted"), ("pressedColor", "Button Pressed"),
                     ("selectedColor", "Button Selected"), ("disabledColor", "Button Disabled"),
                 })
            Bind(button, option, property);
        return button;
    }

    public void Toggle(Transform parent, string name, Rect rect, string caption)
    {
        var toggleObject = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height);
        var box = Layout.Place(name + "Box", toggleObject.transform, 0, 0, rect.height, rect.height).AddComponent<Image>();
        Bind(box, "Toggle Box");
        // The check mark leaves a fifth of the box free on each side: a height of 32 gives an
        // inset of 6.4 and a mark 19.2 wide.
        var inset = rect.height / 5f;
        var check = Layout.Place(name + "Check", box.transform, inset, inset, rect.height - 2 * inset, rect.height - 2 * inset).AddComponent<Image>();
        Bind(check, "Check Mark");
        // The caption starts 12 after the square box and takes the remaining width: in a 360 by 32
        // toggle it begins at 44 and is 316 wide.
        Label(toggleObject.transform, name + "Label", new Rect(rect.height + 12, 0, rect.width - rect.height - 12, rect.height), caption, 18, "Text");
        var toggle = toggleObject.AddComponent<Toggle>();
        (toggle.targetGraphic, toggle.graphic, toggle.isOn) = (box, check, true);
    }

    public void Field(Transform parent, string name, Rect rect, string value)
    {
        var field = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height);
        var background = field.AddComponent<Image>();
        Bind(background, "Field");
        // The text keeps 10 free on both sides and starts empty, because its content is set
        // through the input field below.
        var text = Label(field.transform, name + "Text", new Rect(10, 0, rect.width - 20, rect.height), string.Empty, 18, "Field Text");
        text.wrap = false;
        // The tuple assigns from left to right, so the text component is in place before the value
        // is set.
        var input = field.AddComponent<InputField>();
        (input.targetGraphic, input.textComponent, input.customCaretColor, input.text) = (background, text, true, value);
        Bind(input, "Caret", "caretColor");
        Bind(input, "Selection", "selectionColor");
    }
}

/*
 * Builds each widget the same way: place an object, add its components, set what stays fixed, then
 * bind what the look decides. Bindings pair a property name with a theme option name, both plain
 * strings, so the compiler does not catch a misspelt or renamed one. Skin, BindText,
 * BindColorBlock and BindField hold the bindings that several widgets share, and they go through
 * the one ThemeBindings given to the constructor.
 */
using System.Numerics;
using Stage;
using Stage.UI;

namespace AssetBuilder;

/// <summary>Makes the demo's widgets with their theme bindings: panels, labels, buttons, toggles and input fields.</summary>
internal sealed class ScreenWidgets(ThemeBindings bind, DemoArt art)
{
    /// <summary>
    /// Exposed so that DemoScreen can bind components it creates itself, such as the shadow and the
    /// arrow, through the same bindings.
    /// </summary>
    public ThemeBindings Bind => bind;

    public Image Panel(string name, Transform parent, float x, float y, float width, float height)
    {
        var image = ScreenLayout.Place(name, parent, x, y, width, height).AddComponent<Image>();
        Skin(image, "Panel", "Panel");
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// Colour and size are option names, not values: "Muted" with "Caption" gives (0.37, 0.41,
    /// 0.49) at size 14 in Light. The font is not a choice here, since BindText uses the "Text"
    /// option for every label.
    /// </summary>
    public Text Label(string name, Transform parent, Rect rect, string text, string color, string size, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = ScreenLayout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Text>();
        Write(label, text, alignment);
        BindText(label, color, size);
        return label;
    }

    /// <summary>
    /// Takes no size, because glyph text has a single size option, "Glyph": 20 in Light and Dark,
    /// 21 in Contrast. Its font comes from the theme's separate glyph font table, so BindText
    /// cannot serve it.
    /// </summary>
    public GlyphText GlyphLabel(string name, Transform parent, Rect rect, string text, string color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = ScreenLayout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<GlyphText>();
        label.text = text;
        label.alignment = alignment;
        label.wrap = false;
        label.raycastTarget = false;
        bind.Color(label, "color", color);
        bind.FontGlyph(label, "font", "Glyph");
        bind.FontSize(label, "fontSize", "Glyph");
        return label;
    }

    public Button Button(string name, Transform parent, Rect rect, string caption, string size = "Body")
    {
        var image = ScreenLayout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Image>();
        Skin(image, "Button Face", "Panel");
        // The button sits on the same object as its image, which is also the graphic it tints. The
        // face colour and the state colours are therefore separate options acting on one image.
        var button = image.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        BindColorBlock(button);
        Label(name + "Label", image.transform, new Rect(0, 0, rect.width, rect.height), caption, "Button Text", size, TextAnchor.MiddleCenter);
        return button;
    }

    public Toggle Toggle(string name, Transform parent, Rect rect, string caption)
    {
        var root = ScreenLayout.Place(name, parent, rect.x, rect.y, rect.width, rect.height);
        // Centres the 28-pixel box vertically: a height of 36 puts it at y = 4. The 20-pixel check
        // inside then has a margin of 4 on each side.
        var box = ScreenLayout.Place(name + "Box", root.transform, 0, (rect.height - 28) / 2, 28, 28).AddComponent<Image>();
        Skin(box, "Toggle Box", "Box");
        var check = ScreenLayout.Place(name + "Check", box.transform, 4, 4, 20, 20).AddComponent<Image>();
        check.sprite = art.Sprite("check");
        check.raycastTarget = false;
        bind.Color(check, "color", "Check");
        // The caption starts 10 pixels right of the box, and its width shrinks by the same 38: a
        // toggle 136 wide leaves 98 for text.
        Label(name + "Label", root.transform, new Rect(38, 0, rect.width - 38, rect.height), caption, "Text", "Body");
        var toggle = root.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = check;
        BindColorBlock(toggle);
        return toggle;
    }

    public InputField InputField(string name, Transform parent, Rect rect, string text)
    {
        var background = ScreenLayout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Image>();
        Skin(background, "Field", "Panel");
        // The text is inset by 12 on both sides, so a field 268 wide has 244 for text. Placeholder
        // repeats these numbers to put the hint where typed text appears; change both together.
        var label = Label(name + "Text", background.transform, new Rect(12, 0, rect.width - 24, rect.height), string.Empty, "Field Text", "Body");
        label.wrap = false;
        var field = background.sceneObject.AddComponent<InputField>();
        field.targetGraphic = background;
        field.textComponent = label;
        field.customCaretColor = true;
        // The text is set after textComponent, so the field already has its label when the text
        // arrives.
        field.text = text;
        BindField(field);
        return field;
    }

    public GlyphInputField GlyphField(string name, Transform parent, Rect rect, string text)
    {
        var background = ScreenLayout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Image>();
        Skin(background, "Field", "Panel");
        var label = ScreenLayout.Place(name + "Text", background.transform, 12, 0, rect.width - 24, rect.height).AddComponent<GlyphText>();
        label.alignment = TextAnchor.MiddleLeft;
        label.wrap = false;
        bind.Color(label, "color", "Field Text");
        bind.FontSize(label, "fontSize", "Glyph");
        var field = background.sceneObject.AddComponent<GlyphInputField>();
        field.targetGraphic = background;
        field.textComponent = label;
        field.customCaretColor = true;
        field.text = text;
        // The font is bound on the field, not on its label as in GlyphLabel, while colour and size
        // stay bound on the label.
        bind.FontGlyph(field, "fontAsset", "Glyph");
        BindField(field);
        return field;
    }

    /// <summary>A hint inside the field, shown only while the field is empty, so that typing does not append to it.</summary>
    public void Placeholder(InputField field, Vector2 size, string hint)
    {
        // The size must be that of the field's own rectangle, as it is not read from the field.
        var label = Label(field.sceneObject.name + "Placeholder", field.transform, new Rect(12, 0, size.X - 24, size.Y), hint, "Subtitle", "Body");
        label.wrap = false;
        label.raycastTarget = false;
        var placeholder = field.sceneObject.AddComponent<InputFieldPlaceholder>();
        placeholder.inputField = field;
        placeholder.placeholder = label;
    }

    /// <summary>A sliced image tinted and shaped by the theme.</summary>
    public void Skin(Image image, string color, string sprite)
    {
        image.imageType = ImageType.Sliced;
        bind.Color(image, "color", color);
        // Colours and sprites are separate tables, so "Panel" passed twice names two different
        // options.
        bind.Sprite(image, "sprite", sprite);
    }

    public void BindText(Text label, string color, string size)
    {
        bind.Color(label, "color", color);
        bind.Font(label, "font", "Text");
        bind.FontSize(label, "fontSize", size);
    }

    private static void Write(Text label, string text, TextAnchor alignment)
    {
        label.text = text;
        label.alignment = alignment;
    }

    private void BindColorBlock(Selectable selectable)
    {
        bind.Color(selectable, "normalColor", "Button Normal");
        bind.Color(selectable, "highlightedColor", "Button Highlighted");
        bind.Color(selectable, "pressedColor", "Button Pressed");
        bind.Color(selectable, "selectedColor", "Button Selected");
        bind.Color(selectable, "disabledColor", "Button Disabled");
        bind.Multiplier(selectable, "colorMultiplier", "Button Multiplier");
    }

    /// <summary>
    /// Accepts any Selectable to cover both field types, so passing one without these two
    /// properties would still compile.
    /// </summary>
    private void BindField(Selectable field)
    {
        bind.Color(field, "caretColor", "Caret");
        bind.Color(field, "selectionColor", "Selection");
    }
}

/*
 * Builds the default gallery scene, one sample of each widget kind per call. Build creates the
 * scene, draws the two shared sprites and makes a background that fills the window, then hands the
 * background's transform to one method per group of widgets. Those methods place their widgets at
 * fixed pixel rectangles through the small Add helpers, while the footer alone hangs on anchors.
 * Nothing is kept in fields after the build: the click counter and the indicators live on in the
 * closures of the button listeners.
 */
using System.Numerics;
using Stage;
using Stage.Raylib.Resources;
using Stage.UI;

namespace Gallery;

/// <summary>A scene built in code that shows every widget kind the window draws: images plain, tinted, sliced, rotated and
/// shadowed, a raw image, texts in two fonts, a glyph text, buttons, toggles and both input fields.</summary>
public static class GalleryScene
{
    /// <summary>The text colour of the wrapping label.</summary>
    public static readonly Color LabelColor = new(1f, 0.85f, 0.25f);

    /// <summary>The colour the indicators start in.</summary>
    public static readonly Color IdleIndicatorColor = new(0.4f, 0.4f, 0.4f);

    /// <summary>The colour an indicator turns when its button is clicked.</summary>
    public static readonly Color ClickedIndicatorColor = new(0.2f, 0.85f, 0.3f);

    /// <summary>
    /// Used for the button captions and for both input fields, whose faces are white or nearly so.
    /// </summary>
    private static readonly Color DarkText = new(0.1f, 0.1f, 0.12f);

    // Captions say what each sample shows; a light grey that reads on the dark background.
    private static readonly Color CaptionColor = new(0.72f, 0.75f, 0.82f);

    /// <summary>Creates the gallery scene and makes it the active scene.</summary>
    public static void Build()
    {
        // Has to come first, because the background is created without a parent and so needs this
        // scene to be the active one.
        SceneManager.CreateScene("Gallery");
        var white = GalleryArt.CreateWhiteSprite();
        var panel = GalleryArt.CreatePanelSprite();
        var background = Layout.Fill("Background", null);
        background.AddComponent<Image>().color = new Color(0.13f, 0.15f, 0.19f);
        // The background covers the whole window, so it must not take pointer hits meant for
        // nothing in particular.
        background.GetComponent<Image>()!.raycastTarget = false;
        var root = background.transform;
        AddText(root, "Title", new Rect(24, 16, 700, 40), "Stage widget gallery", 28, Color.white);
        BuildImages(root, white, panel);
        BuildTexts(root);
        BuildButtons(root, panel);
        BuildToggles(root);
        BuildFields(root, panel);
        BuildFooter(root);
    }

    /// <summary>
    /// Lays the images out in one row, with the left edge of each caption on the left edge of its
    /// image.
    /// </summary>
    private static void BuildImages(Transform root, Sprite white, Sprite panel)
    {
        AddImage(root, "TintedImage", new Rect(24, 80, 120, 80), new Color(0.95f, 0.55f, 0.15f)).sprite = white;
        AddImage(root, "PlainImage", new Rect(164, 80, 120, 80), new Color(0.2f, 0.7f, 0.65f));
        var sliced = AddImage(root, "SlicedImage", new Rect(304, 80, 240, 80), new Color(0.85f, 0.9f, 1f));
        sliced.sprite = panel;
        // The 24 pixel panel keeps its 8 pixel border, so at 240 by 80 only the middle stretches,
        // from 8 by 8 to 224 by 64 pixels.
        sliced.imageType = ImageType.Sliced;
        var rotated = AddImage(root, "RotatedImage", new Rect(584, 90, 120, 60), new Color(0.55f, 0.4f, 0.95f));
        // Turned by 30 degrees, a 120 by 60 image covers a box of about 134 by 112 pixels, so the
        // row leaves 40 pixels on both sides of it instead of the 20 between the first images.
        rotated.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        var raw = Layout.Place("RawImage", root, 744, 80, 80, 80).AddComponent<RawImage>();
        raw.texture = GalleryArt.CreateChecker();
        var shadowed = AddImage(root, "ShadowImage", new Rect(864, 80, 100, 60), new Color(0.9f, 0.9f, 0.9f));
        // The shadow belongs on the same object as the image that casts it.
        var shadow = shadowed.sceneObject.AddComponent<Shadow>();
        shadow.effectColor = Color.black;
        shadow.effectDistance = new Vector2(8f, 8f);
        (string Name, float X, string Text)[] captions =
        [
            ("TintedCaption", 24, "Tinted sprite"), ("PlainCaption", 164, "Plain colour"), ("SlicedCaption", 304, "Sliced sprite (9 parts)"),
            ("RotatedCaption", 584, "Rotated 30°"), ("RawCaption", 744, "Raw texture"), ("ShadowCaption", 864, "Image with a shadow"),
        ];
        // The x values above repeat those of the images and are not read from them, so an image
        // that moves needs its caption moved too. The captions start at 172, which is 12 pixels
        // below the row's usual bottom edge of 160.
        foreach (var (name, x, text) in captions)
            AddText(root, name, new Rect(x, 172, 140, 20), text, 13, CaptionColor);
    }

    private static void BuildTexts(Transform root)
    {
        var label = AddText(root, "Label", new Rect(24, 200, 300, 100),
            "The quick brown fox jumps over the lazy dog, then wraps inside its rectangle.", 18, LabelColor);
        // At size 18 the sentence is wider than its 300 pixels, so it needs wrapping to stay
        // inside the rectangle.
        label.wrap = true;
        var mono = AddText(root, "MonoLabel", new Rect(344, 200, 280, 100), "Monospaced text\nwith a line break", 16, new Color(0.6f, 0.9f, 0.6f));
        mono.font = Font.FromBytes(BundledFonts.LoadMono(), "DejaVu Sans Mono");
        mono.alignment = TextAnchor.MiddleCenter;
        // GlyphText is a component of its own, so AddText, which makes a Text with a whole-number
        // size, cannot build this one.
        var glyph = Layout.Place("GlyphLabel", root, 644, 200, 360, 100).AddComponent<GlyphText>();
        glyph.text = "Glyph text at 30.5 px";
        glyph.fontSize = 30.5f;
        glyph.color = new Color(0.55f, 0.8f, 1f);
        var glyphShadow = glyph.sceneObject.AddComponent<Shadow>();
        glyphShadow.effectColor = new Color(0f, 0f, 0f, 0.8f);
    }

    /// <summary>
    /// Creates the counter and the indicators before the buttons, because the click listeners
    /// capture them.
    /// </summary>
    private static void BuildButtons(Transform root, Sprite panel)
    {
        var count = AddText(root, "ClickCount", new Rect(764, 340, 240, 48), "Clicks: 0", 18, Color.white);
        count.alignment = TextAnchor.MiddleLeft;
        var clickIndicator = AddImage(root, "ClickIndicator", new Rect(684, 350, 28, 28), IdleIndicatorColor);
        var disabledIndicator = AddImage(root, "DisabledIndicator", new Rect(724, 350, 28, 28), IdleIndicatorColor);
        AddText(root, "IndicatorCaption", new Rect(684, 392, 320, 20), "Lit by \"Click me\" / by the disabled button", 13, CaptionColor);

        // Captured by the listener below, so the count lasts as long as the listener does and
        // starts at zero with each build.
        var clicks = 0;
        var click = AddButton(root, "ClickButton", new Rect(24, 340, 200, 48), "Click me", panel);
        click.onClick.AddListener(() =>
        {
            clicks++;
            count.text = $"Clicks: {clicks}";
            clickIndicator.color = ClickedIndicatorColor;
        });

        // Passing no sprite leaves the face a flat rectangle, on which the state colours set below
        // show plainly.
        var tint = AddButton(root, "TintButton", new Rect(244, 340, 200, 48), "Press me", null);
        var colors = tint.colors;
        colors.highlightedColor = new Color(0.85f, 0.9f, 1f);
        colors.pressedColor = new Color(0.95f, 0.3f, 0.3f);
        colors.selectedColor = new Color(0.8f, 0.85f, 1f);
        // Assigning the block back hands the button the three changed colours; the states not
        // named here keep the values they had.
        tint.colors = colors;

        var quit = AddButton(root, "QuitButton", new Rect(884, 16, 116, 36), "Quit", panel);
        quit.onClick.AddListener(Application.Quit);

        var disabled = AddButton(root, "DisabledButton", new Rect(464, 340, 200, 48), "Disabled", panel);
        disabled.interactable = false;
        // The listener is attached all the same, so the second indicator staying grey shows that a
        // disabled button raises no click.
        disabled.onClick.AddListener(() => disabledIndicator.color = ClickedIndicatorColor);
    }

    private static void BuildToggles(Transform root)
    {
        // One toggle starts off and the other on, so that both states show without a click.
        AddToggle(root, "CheckToggle", new Rect(24, 420, 220, 32), "Show details", isOn: false);
        AddToggle(root, "OnToggle", new Rect(264, 420, 220, 32), "Already on", isOn: true);
    }

    /// <summary>
    /// Builds both fields in the same order: the box, its panel background, a text child inside the
    /// box, then the input component that is given the other two.
    /// </summary>
    private static void BuildFields(Transform root, Sprite panel)
    {
        var field = Layout.Place("NameField", root, 24, 490, 360, 40);
        var fieldBackground = AddBackground(field, panel);
        // An inset of 10 on the left and right leaves 340 of the 360 pixels for the text and keeps
        // it off the panel's rounded ends.
        var fieldText = Layout.Fill("NameFieldText", field.transform, 10).AddComponent<Text>();
        SetText(fieldText, string.Empty, 18, DarkText, TextAnchor.MiddleLeft);
        fieldText.wrap = false;
        var input = field.AddComponent<InputField>();
        input.targetGraphic = fieldBackground;
        input.textComponent = fieldText;
        input.customCaretColor = true;
        input.caretColor = new Color(0.9f, 0.1f, 0.1f);
        // Set after textComponent, so the field already has a text to show the value in.
        input.text = "Edit me";

        var glyphField = Layout.Place("GlyphField", root, 404, 490, 360, 40);
        var glyphBackground = AddBackground(glyphField, panel);
        var glyphText = Layout.Fill("GlyphFieldText", glyphField.transform, 10).AddComponent<GlyphText>();
        glyphText.fontSize = 22f;
        glyphText.color = DarkText;
        glyphText.alignment = TextAnchor.MiddleLeft;
        glyphText.wrap = false;
        var glyphInput = glyphField.AddComponent<GlyphInputField>();
        glyphInput.targetGraphic = glyphBackground;
        glyphInput.textComponent = glyphText;
        // The font goes to the input field here and not to its text component.
        glyphInput.fontAsset = FontAsset.FromBytes(BundledFonts.LoadMono(), "DejaVu Sans Mono");
        glyphInput.text = "Glyph field";
    }

    private static void BuildFooter(Transform root)
    {
        var footer = new SceneObject("Footer", root);
        // Both anchors lie on the parent's bottom edge, one at each end, so the footer follows the
        // window's size. The offsets keep it 24 pixels from the sides and between 40 and 12 pixels
        // above the bottom, which makes it 28 pixels high.
        footer.transform.anchorMin = new Vector2(0f, 1f);
        footer.transform.anchorMax = new Vector2(1f, 1f);
        footer.transform.offsetMin = new Vector2(24f, -40f);
        footer.transform.offsetMax = new Vector2(-24f, -12f);
        var text = footer.AddComponent<Text>();
        SetText(text, "Click, type, Tab to move the focus, Escape to clear it.", 14, new Color(0.6f, 0.62f, 0.68f), TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Puts the image and the button on one object and the caption on a child that fills it. The
    /// face is white so that the sprite and the button's state colours show unaltered; a null
    /// sprite gives a flat face.
    /// </summary>
    private static Button AddButton(Transform root, string name, Rect rect, string caption, Sprite? sprite)
    {
        var image = AddImage(root, name, rect, Color.white);
        if (sprite is not null)
        {
            image.sprite = sprite;
            image.imageType = ImageType.Sliced;
        }
        var label = Layout.Fill(name + "Label", image.transform).AddComponent<Text>();
        SetText(label, caption, 18, DarkText, TextAnchor.MiddleCenter);
        var button = image.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>
    /// Derives the parts from the row's height: a square box, a check mark inset by a fifth, and a
    /// label 12 pixels to the right. For 220 by 32 the box is 32 wide, the mark 19.2 with an inset
    /// of 6.4, and the label starts at 44 and is 176 wide.
    /// </summary>
    private static void AddToggle(Transform root, string name, Rect rect, string caption, bool isOn)
    {
        var toggleObject = Layout.Place(name, root, rect.x, rect.y, rect.width, rect.height);
        var box = AddImage(toggleObject.transform, name + "Box", new Rect(0, 0, rect.height, rect.height), Color.white);
        var inset = rect.height / 5f;
        var check = AddImage(box.transform, name + "Checkmark", new Rect(inset, inset, rect.height - 2 * inset, rect.height - 2 * inset), ClickedIndicatorColor);
        var label = AddText(toggleObject.transform, name + "Label", new Rect(rect.height + 12, 0, rect.width - rect.height - 12, rect.height), caption, 18, Color.white);
        label.alignment = TextAnchor.MiddleLeft;
        var toggle = toggleObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = check;
        // Set once the check mark is known to the toggle, so that the starting state can show on
        // it.
        toggle.isOn = isOn;
    }

    /// <summary>
    /// Adds the image to the field's own object and returns it, so that the caller can make it the
    /// input's target graphic.
    /// </summary>
    private static Image AddBackground(SceneObject owner, Sprite panel)
    {
        var image = owner.AddComponent<Image>();
        image.sprite = panel;
        image.imageType = ImageType.Sliced;
        image.color = new Color(0.95f, 0.95f, 0.97f);
        return image;
    }

    private static Image AddImage(Transform parent, string name, Rect rect, Color color)
    {
        var image = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>
    /// Starts the text at the upper left; callers that want another alignment set it on the
    /// returned text.
    /// </summary>
    private static Text AddText(Transform parent, string name, Rect rect, string value, int size, Color color)
    {
        var text = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Text>();
        SetText(text, value, size, color, TextAnchor.UpperLeft);
        return text;
    }

    /// <summary>
    /// Leaves wrapping and font alone, so callers that care about them set them themselves.
    /// </summary>
    private static void SetText(Text text, string value, int size, Color color, TextAnchor alignment)
    {
        text.text = value;
        text.fontSize = size;
        text.color = color;
        text.alignment = alignment;
    }
}

using Skinvane;
using Skinvane.Generation;
using Skinvane.Samples;
using Stage;

namespace AssetBuilder;

/// <summary>The demo's theme: the looks Light, Dark and Contrast, with every value kind the screen uses, and Dim, derived from Dark.</summary>
internal static class DemoTheme
{
    /// <summary>
    /// The order matters: Add stores its light, dark and contrast arguments under indexes 0, 1 and
    /// 2. DemoScreen also lays out one button and one toggle per entry, 148 pixels apart and 136
    /// wide, so the third ends at 456 in a 480-pixel panel and a fourth would end at 604.
    /// </summary>
    public static readonly string[] Variations = ["Light", "Dark", "Contrast"];

    /// <summary>The role of each colour option, by which the desktop's accent regenerates the accent colours.</summary>
    public static readonly IReadOnlyDictionary<string, ColorRole> Roles = new Dictionary<string, ColorRole>
    {
        ["Background"] = ColorRole.Background, ["Panel"] = ColorRole.Panel, ["Text"] = ColorRole.Text, ["Title"] = ColorRole.Text,
        ["Muted"] = ColorRole.MutedText, ["Subtitle"] = ColorRole.MutedText, ["Accent"] = ColorRole.Accent,
        ["Button Face"] = ColorRole.ButtonFace, ["Button Text"] = ColorRole.ButtonText, ["Field"] = ColorRole.Field,
        ["Field Text"] = ColorRole.FieldText, ["Caret"] = ColorRole.Caret, ["Selection"] = ColorRole.Selection, ["Shadow"] = ColorRole.Shadow,
        ["Toggle Box"] = ColorRole.ToggleBox, ["Check"] = ColorRole.CheckMark, ["Button Normal"] = ColorRole.ButtonNormal,
        ["Button Highlighted"] = ColorRole.ButtonHighlighted, ["Button Pressed"] = ColorRole.ButtonPressed,
        ["Button Selected"] = ColorRole.ButtonSelected, ["Button Disabled"] = ColorRole.ButtonDisabled,
    };

    public static ThemeExtended Build(DemoArt art)
    {
        var theme = new ThemeExtended { name = "DemoTheme" };
        foreach (var name in Variations)
            theme.AddVariation(name);
        theme.ActiveVariationId = theme.Variations[0].Id;
        theme.InitialVariationId = theme.Variations[0].Id;
        AddColors(theme);
        AddButtonBlock(theme);
        AddObjects(theme, art);
        AddSizes(theme);
        AddDim(theme);
        return theme;
    }

    // Dim is Dark with a bluer background and panels; every other value it reads from Dark, and follows Dark's edits.
    private static void AddDim(ThemeExtended theme)
    {
        var dim = theme.AddVariation("Dim", theme.GetVariation("Dark")!.Id).Id;
        var colors = theme.Colors;
        colors.Set(dim, colors.GetOption("Background")!.Id, Rgb(0.07f, 0.09f, 0.16f));
        colors.Set(dim, colors.GetOption("Panel")!.Id, Rgb(0.15f, 0.17f, 0.25f));
    }

    private static void AddColors(ThemeExtended theme)
    {
        var colors = theme.Colors;
        Add(theme, colors, "Background", Rgb(0.91f, 0.93f, 0.96f), Rgb(0.09f, 0.10f, 0.13f), Rgb(0f, 0f, 0f));
        Add(theme, colors, "Panel", Rgb(1f, 1f, 1f), Rgb(0.17f, 0.19f, 0.24f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Title", Rgb(0.10f, 0.12f, 0.18f), Rgb(0.96f, 0.97f, 0.99f), Rgb(1f, 1f, 0f));
        Add(theme, colors, "Subtitle", Rgb(0.36f, 0.41f, 0.52f), Rgb(0.62f, 0.68f, 0.80f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Text", Rgb(0.16f, 0.18f, 0.23f), Rgb(0.86f, 0.88f, 0.93f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Muted", Rgb(0.37f, 0.41f, 0.49f), Rgb(0.58f, 0.63f, 0.73f), Rgb(0f, 1f, 1f));
        Add(theme, colors, "Accent", Rgb(0.96f, 0.58f, 0.12f), Rgb(0.55f, 0.70f, 1f), Rgb(0f, 1f, 1f));
        Add(theme, colors, "Button Face", Rgb(0.18f, 0.42f, 0.86f), Rgb(0.33f, 0.40f, 0.62f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Button Text", Rgb(1f, 1f, 1f), Rgb(0.95f, 0.96f, 1f), Rgb(1f, 1f, 0f));
        Add(theme, colors, "Field", Rgb(0.95f, 0.96f, 0.98f), Rgb(0.11f, 0.12f, 0.16f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Field Text", Rgb(0.12f, 0.14f, 0.20f), Rgb(0.90f, 0.92f, 0.96f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Caret", Rgb(0.20f, 0.40f, 0.95f), Rgb(1f, 0.78f, 0.30f), Rgb(1f, 1f, 0f));
        Add(theme, colors, "Selection", new Color(0.55f, 0.72f, 1f, 0.6f), new Color(0.35f, 0.45f, 0.75f, 0.7f), new Color(0f, 0.6f, 1f, 0.8f));
        // High contrast draws no shadow: on its black panels a black one leaves the letters clean.
        Add(theme, colors, "Shadow", new Color(0.10f, 0.15f, 0.30f, 0.16f), new Color(0f, 0f, 0f, 0.5f), Rgb(0f, 0f, 0f));
        Add(theme, colors, "Toggle Box", Rgb(0.86f, 0.89f, 0.94f), Rgb(0.26f, 0.29f, 0.36f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Check", Rgb(0.20f, 0.45f, 0.90f), Rgb(0.55f, 0.70f, 1f), Rgb(1f, 1f, 0f));
    }

    /// <summary>The state tints of buttons and toggles: each state differs from the next by a fifth or more of the face's brightness, so that hover, press and focus show at a glance.</summary>
    /// <remarks>A tint multiplies the face colour and cannot brighten it, so the normal state is a darker tint and hovering shows the face as it is.</remarks>
    private static void AddButtonBlock(ThemeExtended theme)
    {
        var colors = theme.Colors;
        Add(theme, colors, "Button Normal", Grey(0.80f), Grey(0.70f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Button Highlighted", Grey(1f), Grey(0.87f), Rgb(1f, 1f, 0f));
        Add(theme, colors, "Button Pressed", Grey(0.60f), Grey(0.52f), Rgb(0f, 1f, 1f));
        Add(theme, colors, "Button Selected", Grey(0.80f), Grey(0.70f), Rgb(1f, 1f, 1f));
        Add(theme, colors, "Button Disabled", new Color(0.8f, 0.8f, 0.8f, 0.5f), new Color(0.6f, 0.6f, 0.64f, 0.5f), new Color(0.6f, 0.6f, 0.6f, 1f));
        Add(theme, theme.ColorMultipliers, "Button Multiplier", 1f, 1.15f, 1f);
        // A disabled button's label takes the disabled tint, so its face is muted here rather than by the colour block.
        Add(theme, colors, "Button Face Disabled", Rgb(0.36f, 0.46f, 0.66f), Rgb(0.24f, 0.28f, 0.38f), Rgb(0.6f, 0.6f, 0.6f));
        Add(theme, colors, "Focus Ring", Rgb(0.05f, 0.20f, 0.55f), Rgb(1f, 0.78f, 0.30f), Rgb(0f, 1f, 1f));
    }

    private static void AddObjects(ThemeExtended theme, DemoArt art)
    {
        Add(theme, theme.Sprites, "Panel", art.Sprite("panel-soft"), art.Sprite("panel-sharp"), art.Sprite("panel-outline"));
        Add(theme, theme.Sprites, "Box", art.Sprite("panel-sharp"), art.Sprite("panel-sharp"), art.Sprite("panel-outline"));
        Add(theme, theme.Sprites, "Theme Icon", art.Sprite("icon-sun"), art.Sprite("icon-moon"), art.Sprite("icon-contrast"));
        Add(theme, theme.Textures, "Pattern", art.Texture("pattern-dots"), art.Texture("pattern-stripes"), art.Texture("pattern-checker"));
        // Every look keeps the sans face of the screen; high contrast makes it bold, and the glyph texts keep the monospace face.
        Add(theme, theme.Fonts, "Text", art.Font("DejaVuSans"), art.Font("DejaVuSans"), art.Font("DejaVuSans-Bold"));
        Add(theme, theme.FontsGlyph, "Glyph", art.FontAsset("DejaVuSansMono"), art.FontAsset("DejaVuSansMono"), art.FontAsset("DejaVuSansMono"));
        var arrow = art.Sprite("arrow");
        Add(theme, theme.RotatedSprites, "Arrow", new RotatedSprite(arrow, 0f), new RotatedSprite(arrow, 90f), new RotatedSprite(arrow, 180f));
    }

    private static void AddSizes(ThemeExtended theme)
    {
        var sizes = theme.FontSizes;
        Add(theme, sizes, "Title", 34f, 34f, 36f);
        Add(theme, sizes, "Heading", 21f, 21f, 23f);
        Add(theme, sizes, "Body", 17f, 17f, 18f);
        Add(theme, sizes, "Caption", 14f, 14f, 15f);
        Add(theme, sizes, "Glyph", 20f, 20f, 21f);
    }

    /// <summary>
    /// Adds one option and gives it a value in each of the first three variations. For "Title" in
    /// the sizes, 34, 34 and 36 go to Light, Dark and Contrast. The theme must already hold three
    /// variations, and a fourth would get no value here.
    /// </summary>
    private static void Add<TValue>(Theme theme, Theme.ValuesWrapper<TValue> values, string option, TValue light, TValue dark, TValue contrast)
    {
        var id = values.AddOption(option).Id;
        TValue[] perVariation = [light, dark, contrast];
        for (var i = 0; i < perVariation.Length; i++)
            values.Set(theme.Variations[i].Id, id, perVariation[i]);
    }

    private static Color Rgb(float r, float g, float b) => new(r, g, b, 1f);

    private static Color Grey(float level) => new(level, level, level, 1f);
}

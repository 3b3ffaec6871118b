using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.Data;
using Stage.Raylib;
using Stage.UI;

namespace Gallery;

/// <summary>The samples' theme shown as one live preview card per look, side by side through variation scopes; a click on a card switches the whole screen to its look.</summary>
public static class LooksScreen
{
    /// <summary>The command-line option that shows this screen instead of the gallery.</summary>
    public const string Option = "--looks";

    /// <summary>The samples' theme, as the build copies it next to the program.</summary>
    public const string ThemePath = "Themes/DemoTheme.json";

    private const float Margin = 24f;
    private const float Gap = 16f;
    private const float CardTop = 120f;
    private const float CardHeight = 320f;

    /// <summary>The folder of the samples' assets next to the program.</summary>
    public static string AssetsRoot => Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>The line the gallery's help gives the option.</summary>
    public static string Usage => $"  {Option,-18} show every look of the samples' theme as a live preview card";

    /// <summary>Opens the window on this screen with the window's own options (<paramref name="args"/> without <see cref="Option"/>).</summary>
    public static int Run(string[] args) =>
        WindowHost.Run([.. args.Where(arg => arg != Option)], () => Build(LoadTheme()), "Skinvane looks");

    /// <summary>Loads the samples' theme from <see cref="AssetsRoot"/>.</summary>
    public static ThemeExtended LoadTheme() => AssetFolder.Open(AssetsRoot).Load<ThemeExtended>(ThemePath);

    /// <summary>Creates the screen for <paramref name="theme"/> and makes it the active scene; the card of a look is named after it, such as <c>DimCard</c>.</summary>
    public static void Build(Theme theme)
    {
        SceneManager.CreateScene("Looks");
        var screen = Layout.Fill("Screen", null);
        var target = screen.AddComponent<LooksTarget>();
        target.Theme = theme;
        target.BindColor(screen.AddComponent<Image>(), "color", "Background");
        target.BindColor(AddText(screen.transform, "Title", new Rect(Margin, 24, 900, 44), "Every look of the samples' theme", 30), "color", "Title");
        var hint = AddText(screen.transform, "Hint", new Rect(Margin, 72, 900, 28), "Each card shows its own look; click one to switch the whole screen.", 17);
        target.BindColor(hint, "color", "Subtitle");
        var active = AddText(screen.transform, "ActiveLook", new Rect(Margin, CardTop + CardHeight + 24, 900, 28), string.Empty, 17);
        target.BindColor(active, "color", "Text");
        ShowActive(theme, active);
        theme.OnChange += _ => ShowActive(theme, active);
        var looks = theme.Variations;
        var width = (1024f - 2 * Margin - Gap * (looks.Count - 1)) / looks.Count;
        for (var i = 0; i < looks.Count; i++)
            AddCard(screen.transform, theme, looks[i], new Rect(Margin + i * (width + Gap), CardTop, width, CardHeight));
        target.Refresh();
    }

    private static void AddCard(Transform parent, Theme theme, Variation look, Rect rect)
    {
        var card = Layout.Place(look.Name + "Card", parent, rect.x, rect.y, rect.width, rect.height);
        card.AddComponent<VariationScope>().VariationName = look.Name;
        var target = card.AddComponent<LooksTarget>();
        target.Theme = theme;
        var panel = card.AddComponent<Image>();
        panel.imageType = ImageType.Sliced;
        target.BindColor(panel, "color", "Panel");
        target.BindSprite(panel, "Panel");
        var button = card.AddComponent<Button>();
        button.targetGraphic = panel;
        button.onClick.AddListener(() => theme.SetActiveVariation(look.Name));
        var title = AddText(card.transform, look.Name + "CardTitle", new Rect(16, 14, rect.width - 32, 32), look.Name, 22);
        target.BindColor(title, "color", "Title");
        var origin = theme.GetVariation(look.BaseId) is { } baseLook ? "from " + baseLook.Name : "a look of its own";
        var subtitle = AddText(card.transform, look.Name + "CardOrigin", new Rect(16, 48, rect.width - 32, 24), origin, 14);
        target.BindColor(subtitle, "color", "Muted");
        var body = AddText(card.transform, look.Name + "CardText", new Rect(16, 84, rect.width - 32, 72), "Body text on the panel, as the screen would show it.", 16);
        body.wrap = true;
        target.BindColor(body, "color", "Text");
        var face = Layout.Place(look.Name + "CardButton", card.transform, 16, 172, rect.width - 32, 44).AddComponent<Image>();
        target.BindColor(face, "color", "Button Face");
        var label = AddText(face.transform, look.Name + "CardButtonLabel", new Rect(0, 0, rect.width - 32, 44), "Button", 16);
        label.alignment = TextAnchor.MiddleCenter;
        target.BindColor(label, "color", "Button Text");
        var field = Layout.Place(look.Name + "CardField", card.transform, 16, 232, rect.width - 32, 36).AddComponent<Image>();
        target.BindColor(field, "color", "Field");
        var accent = Layout.Place(look.Name + "CardAccent", card.transform, 16, 288, rect.width - 32, 8).AddComponent<Image>();
        target.BindColor(accent, "color", "Accent");
        foreach (var graphic in new Graphic[] { title, subtitle, body, face, label, field, accent })
            graphic.raycastTarget = false;
        target.Refresh();
    }

    private static void ShowActive(Theme theme, Text label) => label.text = "The screen shows " + theme.ActiveVariationName + ".";

    private static Text AddText(Transform parent, string name, Rect rect, string value, int size)
    {
        var text = Layout.Place(name, parent, rect.x, rect.y, rect.width, rect.height).AddComponent<Text>();
        (text.text, text.fontSize) = (value, size);
        return text;
    }
}

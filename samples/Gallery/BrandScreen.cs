using System.Globalization;
using Skinvane;
using Skinvane.Generation;
using Stage;
using Stage.Raylib.Resources;
using Stage.UI;

namespace Gallery;

/// <summary>The "Brand colour" screen: one seed colour makes every colour of the screen, and a row of seed buttons regenerates it live.</summary>
/// <remarks>The look buttons switch between the generated Light, Dark and Contrast looks; every pair of the role table holds in each.</remarks>
public sealed class BrandScreen
{
    /// <summary>The seeds the screen offers, from a calm blue to a hard yellow and a plain grey.</summary>
    public static readonly IReadOnlyList<Color> Seeds =
    [
        Hex("#2E6BDB"), Hex("#E0A000"), Hex("#FFDD00"), Hex("#00B8D4"), Hex("#0F9D58"), Hex("#C2185B"), Hex("#808080"),
    ];

    /// <summary>The gallery's command-line option that shows this screen.</summary>
    public const string Option = "--brand";

    private readonly CodeThemeTarget target;
    private readonly Text seedLine;

    private BrandScreen(CodeThemeTarget target, Text seedLine)
    {
        this.target = target;
        this.seedLine = seedLine;
    }

    /// <summary>The generated theme the screen shows.</summary>
    public Theme Theme => target.Theme!;

    /// <summary>Creates the screen's scene, makes it active and shows the first seed.</summary>
    public static BrandScreen Build()
    {
        SceneManager.CreateScene("Brand");
        var background = Layout.Fill("Background", null);
        var target = background.AddComponent<CodeThemeTarget>();
        target.Theme = ThemeGenerator.Create(Seeds[0], "Brand");
        var ui = new BrandWidgets(target);
        ui.Bind(background.AddComponent<Image>(), "Background");
        var root = background.transform;
        ui.Label(root, "Title", new Rect(40, 24, 600, 44), "Brand colour", 30, "Text");
        ui.Label(root, "Caption", new Rect(40, 72, 940, 24), "One seed colour makes every colour of this screen; each pair of roles keeps its contrast.", 16, "Muted Text");
        var screen = new BrandScreen(target, ui.Label(root, "SeedLine", new Rect(40, 100, 940, 24), string.Empty, 16, "Muted Text"));
        screen.BuildSeedRow(ui, root);
        BuildLooks(ui, root, target.Theme);
        BuildPanel(ui, root);
        screen.Select(Seeds[0]);
        return screen;
    }

    /// <summary>Regenerates every colour of the screen from <paramref name="seed"/>, in one announcement.</summary>
    public void Select(Color seed)
    {
        var scheme = ThemeGenerator.Fill(Theme, seed, ThemeGenerator.RoleNames());
        seedLine.text = scheme.SeedKept
            ? $"Seed {ColorBlend.ToHex(scheme.Seed)} is the Light accent."
            : string.Create(CultureInfo.InvariantCulture, $"Seed {ColorBlend.ToHex(scheme.Seed)} is too light or dark for the accent: the Light accent is {ColorBlend.ToHex(scheme.Light[ColorRole.Accent])}, {scheme.SeedDistance:F3} away in OKLab.");
    }

    private void BuildSeedRow(BrandWidgets ui, Transform root)
    {
        for (var i = 0; i < Seeds.Count; i++)
        {
            var seed = Seeds[i];
            var hex = ColorBlend.ToHex(seed);
            var x = 40 + i * 136;
            Layout.Place("Swatch" + hex[1..], root, x, 140, 16, 44).AddComponent<Image>().color = seed;
            var button = ui.Button(root, "Seed" + hex[1..], new Rect(x + 20, 140, 108, 44), hex);
            button.onClick.AddListener(() => Select(seed));
        }
    }

    private static void BuildLooks(BrandWidgets ui, Transform root, Theme theme)
    {
        var x = 40;
        foreach (var look in Enum.GetValues<LookKind>())
        {
            var name = look.ToString();
            ui.Button(root, name + "Button", new Rect(x, 208, 140, 44), name).onClick.AddListener(() => theme.SetActiveVariation(name));
            x += 156;
        }
    }

    private static void BuildPanel(BrandWidgets ui, Transform root)
    {
        var panel = ui.Panel(root, "Panel", new Rect(40, 280, 944, 380));
        ui.Label(panel, "Headline", new Rect(32, 24, 600, 40), "Accent headline", 28, "Accent");
        ui.Label(panel, "Body", new Rect(32, 76, 880, 24), "Body text on the panel reads at 4.5:1 or more, 7:1 in the contrast look.", 18, "Text");
        ui.Label(panel, "Muted", new Rect(32, 108, 880, 24), "Muted text meets the same minimums, and an APCA lightness contrast of 60 or more.", 16, "Muted Text");
        ui.Button(panel, "SaveButton", new Rect(32, 156, 180, 48), "Save");
        var disabled = ui.Button(panel, "DisabledButton", new Rect(232, 156, 180, 48), "Disabled");
        disabled.interactable = false;
        ui.Toggle(panel, "BrandToggle", new Rect(32, 236, 360, 32), "Remember this colour");
        ui.Field(panel, "BrandField", new Rect(32, 296, 400, 44), "Type here");
    }

    private static Color Hex(string text) => ColorBlend.TryParseHex(text, out var color) ? color : throw new ArgumentException(text, nameof(text));
}

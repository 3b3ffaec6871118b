using System.Diagnostics;
using System.Runtime.CompilerServices;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>Times the first apply of a fresh scene of mixed bindings, the first switch after it and the steady switch, in one fresh process.</summary>
/// <remarks>
/// The scene has a theme target per widget, as screens are built, and cycles over eight sorts of binding so that
/// every built-in kind's code runs. Only a fresh process measures a first apply: run this entry once per sample.
/// </remarks>
public static class FirstSwitchTiming
{
    /// <summary>The command-line switch that selects this entry instead of the benchmarks.</summary>
    public const string Switch = "--first-switch";

    private const int Bindings = 10_000;
    private const int OptionCount = ThemeSwitchBenchmarks.OptionCount;
    private const int SteadySwitches = 21;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>Builds the scene, applies the theme to every target, switches once and switches for two seconds, times 21 more switches, and prints the times in milliseconds.</summary>
    public static void Run()
    {
        var theme = new Theme();
        var light = theme.AddVariation("Light").Id;
        var dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        var scene = Build(theme, light, dark);

        var firstApply = TimeFirstApply(scene, theme);

        var watch = Stopwatch.StartNew();
        theme.ActiveVariationId = dark;
        var firstSwitch = watch.Elapsed.TotalMilliseconds;

        // The steady figure comes after the code has been compiled in full, as in a long-running program.
        while (watch.Elapsed < WarmUp)
            theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;
        var steady = new double[SteadySwitches];
        for (var i = 0; i < steady.Length; i++)
        {
            watch.Restart();
            theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;
            steady[i] = watch.Elapsed.TotalMilliseconds;
        }

        Array.Sort(steady);
        var median = steady[steady.Length / 2];
        Console.WriteLine($"First switch timing, {Bindings} bindings, a target each: first apply {firstApply:F3} ms, first switch {firstSwitch:F3} ms, steady switch {median:F3} ms, first / steady {firstSwitch / median:F2}");
    }

    // Compiled in full before it runs, so the figure holds the theme's work alone: left to the tiers, this loop's
    // method would be replaced on the stack after a thousand targets and compiled again inside the timed region.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double TimeFirstApply(List<BenchmarkThemeTarget> scene, Theme theme)
    {
        var watch = Stopwatch.StartNew();
        foreach (var target in scene)
            target.Theme = theme;
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Makes the scene's options in <paramref name="theme"/> and its widgets with a target each, none subscribed yet.</summary>
    internal static List<BenchmarkThemeTarget> Build(Theme theme, VariationId light, VariationId dark)
    {
        var texture = new Texture2D();
        var colors = TwoLookOptions.Add(theme.Colors, OptionCount, light, i => new Color(i / (float)OptionCount, 0.5f, 0.25f, 1f), dark, i => new Color(0.1f, i / (float)OptionCount, 0.75f, 1f));
        var multipliers = TwoLookOptions.Add<ColorMultiplierValue>(theme.ColorMultipliers, OptionCount, light, i => 1f + (i / 10f), dark, i => 2f + (i / 10f));
        var sprites = TwoLookOptions.Add(theme.Sprites, OptionCount, light, i => Sprite.Create(texture, name: "Light " + i), dark, i => Sprite.Create(texture, name: "Dark " + i));
        var textures = TwoLookOptions.Add<Texture>(theme.Textures, OptionCount, light, _ => new Texture2D(), dark, _ => new Texture2D());
        var fonts = TwoLookOptions.Add(theme.Fonts, OptionCount, light, i => Font.FromBytes([], "Light " + i), dark, i => Font.FromBytes([], "Dark " + i));
        var glyphFonts = TwoLookOptions.Add(theme.FontsGlyph, OptionCount, light, i => FontAsset.FromBytes([], "Light " + i), dark, i => FontAsset.FromBytes([], "Dark " + i));
        var sizes = TwoLookOptions.Add<FontSizeValue>(theme.FontSizes, OptionCount, light, i => 10f + i, dark, i => 40f + i);

        var root = new SceneObject("Root");
        var targets = new List<BenchmarkThemeTarget>(Bindings);
        for (var i = 0; i < Bindings; i++)
        {
            var widget = new SceneObject("Widget " + i, root.transform);
            var target = widget.AddComponent<BenchmarkThemeTarget>();
            var option = i / 8 % OptionCount;
            switch (i % 8)
            {
                case 0:
                    target.Bind(widget.AddComponent<Image>(), "color", colors[option]);
                    break;
                case 1:
                    target.BindSprite(widget.AddComponent<Image>(), "sprite", sprites[option]);
                    break;
                case 2:
                    target.Bind(widget.AddComponent<Text>(), "color", colors[option]);
                    break;
                case 3:
                    target.BindFont(widget.AddComponent<Text>(), "font", fonts[option]);
                    break;
                case 4:
                    target.BindFontSize(widget.AddComponent<Text>(), "fontSize", sizes[option]);
                    break;
                case 5:
                    target.BindTexture(widget.AddComponent<RawImage>(), "texture", textures[option]);
                    break;
                case 6:
                    target.BindGlyphFont(widget.AddComponent<GlyphText>(), "font", glyphFonts[option]);
                    break;
                default:
                    target.BindColorMultiplier(widget.AddComponent<Button>(), "colorMultiplier", multipliers[option]);
                    break;
            }

            targets.Add(target);
        }

        return targets;
    }
}

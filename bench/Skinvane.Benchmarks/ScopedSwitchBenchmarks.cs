using BenchmarkDotNet.Attributes;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>One switch of the active look over N images, each with a theme target of its own, with or without half of them under a variation scope.</summary>
/// <remarks>
/// With <see cref="Scoped"/>, every other image sits below a panel whose scope shows Dusk: those targets look for their
/// scope and are left alone, the others look for one, find none and rewrite their image. Without, the scene is the
/// same but has no scope, so no target looks for one.
/// </remarks>
[MemoryDiagnoser]
public class ScopedSwitchBenchmarks
{
    private readonly Theme theme = new();
    private VariationId light;
    private VariationId dark;

    /// <summary>The number of bound images.</summary>
    [Params(1_000, 10_000)]
    public int N { get; set; }

    /// <summary>Whether half of the images are below a scope.</summary>
    [Params(false, true)]
    public bool Scoped { get; set; }

    /// <summary>Builds the theme, the scene and the bindings, and applies the theme once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        light = theme.AddVariation("Light").Id;
        dark = theme.AddVariation("Dark").Id;
        theme.AddVariation("Dusk", dark);
        theme.ActiveVariationId = light;
        var options = TwoLookOptions.Add(theme.Colors, ThemeSwitchBenchmarks.OptionCount, light, i => new Color(i / 16f, 0.5f, 0.25f, 1f), dark, i => new Color(0.1f, i / 16f, 0.75f, 1f));
        var root = new SceneObject("Root");
        var panel = new SceneObject("Panel", root.transform);
        if (Scoped)
            panel.AddComponent<VariationScope>().VariationName = "Dusk";
        for (var i = 0; i < N; i++)
        {
            var widget = new SceneObject("Image " + i, (i % 2 == 0 ? root : panel).transform);
            var target = widget.AddComponent<BenchmarkThemeTarget>();
            target.Bind(widget.AddComponent<Image>(), "color", options[i % options.Length]);
            target.Theme = theme;
        }
    }

    /// <summary>One switch between Light and Dark.</summary>
    [Benchmark]
    public VariationId Switch()
    {
        theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;
        return theme.ActiveVariationId;
    }
}

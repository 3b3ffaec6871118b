using BenchmarkDotNet.Attributes;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>One switch of a theme's active variation rewriting the colours of N images, against a hand-written loop doing the same writes.</summary>
/// <remarks>
/// Each image sits on its own scene object; one theme target on the root holds every binding, or each image has a
/// target of its own (<see cref="Shape"/>), so the difference between the shapes is the cost of the targets. The bindings cycle
/// over <see cref="OptionCount"/> colour options whose Light and Dark values all differ, so every switch writes
/// every image. The first pass (at set-up) has already made every accessor and filled the table's cache. With
/// <see cref="Look"/> derived, the switch goes to a look that sets no value of its own and reads every one from Dark.
/// </remarks>
[MemoryDiagnoser]
public class ThemeSwitchBenchmarks
{
    /// <summary>The size of the palette the bindings share.</summary>
    public const int OptionCount = 16;

    private readonly Theme theme = new();
    private Image[] images = [];
    private Color[][] handValues = [];
    private VariationId light;
    private VariationId dark;
    private int handVariation;

    /// <summary>The number of bound images.</summary>
    [Params(100, 1_000, 10_000, 100_000)]
    public int N { get; set; }

    /// <summary>How the bindings are spread over targets.</summary>
    [Params(TargetShape.OneTarget, TargetShape.TargetPerWidget)]
    public TargetShape Shape { get; set; }

    /// <summary>Whether the switch goes to Dark itself or to a look derived from it.</summary>
    [Params(SwitchedLook.Plain, SwitchedLook.Derived)]
    public SwitchedLook Look { get; set; }

    /// <summary>Builds the theme, the scene and the bindings, and applies the theme once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        light = theme.AddVariation("Light").Id;
        dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        var options = new OptionId[OptionCount];
        for (var i = 0; i < OptionCount; i++)
        {
            options[i] = theme.Colors.AddOption("Color " + i).Id;
            theme.Colors.Set(light, options[i], new Color(i / (float)OptionCount, 0.5f, 0.25f, 1f));
            theme.Colors.Set(dark, options[i], new Color(0.1f, i / (float)OptionCount, 0.75f, 1f));
        }

        if (Look == SwitchedLook.Derived)
            dark = theme.AddVariation("Dim", dark).Id;
        var root = new SceneObject("Root");
        var shared = root.AddComponent<BenchmarkThemeTarget>();
        images = new Image[N];
        handValues = [new Color[N], new Color[N]];
        for (var i = 0; i < N; i++)
        {
            var widget = new SceneObject("Image " + i, root.transform);
            images[i] = widget.AddComponent<Image>();
            var target = Shape == TargetShape.OneTarget ? shared : widget.AddComponent<BenchmarkThemeTarget>();
            var option = options[i % OptionCount];
            target.Bind(images[i], "color", option);
            handValues[0][i] = theme.Colors.Get(light, option);
            handValues[1][i] = theme.Colors.Get(dark, option);
            if (target != shared)
                target.Theme = theme;
        }

        shared.Theme = theme;
    }

    /// <summary>One switch through the theme target: the theme announces, the target rewrites every binding.</summary>
    [Benchmark]
    public VariationId Switch()
    {
        theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;
        return theme.ActiveVariationId;
    }

    /// <summary>The same writes by hand: read each image's colour, compare with the themes' colour comparer, write.</summary>
    [Benchmark(Baseline = true)]
    public int HandWritten()
    {
        handVariation = 1 - handVariation;
        var values = handValues[handVariation];
        var comparer = Color32Comparer.Instance;
        for (var i = 0; i < images.Length; i++)
        {
            var image = images[i];
            if (!comparer.Equals(image.color, values[i]))
                image.color = values[i];
        }

        return handVariation;
    }
}

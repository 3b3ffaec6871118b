using BenchmarkDotNet.Attributes;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>One switch over N image colour bindings held by one theme target or by one target per image, against the hand-written loop.</summary>
/// <remarks>The same images, options and values in both shapes, so the difference between them is the cost of the targets themselves.</remarks>
[MemoryDiagnoser]
public class ThemeSwitchShapesBenchmarks
{
    private const int OptionCount = ThemeSwitchBenchmarks.OptionCount;

    private readonly Theme theme = new();
    private Image[] images = [];
    private Color[][] handValues = [];
    private VariationId light;
    private VariationId dark;
    private int handVariation;

    /// <summary>How the bindings are spread over targets.</summary>
    [Params(TargetShape.OneTarget, TargetShape.TargetPerWidget)]
    public TargetShape Shape { get; set; }

    /// <summary>The number of bound images.</summary>
    [Params(1_000, 10_000)]
    public int N { get; set; }

    /// <summary>Builds the theme, the images and the targets of <see cref="Shape"/>, and applies the theme once.</summary>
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

    /// <summary>One switch: the theme announces to every target, each rewrites its bindings.</summary>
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

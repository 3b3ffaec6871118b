using BenchmarkDotNet.Attributes;
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>The steps of one binding's write during a switch, each timed alone over 1,000 image colour bindings.</summary>
/// <remarks>Times are per binding. The set-up matches <see cref="ThemeSwitchBenchmarks"/> with N = 1,000.</remarks>
[MemoryDiagnoser]
public class ThemeSwitchPartsBenchmarks
{
    private const int N = 1_000;

    private readonly Theme theme = new();
    private readonly Target[] targets = new Target[N];
    private readonly IWrapper<Color>[] accessors = new IWrapper<Color>[N];
    private readonly Color[][] values = [new Color[N], new Color[N]];
    private VariationId light;
    private VariationId dark;
    private int variation;

    /// <summary>Builds the theme and the bindings and makes every accessor once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        light = theme.AddVariation("Light").Id;
        dark = theme.AddVariation("Dark").Id;
        var options = new OptionId[ThemeSwitchBenchmarks.OptionCount];
        for (var i = 0; i < options.Length; i++)
        {
            options[i] = theme.Colors.AddOption("Color " + i).Id;
            theme.Colors.Set(light, options[i], new Color(i / (float)options.Length, 0.5f, 0.25f, 1f));
            theme.Colors.Set(dark, options[i], new Color(0.1f, i / (float)options.Length, 0.75f, 1f));
        }

        ThemeTargetBase.StaticInit();
        var root = new SceneObject("Root");
        for (var i = 0; i < N; i++)
        {
            var image = new SceneObject("Image " + i, root.transform).AddComponent<Image>();
            targets[i] = new Target(image, "color", enabled: true) { OptionId = options[i % options.Length] };
            accessors[i] = PropertyWrappers<Color>.Get(targets[i])!;
            values[0][i] = theme.Colors.Get(light, targets[i].OptionId);
            values[1][i] = theme.Colors.Get(dark, targets[i].OptionId);
        }
    }

    /// <summary>The binding's own test: enabled, no owner, component present, property named, option set.</summary>
    [Benchmark(OperationsPerInvoke = N)]
    public int TargetActive()
    {
        var active = 0;
        foreach (var target in targets)
            active += target.Active ? 1 : 0;
        return active;
    }

    /// <summary>The registry lookup of the binding's accessor.</summary>
    [Benchmark(OperationsPerInvoke = N)]
    public int RegistryGet()
    {
        var found = 0;
        foreach (var target in targets)
            found += PropertyWrappers<Color>.Get(target) is null ? 0 : 1;
        return found;
    }

    /// <summary>The option check and the value read through the theme's facade.</summary>
    [Benchmark(OperationsPerInvoke = N)]
    public float FacadeRead()
    {
        var colors = theme.Colors;
        var sum = 0f;
        foreach (var target in targets)
        {
            if (colors.HasOption(target.OptionId))
                sum += colors.Get(dark, target.OptionId).r;
        }

        return sum;
    }

    /// <summary>The accessor's compare-and-write with the theme's colour comparer, alternating values so that each call writes.</summary>
    [Benchmark(OperationsPerInvoke = N)]
    public int AccessorSet()
    {
        variation = 1 - variation;
        var comparer = theme.Colors.Comparer;
        var written = 0;
        for (var i = 0; i < N; i++)
            written += accessors[i].Set(targets[i].Component!, values[variation][i], comparer) ? 1 : 0;
        return written;
    }
}

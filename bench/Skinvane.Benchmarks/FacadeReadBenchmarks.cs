using BenchmarkDotNet.Attributes;
using Stage;

namespace Skinvane.Benchmarks;

/// <summary>Reads of a colour through the theme's facade once the table's cache is filled.</summary>
[MemoryDiagnoser]
public class FacadeReadBenchmarks
{
    private readonly Theme theme = new();
    private VariationId variation;
    private OptionId option;

    /// <summary>Builds a theme of two variations and twenty colour options and fills the cache with one read.</summary>
    [GlobalSetup]
    public void Setup()
    {
        theme.AddVariation("Light");
        variation = theme.AddVariation("Dark").Id;
        for (var i = 0; i < 20; i++)
            option = theme.Colors.AddOption("Color " + i, new Color(i / 20f, 0f, 0f, 1f)).Id;
        theme.Colors.Get(variation, option);
    }

    /// <summary>One read of the last option in the second variation.</summary>
    [Benchmark]
    public Color ColorsGet() => theme.Colors.Get(variation, option);
}

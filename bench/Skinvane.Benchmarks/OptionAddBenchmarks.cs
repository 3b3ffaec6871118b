using BenchmarkDotNet.Attributes;
using Stage;

namespace Skinvane.Benchmarks;

/// <summary>Filling one kind of a two-variation theme with N options, each given a value for the first variation.</summary>
[MemoryDiagnoser]
public class OptionAddBenchmarks
{
    /// <summary>The number of options added.</summary>
    [Params(10_000, 100_000)]
    public int N { get; set; }

    /// <summary>Adds N colour options, each with a value set for Light, to a new theme.</summary>
    [Benchmark]
    public int AddOptions()
    {
        var theme = new Theme();
        var light = theme.AddVariation("Light").Id;
        theme.AddVariation("Dark");
        theme.ActiveVariationId = light;
        for (var i = 0; i < N; i++)
        {
            var option = theme.Colors.AddOption("Option " + i);
            theme.Colors.Set(light, option.Id, new Color(i % 256 / 255f, 0f, 0f));
        }

        return theme.Colors.Options.Count;
    }
}

using BenchmarkDotNet.Attributes;

namespace Skinvane.Benchmarks;

/// <summary><see cref="TransitionBenchmarks"/> of image colours at N = 1,000 and 10,000.</summary>
[MemoryDiagnoser]
public class ThemeTransitionBenchmarks : TransitionBenchmarks
{
    /// <inheritdoc/>
    [Params(TransitionKind.Colors)]
    public override TransitionKind Kind { get; set; }

    /// <inheritdoc/>
    [Params(1_000, 10_000)]
    public override int N { get; set; }
}

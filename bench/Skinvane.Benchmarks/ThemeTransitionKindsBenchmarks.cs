using BenchmarkDotNet.Attributes;

namespace Skinvane.Benchmarks;

/// <summary><see cref="TransitionBenchmarks"/> of every other sort of binding at N = 1,000.</summary>
[MemoryDiagnoser]
public class ThemeTransitionKindsBenchmarks : TransitionBenchmarks
{
    /// <inheritdoc/>
    [Params(TransitionKind.ColorMultipliers, TransitionKind.FontSizes, TransitionKind.Sprites, TransitionKind.RotatedSprites)]
    public override TransitionKind Kind { get; set; }

    /// <inheritdoc/>
    [Params(1_000)]
    public override int N { get; set; }
}

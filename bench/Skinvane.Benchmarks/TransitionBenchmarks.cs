using BenchmarkDotNet.Attributes;
using Stage;

namespace Skinvane.Benchmarks;

/// <summary>An instant switch of N bindings of one sort against a switch that starts a transition and one frame of a running transition.</summary>
/// <remarks>
/// Two scenes of N bindings each, with a theme of their own: one without a transition, one under a one-second
/// transition. The frame benchmark ticks the player at 60 frames a second and, whenever the transition has ended,
/// switches again first, so one switch in about 61 frames is part of its figure.
/// </remarks>
[MemoryDiagnoser]
public abstract class TransitionBenchmarks
{
    private const float FrameSeconds = 1f / 60f;

    private TransitionScene instant = null!;
    private TransitionScene animated = null!;
    private Player player = null!;

    /// <summary>The sort of the bindings.</summary>
    public abstract TransitionKind Kind { get; set; }

    /// <summary>The number of bindings in each scene.</summary>
    public abstract int N { get; set; }

    /// <summary>Builds both scenes and starts the player.</summary>
    [GlobalSetup]
    public void Setup()
    {
        player = new Player();
        instant = new TransitionScene(Kind, N, animated: false);
        animated = new TransitionScene(Kind, N, animated: true);
        player.Tick(FrameSeconds);
    }

    /// <summary>Stops the player.</summary>
    [GlobalCleanup]
    public void Cleanup() => player.Dispose();

    /// <summary>A switch without a transition: every binding is written at once.</summary>
    [Benchmark(Baseline = true)]
    public void InstantSwitch() => instant.Switch();

    /// <summary>A switch under the transition: every binding is put on the move from what it shows.</summary>
    [Benchmark]
    public void AnimatedSwitch() => animated.Switch();

    /// <summary>One frame of the running transition: every binding is eased one step and written.</summary>
    [Benchmark]
    public void AnimatedFrame()
    {
        if (FrameCallbacks.Count == 0)
            animated.Switch();
        player.Tick(FrameSeconds);
    }

    /// <summary>One frame while no transition runs.</summary>
    [Benchmark]
    public void IdleFrame() => player.Tick(FrameSeconds);
}

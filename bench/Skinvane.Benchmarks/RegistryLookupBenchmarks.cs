/*
 * Compares PropertyWrappers<Color>.Get for a colour on Image with one for a field on a custom
 * component. Setup builds both targets once, so the benchmarks time the lookup alone, without
 * reading or writing a colour.
 */
using BenchmarkDotNet.Attributes;
using Skinvane;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>The accessor lookup a theme target makes for every binding it writes.</summary>
[MemoryDiagnoser]
public class RegistryLookupBenchmarks
{
    private Target imageColor = null!;
    private Target reflectedColor = null!;

    [GlobalSetup]
    public void Setup()
    {
        PropertyWrappersRegistry.AddWrappers();
        imageColor = new Target(new SceneObject("Image").AddComponent<Image>(), "color", enabled: true);
        reflectedColor = new Target(new SceneObject("Custom").AddComponent<CustomWidget>(), "tint", enabled: true);
        // A first lookup outside the measurement, so that any work done only once for this member
        // doesn't count towards the timings.
        PropertyWrappers<Color>.Get(reflectedColor);
    }

    [Benchmark(Baseline = true)]
    public object? RegisteredImageColor() => PropertyWrappers<Color>.Get(imageColor);

    [Benchmark]
    public object? ReflectionServedMember() => PropertyWrappers<Color>.Get(reflectedColor);

    /// <summary>A component whose colour only reflection can reach.</summary>
    public sealed class CustomWidget : Behaviour
    {
        public Color tint = Color.white;
    }
}

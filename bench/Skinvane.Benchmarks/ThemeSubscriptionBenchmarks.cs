using BenchmarkDotNet.Attributes;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>Starting and destroying N theme targets subscribed to one theme, one target per image, as a screen of N widgets loads and unloads.</summary>
/// <remarks>Each operation runs once per iteration on a freshly built screen, so the figures are whole operations, not per target.</remarks>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 6, invocationCount: 1)]
public class ThemeSubscriptionBenchmarks
{
    private readonly Theme theme = new();
    private OptionId option;
    private SceneObject? root;
    private BenchmarkThemeTarget[] targets = [];

    /// <summary>The number of targets.</summary>
    [Params(10_000, 100_000)]
    public int N { get; set; }

    /// <summary>Builds the theme once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        var light = theme.AddVariation("Light").Id;
        var dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        option = theme.Colors.AddOption("Background").Id;
        theme.Colors.Set(light, option, new Color(0.9f, 0.9f, 0.9f, 1f));
        theme.Colors.Set(dark, option, new Color(0.1f, 0.1f, 0.1f, 1f));
    }

    /// <summary>Builds N images with a target each, not yet subscribed.</summary>
    [IterationSetup(Target = nameof(Start))]
    public void BuildScreen()
    {
        root = new SceneObject("Screen");
        targets = new BenchmarkThemeTarget[N];
        for (var i = 0; i < N; i++)
        {
            var widget = new SceneObject("Image " + i, root.transform);
            var image = widget.AddComponent<Image>();
            targets[i] = widget.AddComponent<BenchmarkThemeTarget>();
            targets[i].Bind(image, "color", option);
        }
    }

    /// <summary>Builds the screen and starts every target.</summary>
    [IterationSetup(Target = nameof(Destroy))]
    public void BuildStartedScreen()
    {
        BuildScreen();
        Start();
    }

    /// <summary>Destroys what an iteration left.</summary>
    [IterationCleanup]
    public void DestroyScreen() => EngineObject.Destroy(root);

    /// <summary>Every target subscribes to the theme and applies it, in screen order.</summary>
    [Benchmark]
    public void Start()
    {
        foreach (var target in targets)
            target.Theme = theme;
    }

    /// <summary>The screen is destroyed: every target is destroyed and unsubscribes.</summary>
    [Benchmark]
    public void Destroy() => EngineObject.Destroy(root);
}

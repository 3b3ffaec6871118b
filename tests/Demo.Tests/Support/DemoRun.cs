using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.Raylib.Rendering;
using Stage.Raylib.Tests.Support;

namespace Demo.Tests.Support;

/// <summary>One scripted run of the demo that clicks each variation button in turn and takes a screenshot after each.</summary>
/// <remarks>The scene and theme are also loaded in this process, without a window, to know where objects are drawn and what the theme says.</remarks>
public sealed class DemoRun : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    /// <summary>The variations in the order the script clicks their buttons.</summary>
    public static readonly string[] ClickOrder = ["Dark", "Contrast", "Light"];

    /// <summary>The frames after a click until the early screenshot, a fraction of the demo's animated switch.</summary>
    public const int EarlyFrames = 6;

    /// <summary>The frames after a click until the screenshot of the settled look, past the demo's 0.3 s switch at 60 frames a second.</summary>
    public const int SettledFrames = 30;

    private readonly Lazy<ChildProgram.Result> result;
    private readonly Dictionary<string, WidgetGeometry> layout = [];
    private readonly ThemeExtended theme;

    public DemoRun()
    {
        Folder = Directory.CreateTempSubdirectory("skinvane-demo-").FullName;
        result = new Lazy<ChildProgram.Result>(RunDemo);
        var assets = DemoAssets.Open();
        theme = DemoAssets.LoadTheme(assets);
        var scene = DemoAssets.LoadScene(assets);
        var screen = new Rect(0, 0, Width, Height);
        foreach (var sceneObject in DemoAssets.AllObjects(scene))
            layout[sceneObject.name] = WidgetGeometry.Of(sceneObject.transform, screen);
        ToggleColorOff = DemoAssets.Find(scene, "ColourToggle").GetComponent<ToggleBackgroundController>()!.ColorOff;
        SceneManager.UnloadAll();
    }

    public VirtualDisplay Display { get; } = new();

    public string Folder { get; }

    /// <summary>The colour the toggle background controller paints while its toggle is off.</summary>
    public Color ToggleColorOff { get; }

    /// <summary>Runs the demo the first time it is asked for, after checking that a display is there.</summary>
    public ChildProgram.Result Result
    {
        get
        {
            Display.RequireOrSkip();
            return result.Value;
        }
    }

    /// <summary>Where the object named <paramref name="name"/> is drawn in a window of the run's size.</summary>
    public WidgetGeometry Geometry(string name) => layout[name];

    /// <summary>The colour option <paramref name="option"/> of the variation named <paramref name="variation"/>.</summary>
    public Color Color(string variation, string option) => theme.Colors.Get(VariationId(variation), option);

    /// <summary>The rotated sprite option <paramref name="option"/> of the variation named <paramref name="variation"/>.</summary>
    public RotatedSprite RotatedSprite(string variation, string option) => theme.RotatedSprites.Get(VariationId(variation), option);

    /// <summary>Opens the screenshot taken after the button of <paramref name="variation"/> was clicked.</summary>
    public ScreenshotImage Open(string variation)
    {
        RequireSuccess();
        return new ScreenshotImage(ScreenshotPath(variation));
    }

    /// <summary>Opens the screenshot taken <see cref="EarlyFrames"/> frames after the button of <paramref name="variation"/> was clicked.</summary>
    public ScreenshotImage OpenEarly(string variation)
    {
        RequireSuccess();
        return new ScreenshotImage(EarlyScreenshotPath(variation));
    }

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private VariationId VariationId(string name) => theme.GetVariation(name)!.Id;

    private void RequireSuccess()
    {
        var run = Result;
        Assert.True(run.ExitCode == 0, $"The demo exited with {run.ExitCode}: {run.Error}");
    }

    private string ScreenshotPath(string variation) => Path.Combine(Folder, variation + ".png");

    private string EarlyScreenshotPath(string variation) => Path.Combine(Folder, variation + "-early.png");

    private ChildProgram.Result RunDemo()
    {
        var script = Path.Combine(Folder, "demo.script");
        var lines = new List<string> { "wait 3" };
        foreach (var variation in ClickOrder)
        {
            lines.AddRange([$"click {variation}Button", $"wait {EarlyFrames}", $"screenshot {EarlyScreenshotPath(variation)}"]);
            lines.AddRange([$"wait {SettledFrames - EarlyFrames}", $"screenshot {ScreenshotPath(variation)}"]);
        }
        File.WriteAllLines(script, lines);
        var args = new[] { "--width", $"{Width}", "--height", $"{Height}", "--script", script };
        var environment = new Dictionary<string, string?>();
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return DemoProgram.Run(args, environment);
    }
}

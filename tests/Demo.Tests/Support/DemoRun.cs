using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.Frames;
using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>One scripted run of the demo that clicks each variation button in turn and takes a screenshot after each.</summary>
/// <remarks>
/// The scene and theme are also loaded in this process, without a window, to know where objects are drawn and what the theme
/// says. A subclass plays a script of its own.
/// </remarks>
public class DemoRun : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    /// <summary>The variations in the order the script clicks their buttons.</summary>
    public static readonly string[] ClickOrder = ["Dark", "Contrast", "Light"];

    /// <summary>The frames after a click until the early screenshot, a fraction of the demo's animated switch.</summary>
    public const int EarlyFrames = 6;

    /// <summary>The frames after a click until the screen has settled, past the demo's 0.3 s switch at 60 frames a second.</summary>
    public const int SettledFrames = 30;

    private readonly Lazy<ChildProgram.Result> result;
    private readonly Dictionary<string, WidgetGeometry> layout = [];
    private readonly ThemeExtended theme;

    public DemoRun(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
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

    public VirtualDisplay Display { get; }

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

    /// <summary>Opens the screenshot named <paramref name="shot"/>: here the one taken after the button of that variation was clicked.</summary>
    public ScreenshotImage Open(string shot)
    {
        var run = Result;
        Assert.True(run.ExitCode == 0, $"The demo exited with {run.ExitCode}: {run.Error}");
        return new ScreenshotImage(ScreenshotPath(shot));
    }

    /// <summary>Opens the screenshot taken <see cref="EarlyFrames"/> frames after the button of <paramref name="variation"/> was clicked.</summary>
    public ScreenshotImage OpenEarly(string variation) => Open(EarlyShot(variation));

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The lines of the script the demo plays; each screenshot goes to <see cref="ScreenshotPath"/>.</summary>
    protected virtual IEnumerable<string> ScriptLines()
    {
        yield return "wait 3";
        foreach (var variation in ClickOrder)
        {
            yield return $"click {variation}Button";
            yield return $"wait {EarlyFrames}";
            yield return $"screenshot {ScreenshotPath(EarlyShot(variation))}";
            yield return $"wait {SettledFrames - EarlyFrames}";
            yield return $"screenshot {ScreenshotPath(variation)}";
        }
    }

    /// <summary>The size the window opens at; the layout the tests look up is always the one at <see cref="Width"/> by <see cref="Height"/>.</summary>
    protected virtual (int Width, int Height) WindowSize => (Width, Height);

    /// <summary>The system's appearance the run forces through the override variable; "none" keeps the desktop's own from deciding the first look.</summary>
    protected virtual string Appearance => "none";

    /// <summary>Further options of the run's command line.</summary>
    protected virtual IEnumerable<string> ExtraArguments => [];

    protected string ScreenshotPath(string shot) => Path.Combine(Folder, shot + ".png");

    private static string EarlyShot(string variation) => variation + "-early";

    private VariationId VariationId(string name) => theme.GetVariation(name)!.Id;

    private ChildProgram.Result RunDemo()
    {
        var script = Path.Combine(Folder, "demo.script");
        File.WriteAllLines(script, ScriptLines());
        var (width, height) = WindowSize;
        string[] args = ["--width", $"{width}", "--height", $"{height}", "--script", script, .. ExtraArguments];
        var environment = new Dictionary<string, string?> { ["STAGE_APPEARANCE"] = Appearance };
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return DemoProgram.Run(args, environment);
    }
}

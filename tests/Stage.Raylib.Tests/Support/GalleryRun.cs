using Gallery;
using Stage.Frames;
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>One scripted run of the gallery that saves a screenshot after each step of interest, shared by the window tests.</summary>
/// <remarks>The gallery is also built in this process, without a window, to look up where its objects are laid out.</remarks>
public sealed class GalleryRun : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    private static readonly string[] ScriptLines =
    [
        "wait 3",
        "screenshot {0}/idle.png",
        "click ClickButton",
        "click DisabledButton",
        "click CheckToggle",
        "wait 2",
        "screenshot {0}/clicked.png",
        "press TintButton",
        "wait 12",
        "screenshot {0}/pressed.png",
        "release",
        "type NameField Hi",
        "screenshot {0}/typed.png",
        "key SelectAll",
        "screenshot {0}/selected.png",
        "type NameField " + LongText,
        "screenshot {0}/long.png",
    ];

    /// <summary>Text typed into the name field, far wider than the field.</summary>
    public const string LongText = "This line is far too long to fit inside the name field of the gallery";

    private readonly Lazy<ChildProgram.Result> result;
    private readonly Dictionary<string, WidgetGeometry> layout = [];

    public GalleryRun(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        Folder = Directory.CreateTempSubdirectory("stage-gallery-").FullName;
        result = new Lazy<ChildProgram.Result>(RunGallery);
        GalleryScene.Build();
        RecordLayout();
        SceneManager.UnloadAll();
    }

    public VirtualDisplay Display { get; }

    public string Folder { get; }

    /// <summary>Runs the gallery the first time it is asked for, after checking that a display is there.</summary>
    public ChildProgram.Result Result
    {
        get
        {
            Display.RequireOrSkip();
            return result.Value;
        }
    }

    /// <summary>Where the gallery object named <paramref name="name"/> is drawn in a window of the run's size.</summary>
    public WidgetGeometry Geometry(string name) => layout[name];

    /// <summary>Opens the screenshot saved under <paramref name="name"/>.</summary>
    public ScreenshotImage Open(string name)
    {
        var run = Result;
        Assert.True(run.ExitCode == 0, $"The gallery exited with {run.ExitCode}: {run.Error}");
        return new ScreenshotImage(Path.Combine(Folder, name));
    }

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private ChildProgram.Result RunGallery()
    {
        var script = Path.Combine(Folder, "gallery.script");
        File.WriteAllLines(script, ScriptLines.Select(line => string.Format(line, Folder)));
        var args = new[] { "--width", $"{Width}", "--height", $"{Height}", "--script", script, "--screenshot", Path.Combine(Folder, "exit.png") };
        var environment = new Dictionary<string, string?>();
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return GalleryProgram.Run(args, environment);
    }

    private void RecordLayout()
    {
        var screen = new Rect(0, 0, Width, Height);
        var roots = new List<SceneObject>();
        SceneManager.activeScene!.GetRootObjects(roots);
        foreach (var root in roots)
            Record(root.transform, screen);
    }

    private void Record(Transform transform, Rect screen)
    {
        layout[transform.sceneObject.name] = WidgetGeometry.Of(transform, screen);
        for (var i = 0; i < transform.childCount; i++)
            Record(transform.GetChild(i), screen);
    }
}

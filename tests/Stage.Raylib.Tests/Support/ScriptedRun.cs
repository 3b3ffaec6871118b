using Stage.Frames;
using Testing.Support;
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>One scripted run of a gallery screen that saves a screenshot after each step of interest, shared by window tests.</summary>
/// <remarks>The screen is also built in this process, without a window, to look up where its objects are laid out.</remarks>
public abstract class ScriptedRun : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    private readonly Lazy<ChildProgram.Result> result;
    private readonly Dictionary<string, WidgetGeometry> layout = [];
    private readonly string[] scriptLines;
    private readonly string[] options;

    protected ScriptedRun(IMessageSink diagnostics, Action build, string[] scriptLines, params string[] options)
    {
        (this.scriptLines, this.options) = (scriptLines, options);
        Display = new VirtualDisplay(diagnostics);
        Folder = Directory.CreateTempSubdirectory("stage-gallery-").FullName;
        result = new Lazy<ChildProgram.Result>(RunGallery);
        build();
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

    /// <summary>Where the object named <paramref name="name"/> is drawn in a window of the run's size, before anything scrolled.</summary>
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
        GC.SuppressFinalize(this);
    }

    private ChildProgram.Result RunGallery()
    {
        var script = Path.Combine(Folder, "gallery.script");
        File.WriteAllLines(script, scriptLines.Select(line => string.Format(line, Folder)));
        var args = options.Concat(["--width", $"{Width}", "--height", $"{Height}", "--script", script, "--screenshot", Path.Combine(Folder, "exit.png")]);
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

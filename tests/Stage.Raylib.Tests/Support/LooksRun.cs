using System.Numerics;
using Gallery;
using Stage.Frames;
using Testing.Support;
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>One scripted run of the gallery's looks screen: a screenshot, a click on the Dim card, another screenshot.</summary>
/// <remarks>The screen is also built in this process, without a window, to look up where its objects are laid out.</remarks>
public sealed class LooksRun : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    private static readonly string[] ScriptLines = ["wait 3", "screenshot {0}/before.png", "click DimCard", "wait 3", "screenshot {0}/after.png"];

    private readonly Lazy<ChildProgram.Result> result;
    private readonly Dictionary<string, Rect> layout = [];

    public LooksRun(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        Folder = Directory.CreateTempSubdirectory("stage-looks-").FullName;
        result = new Lazy<ChildProgram.Result>(RunScreen);
        LooksScreen.Build(LooksScreen.LoadTheme());
        var roots = new List<SceneObject>();
        SceneManager.activeScene!.GetRootObjects(roots);
        foreach (var root in roots)
            Record(root.transform);
        SceneManager.UnloadAll();
    }

    public VirtualDisplay Display { get; }

    public string Folder { get; }

    /// <summary>Where the object named <paramref name="name"/> is drawn.</summary>
    public Rect Rect(string name) => layout[name];

    /// <summary>A spot of a card between its text and its button, where only its panel is drawn.</summary>
    public Vector2 PanelSpot(string look) => new(Rect(look + "Card").center.X, Rect(look + "Card").y + 162);

    /// <summary>A spot of the screen below the cards, where only the screen's background is drawn.</summary>
    public Vector2 ScreenSpot => new(Width / 2f, Height - 60);

    /// <summary>Opens the screenshot saved under <paramref name="name"/>, running the screen the first time one is asked for.</summary>
    public ScreenshotImage Open(string name)
    {
        Display.RequireOrSkip();
        var run = result.Value;
        Assert.True(run.ExitCode == 0, $"The gallery exited with {run.ExitCode}: {run.Error}");
        return new ScreenshotImage(Path.Combine(Folder, name));
    }

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private ChildProgram.Result RunScreen()
    {
        var script = Path.Combine(Folder, "looks.script");
        File.WriteAllLines(script, ScriptLines.Select(line => string.Format(line, Folder)));
        var environment = new Dictionary<string, string?>();
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return GalleryProgram.Run([LooksScreen.Option, "--width", $"{Width}", "--height", $"{Height}", "--script", script], environment);
    }

    private void Record(Transform transform)
    {
        layout[transform.sceneObject.name] = WidgetGeometry.Of(transform, new Rect(0, 0, Width, Height)).Rect;
        for (var i = 0; i < transform.childCount; i++)
            Record(transform.GetChild(i));
    }
}

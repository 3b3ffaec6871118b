using System.Numerics;
using Stage;
using Stage.Frames;
using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>One run of a copy of the demo with <c>--inspect --watch</c> whose script pins the Dark button, dumps, sets Light's face colour, undoes, redoes and saves.</summary>
public sealed class DemoInspectorRun : IDisposable
{
    /// <summary>The face colour the script gives the Light look, as the dump writes it.</summary>
    public const string EditedFace = "#B0306AFF";

    private readonly DemoCopy copy = new(withProgram: true);
    private readonly Lazy<ChildProgram.Result> result;

    public DemoInspectorRun(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        OriginalTheme = File.ReadAllBytes(copy.ThemeFile);
        result = new Lazy<ChildProgram.Result>(RunDemo);
        var assets = DemoAssets.Open();
        Looks = [.. DemoAssets.LoadTheme(assets).Variations.Select(v => v.Name)];
        var scene = DemoAssets.LoadScene(assets);
        var button = WidgetGeometry.Of(DemoAssets.Find(scene, "DarkButton").transform, new Rect(0, 0, DemoRun.Width, DemoRun.Height)).Rect;
        FacePoint = new Vector2(button.x + 10, button.center.Y);
        SceneManager.UnloadAll();
    }

    /// <summary>The names of the demo theme's looks, in order.</summary>
    public IReadOnlyList<string> Looks { get; }

    /// <summary>A point inside the Dark button, left of its label, where its face colour shows.</summary>
    public Vector2 FacePoint { get; }

    public VirtualDisplay Display { get; }

    /// <summary>The theme file's bytes before the run.</summary>
    public byte[] OriginalTheme { get; }

    /// <summary>The theme file's bytes after the run.</summary>
    public byte[] SavedTheme => File.ReadAllBytes(copy.ThemeFile);

    /// <summary>Runs the demo the first time it is asked for, after checking that a display is there, and checks it exited well.</summary>
    public ChildProgram.Result Result
    {
        get
        {
            Display.RequireOrSkip();
            var run = result.Value;
            Assert.True(run.ExitCode == 0, $"The demo exited with {run.ExitCode}: {run.Error}");
            return run;
        }
    }

    /// <summary>The dump the script wrote at <paramref name="moment"/>: "clicked", "walked", "before", "edited", "undone", "saved", "slid" or "slid-undone".</summary>
    public string Dump(string moment)
    {
        _ = Result;
        return File.ReadAllText(Path.Join(copy.Directory, moment + ".json"));
    }

    /// <summary>The screenshot taken at <paramref name="moment"/>: "before", "edited" or "saved".</summary>
    public ScreenshotImage Open(string moment)
    {
        _ = Result;
        return new ScreenshotImage(Path.Join(copy.Directory, moment + ".png"));
    }

    public void Dispose()
    {
        Display.Dispose();
        copy.Dispose();
    }

    private ChildProgram.Result RunDemo()
    {
        var folder = copy.Directory;
        var script = Path.Join(folder, "inspect.script");
        File.WriteAllLines(script, [
            "wait 3",
            "click DarkButton",
            $"inspect-dump {Path.Join(folder, "clicked.json")}",
            "key Tab",
            $"inspect-dump {Path.Join(folder, "walked.json")}",
            "key Escape",
            "inspect DarkButton",
            $"inspect-dump {Path.Join(folder, "before.json")}",
            $"screenshot {Path.Join(folder, "before.png")}",
            $"inspect-set Colors \"Button Face\" Light {EditedFace}",
            "wait 30",
            $"inspect-dump {Path.Join(folder, "edited.json")}",
            $"screenshot {Path.Join(folder, "edited.png")}",
            "inspect-undo",
            $"inspect-dump {Path.Join(folder, "undone.json")}",
            "inspect-redo",
            "inspect-save",
            "wait 40",
            $"inspect-dump {Path.Join(folder, "saved.json")}",
            $"screenshot {Path.Join(folder, "saved.png")}",
            // The panel's own editor: open Light's face colour, drag its lightness slider, undo the drag; the run
            // then ends with that change unsaved, and a scripted run does not wait to be asked about it.
            "click InspectorCell0_0",
            "wait 2",
            "press EditorSlider0",
            "wait 2",
            "move EditorFigure0",
            "wait 2",
            "release",
            "wait 2",
            $"inspect-dump {Path.Join(folder, "slid.json")}",
            "inspect-undo",
            $"inspect-dump {Path.Join(folder, "slid-undone.json")}",
            "inspect-redo",
        ]);
        // The edit is of the Light look, so the desktop's own light or dark setting must not choose the look.
        var environment = new Dictionary<string, string?> { ["STAGE_APPEARANCE"] = "none" };
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        string[] args = ["--width", $"{DemoRun.Width}", "--height", $"{DemoRun.Height}", "--inspect", "--watch", "--script", script];
        return ChildProgram.Run(copy.ProgramPath, args, environment);
    }
}

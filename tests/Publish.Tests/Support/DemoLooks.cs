using Xunit.Abstractions;

namespace Publish.Tests.Support;

/// <summary>The demo published ahead of time and the demo built here, each run with one script that shows the three looks in turn.</summary>
public sealed class DemoLooks : IDisposable
{
    /// <summary>The variations in the order the script clicks their buttons.</summary>
    public static readonly string[] Looks = ["Dark", "Contrast", "Light"];

    // Past the demo's animated switch, so that both programs show the settled look.
    private const int SettledFrames = 30;

    private readonly Lazy<(string Log, ChildProgram.Result Published, ChildProgram.Result Built)> runs;

    public DemoLooks(IMessageSink diagnostics)
    {
        Display = new VirtualDisplay(diagnostics);
        Folder = Directory.CreateTempSubdirectory("skinvane-publish-").FullName;
        runs = new Lazy<(string, ChildProgram.Result, ChildProgram.Result)>(PublishAndRun);
    }

    public VirtualDisplay Display { get; }

    public string Folder { get; }

    /// <summary>The output of publishing the demo ahead of time.</summary>
    public string PublishLog => runs.Value.Log;

    /// <summary>The run of the published demo.</summary>
    public ChildProgram.Result Published => runs.Value.Published;

    /// <summary>The run of the demo built next to the tests.</summary>
    public ChildProgram.Result Built => runs.Value.Built;

    /// <summary>The screenshot of <paramref name="look"/> taken by the published (<paramref name="published"/>) or the built demo.</summary>
    public string Screenshot(string look, bool published) => Path.Combine(Folder, (published ? "aot-" : "jit-") + look + ".png");

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private (string, ChildProgram.Result, ChildProgram.Result) PublishAndRun()
    {
        Display.RequireOrSkip();
        var output = Path.Combine(Folder, "demo");
        var log = Publisher.Publish("samples/Demo/Demo.csproj", "PublishAot", output);
        var published = Run(Path.Combine(output, "Demo"), published: true);
        var built = Run(Path.Combine(AppContext.BaseDirectory, "Demo.dll"), published: false);
        return (log, published, built);
    }

    private ChildProgram.Result Run(string program, bool published)
    {
        var script = Path.Combine(Folder, (published ? "aot" : "jit") + ".script");
        var lines = new List<string> { "wait 3" };
        foreach (var look in Looks)
            lines.AddRange([$"click {look}Button", $"wait {SettledFrames}", $"screenshot {Screenshot(look, published)}"]);
        File.WriteAllLines(script, lines);
        var environment = new Dictionary<string, string?>();
        if (Display.DisplayName is { } display)
            environment["DISPLAY"] = display;
        return ChildProgram.Run(program, ["--width", "1024", "--height", "768", "--script", script], environment);
    }
}

using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>The demo stepping its Enabled button through hover, press and mouse focus, then Tab to the next control, in every look.</summary>
public sealed class DemoStatesRun(IMessageSink diagnostics) : DemoRun(diagnostics)
{
    public static readonly string[] States = ["hover", "pressed", "clicked", "tabbed"];

    /// <summary>The screenshot of <paramref name="state"/> in the look <paramref name="look"/>.</summary>
    public static string Shot(string look, string state) => $"{look}-{state}";

    protected override IEnumerable<string> ScriptLines()
    {
        yield return "wait 3";
        foreach (var look in ClickOrder)
        {
            yield return $"click {look}Button";
            foreach (var line in Step("move LogText", Shot(look, "idle")))
                yield return line;
            foreach (var line in Step("move EnabledButton", Shot(look, "hover")))
                yield return line;
            foreach (var line in Step("press EnabledButton", Shot(look, "pressed")))
                yield return line;
            yield return "release";
            foreach (var line in Step("move LogText", Shot(look, "clicked")))
                yield return line;
            foreach (var line in Step("key Tab", Shot(look, "tabbed")))
                yield return line;
            yield return "key Escape";
        }
    }

    // Long enough for an eased switch and a colour block's fade to settle.
    private IEnumerable<string> Step(string action, string shot) => [action, $"wait {SettledFrames}", $"screenshot {ScreenshotPath(shot)}"];
}

using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>The demo asked for a window four times its size, larger than any display it runs on, with one screenshot.</summary>
public sealed class DemoOversizedRun(IMessageSink diagnostics) : DemoRun(diagnostics)
{
    public const float Scale = 4f;

    protected override IEnumerable<string> ExtraArguments => ["--scale", "4"];

    protected override IEnumerable<string> ScriptLines() => ["wait 3", $"screenshot {ScreenshotPath("oversized")}"];
}

using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>The demo started with the desktop's accent colour given by the override variable, screenshot once it has started.</summary>
public sealed class DemoAccentRun(IMessageSink diagnostics) : DemoRun(diagnostics)
{
    public const string Accent = "#E0A000";

    protected override string Appearance => "light+accent=" + Accent;

    protected override IEnumerable<string> ScriptLines() => ["wait 3", $"screenshot {ScreenshotPath("start")}"];
}

/// <summary>The demo started with reduced motion asked for, screenshot in the frame after a look button's click.</summary>
public sealed class DemoReducedMotionRun(IMessageSink diagnostics) : DemoRun(diagnostics)
{
    protected override string Appearance => "light+reduced-motion";

    protected override IEnumerable<string> ScriptLines() => ["wait 3", "click DarkButton", $"screenshot {ScreenshotPath("after-click")}"];
}

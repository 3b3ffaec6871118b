using Xunit.Abstractions;

namespace Demo.Tests.Support;

/// <summary>A scripted run of the demo that uses the controls that explain it: the toggles, the unknown name and the name field.</summary>
public sealed class DemoControlsRun(IMessageSink diagnostics) : DemoRun(diagnostics)
{
    /// <summary>Each screenshot of the run, with the look then active and the toggle that should be ticked.</summary>
    public static readonly (string Shot, string Active)[] Looks =
    [
        ("start", "Light"),
        ("after-dark-button", "Dark"),
        ("after-unticking-dark", "Dark"),
        ("after-contrast-toggle", "Contrast"),
    ];

    protected override IEnumerable<string> ScriptLines() =>
    [
        "wait 3",
        $"screenshot {ScreenshotPath("start")}",
        "click DarkButton",
        "wait 3",
        $"screenshot {ScreenshotPath("after-dark-button")}",
        "click DarkToggle",
        "wait 3",
        $"screenshot {ScreenshotPath("after-unticking-dark")}",
        "click ContrastToggle",
        "wait 3",
        $"screenshot {ScreenshotPath("after-contrast-toggle")}",
        "click UnknownButton",
        "wait 3",
        $"screenshot {ScreenshotPath("after-unknown-name")}",
        "click LightButton",
        "click NameField",
        "type NameField Hey",
        "wait 3",
        $"screenshot {ScreenshotPath("after-typing")}",
    ];
}

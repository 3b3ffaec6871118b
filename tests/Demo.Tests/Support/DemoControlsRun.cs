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
        .. Then("wait 1", "start"),
        .. Then("click DarkButton", "after-dark-button"),
        .. Then("click DarkToggle", "after-unticking-dark"),
        .. Then("click ContrastToggle", "after-contrast-toggle"),
        .. Then("click UnknownButton", "after-unknown-name"),
        "click LightButton",
        .. Then("type NameField Hey", "after-typing"),
    ];

    /// <summary>The lines that do <paramref name="action"/>, let the screen settle and save the screenshot <paramref name="shot"/>.</summary>
    private string[] Then(string action, string shot) => [action, $"wait {SettledFrames}", $"screenshot {ScreenshotPath(shot)}"];
}

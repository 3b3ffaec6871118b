using Gallery;
using Xunit.Abstractions;

namespace Stage.Raylib.Tests.Support;

/// <summary>One scripted run of the gallery's settings screen: a drag on the slider, a choice in the dropdown by keyboard, a
/// scroll of the list with clicks on a row scrolled away and on one in view, and a switch to the Dark look.</summary>
public sealed class SettingsRun(IMessageSink diagnostics) : ScriptedRun(diagnostics, SettingsScreen.Build, ScriptLines, "--settings")
{
    /// <summary>Pixels the list scrolls: five notches of the wheel.</summary>
    public const float Scrolled = 5 * 40f;

    private static readonly string[] ScriptLines =
    [
        "wait 3",
        "screenshot {0}/idle.png",
        "drag SettingsVolume 100 0",
        "click SettingsQuality",
        "wait 2",
        "screenshot {0}/open.png",
        "key Down",
        "key Enter",
        "wait 2",
        "screenshot {0}/chosen.png",
        "scroll SettingsList 5",
        "wait 2",
        "screenshot {0}/scrolled.png",
        "click SettingsRowToggle0",
        "click SettingsRowToggle10",
        "click SettingsDark",
        "wait 2",
        "screenshot {0}/dark.png",
        "click SettingsQuality",
        "wait 2",
        "screenshot {0}/dark-open.png",
    ];
}

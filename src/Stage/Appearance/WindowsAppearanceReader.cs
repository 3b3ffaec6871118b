using System.Runtime.Versioning;
using Microsoft.Win32;

namespace Stage.Appearance;

/// <summary>Reads the apps' light-theme setting and the high-contrast flag from the current user's registry, once a second.</summary>
[SupportedOSPlatform("windows")]
public sealed class WindowsAppearanceReader : PollingAppearanceReader
{
    private const string PersonalizeKey = @"HKEY_CURRENT_USER\Software\Microsoft\Windows\CurrentVersion\Themes\Personalize";
    private const string HighContrastKey = @"HKEY_CURRENT_USER\Control Panel\Accessibility\HighContrast";

    /// <inheritdoc/>
    protected override AppearancePreference Read() =>
        WindowsAppearance.Parse(Registry.GetValue(PersonalizeKey, "AppsUseLightTheme", null), Registry.GetValue(HighContrastKey, "Flags", null));
}

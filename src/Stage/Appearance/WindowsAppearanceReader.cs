using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32;

namespace Stage.Appearance;

/// <summary>Reads the apps' light-theme setting, the high-contrast flag and the accent colour from the current user's registry, and the animation setting, once a second.</summary>
[SupportedOSPlatform("windows")]
public sealed class WindowsAppearanceReader : PollingAppearanceReader
{
    private const string WindowManagerKey = @"HKEY_CURRENT_USER\Software\Microsoft\Windows\DWM";
    private const uint GetClientAreaAnimation = 0x1042;
    private const string PersonalizeKey = @"HKEY_CURRENT_USER\Software\Microsoft\Windows\CurrentVersion\Themes\Personalize";
    private const string HighContrastKey = @"HKEY_CURRENT_USER\Control Panel\Accessibility\HighContrast";

    /// <inheritdoc/>
    protected override AppearancePreference Read() =>
        WindowsAppearance.Parse(
            Registry.GetValue(PersonalizeKey, "AppsUseLightTheme", null),
            Registry.GetValue(HighContrastKey, "Flags", null),
            Registry.GetValue(WindowManagerKey, "AccentColor", null),
            ClientAreaAnimation());

    private static bool? ClientAreaAnimation() => SystemParametersInfo(GetClientAreaAnimation, 0, out var on, 0) != 0 ? on != 0 : null;

    // A plain import of blittable types needs no generated marshalling, and so no unsafe code in the assembly.
    [DllImport("user32.dll", EntryPoint = "SystemParametersInfoW")]
    private static extern int SystemParametersInfo(uint action, uint parameter, out int value, uint update);
}

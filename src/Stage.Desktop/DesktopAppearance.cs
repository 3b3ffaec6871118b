using Stage.Appearance;

namespace Stage.Desktop;

/// <summary>Starts following the system's appearance with the reader that suits the system the program runs on.</summary>
public static class DesktopAppearance
{
    /// <summary>The registry reader on Windows, the interface-style reader on macOS, the settings portal elsewhere.</summary>
    public static IAppearanceReader CreateReader()
    {
        if (OperatingSystem.IsWindows())
            return new WindowsAppearanceReader();
        if (OperatingSystem.IsMacOS())
            return new MacAppearanceReader();
        return new PortalAppearanceReader();
    }

    /// <summary>Starts <see cref="SystemAppearance"/> with <see cref="CreateReader"/>; call <see cref="SystemAppearance.Stop"/> when done.</summary>
    public static void Start() => SystemAppearance.Start(CreateReader());
}

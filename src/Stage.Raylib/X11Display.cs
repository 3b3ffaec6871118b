using System.Runtime.InteropServices;

namespace Stage.Raylib;

/// <summary>Tries the X display named by DISPLAY before raylib does, because raylib crashes when it cannot reach it.</summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>Whether a connection to the display named <paramref name="name"/> opens; null when the X library is not there to ask.</summary>
    public static bool? CanOpen(string name)
    {
        try
        {
            var display = XOpenDisplay(name);
            if (display == 0)
                return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}

using System.Runtime.InteropServices;

namespace Stage.Data;

/// <summary>Tells regular files from pipes, sockets and devices, which share their names but block or never end when read.</summary>
/// <remarks>
/// The base library reports every such entry as an ordinary file of length zero, so the file's type is asked of the
/// runtime's own native layer, which answers in the same form on every Unix-like system.
/// </remarks>
internal static class FileKind
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;

    /// <summary>Whether <paramref name="path"/>, following links, is something other than a regular file or a directory.</summary>
    /// <remarks>A path that cannot be asked about, such as a missing one, is not special; reading it fails as usual.</remarks>
    public static bool IsSpecial(string path)
    {
        if (OperatingSystem.IsWindows())
            return false;
        try
        {
            if (Stat(path, out var status) != 0)
                return false;
            var type = status.mode & TypeMask;
            return type is not (RegularType or DirectoryType);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without that native layer cannot be asked; reading then works as it always did.
            return false;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", ExactSpelling = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus output);

    // The native layer's status record starts with its flags and the mode; the size leaves room for the fields after them.
    [StructLayout(LayoutKind.Explicit, Size = 512)]
    private struct FileStatus
    {
        [FieldOffset(4)]
        public int mode;
    }
}

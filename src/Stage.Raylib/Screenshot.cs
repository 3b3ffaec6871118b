namespace Stage.Raylib;

/// <summary>Saves a captured frame as a PNG file at exactly the path given.</summary>
/// <remarks>raylib's own screenshot call keeps only the file name and writes into the working directory; this one does not.</remarks>
internal static class Screenshot
{
    /// <summary>Writes <paramref name="image"/> to <paramref name="path"/>, creating its folder.</summary>
    /// <exception cref="IOException">The file could not be written; the message names it.</exception>
    public static void Save(NativeImage image, string path)
    {
        var fullPath = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(fullPath);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The screenshot '{fullPath}' could not be written: {e.Message}", e);
        }
        if (!Native.ExportImage(image, fullPath))
            throw new IOException($"The screenshot '{fullPath}' could not be written.");
    }
}

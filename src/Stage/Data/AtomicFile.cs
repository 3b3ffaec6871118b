namespace Stage.Data;

/// <summary>Writes a file through a temporary file in the same directory and a rename, so that readers see the old file or the new one, never a part.</summary>
internal static class AtomicFile
{
    /// <summary>The ending of temporary files; the asset folder skips them.</summary>
    public const string TemporaryExtension = ".tmp";

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var directory = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(directory);
        var temporary = Path.Join(directory, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}{TemporaryExtension}");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}

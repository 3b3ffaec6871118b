namespace Stage.Data;

/// <summary>Writes a file through a temporary file in the same directory and a rename, so that readers see the old file or the new one, never a part.</summary>
internal static class AtomicFile
{
    /// <summary>The ending of temporary files; the asset folder skips them.</summary>
    public const string TemporaryExtension = ".tmp";

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var temporary = WriteAside(path, bytes);
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            DeleteIfLeft(temporary);
        }
    }

    /// <summary>Writes two files so that both change or neither does: both are written aside, then renamed into place, and the first is put back if the second cannot be.</summary>
    public static void WriteBoth(string firstPath, byte[] first, string secondPath, byte[] second)
    {
        string? firstTemporary = null, secondTemporary = null, firstBackup = null;
        var placed = false;
        try
        {
            firstTemporary = WriteAside(firstPath, first);
            secondTemporary = WriteAside(secondPath, second);
            if (File.Exists(firstPath))
            {
                firstBackup = TemporaryPath(firstPath);
                File.Move(firstPath, firstBackup);
            }
            try
            {
                File.Move(firstTemporary, firstPath);
                placed = true;
                File.Move(secondTemporary, secondPath, overwrite: true);
            }
            catch
            {
                // Forgotten before it moves, so that a backup which cannot go back stays on disk rather than being deleted.
                var backup = firstBackup;
                firstBackup = null;
                PutBack(firstPath, backup, placed);
                throw;
            }
        }
        finally
        {
            DeleteIfLeft(firstTemporary);
            DeleteIfLeft(secondTemporary);
            DeleteIfLeft(firstBackup);
        }
    }

    private static string WriteAside(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = TemporaryPath(path);
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            DeleteIfLeft(temporary);
            throw;
        }
        return temporary;
    }

    // The earlier version of the first file comes back; without one, the new first file goes again.
    private static void PutBack(string path, string? backup, bool placed)
    {
        if (backup is not null)
            File.Move(backup, path, overwrite: true);
        else if (placed)
            File.Delete(path);
    }

    private static string TemporaryPath(string path) =>
        Path.Join(Path.GetDirectoryName(path), $".{Path.GetFileName(path)}.{Guid.NewGuid():N}{TemporaryExtension}");

    private static void DeleteIfLeft(string? path)
    {
        if (path is not null && File.Exists(path))
            File.Delete(path);
    }
}

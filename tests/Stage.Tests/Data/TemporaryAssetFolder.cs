/*
 * Gives data tests a directory of their own on disk together with the AssetFolder over it. The
 * constructor creates the directory and can fill it with a copy of a directory beside the test
 * binaries. The AssetFolder is opened only when first asked for, so files written before that are
 * present when it is indexed.
 */
using Stage.Data;

namespace Stage.Tests.Data;

/// <summary>A fresh directory opened as an asset folder; disposing unloads every scene and deletes the directory.</summary>
public sealed class TemporaryAssetFolder : IDisposable
{
    private AssetFolder? opened;

    public TemporaryAssetFolder(string? copyFrom = null)
    {
        directory = Directory.CreateTempSubdirectory("stage-data-").FullName;
        if (copyFrom is not null)
            CopyDirectory(Path.Join(AppContext.BaseDirectory, copyFrom), directory);
    }

    public string directory { get; }

    /// <summary>The folder, opened on first use; <see cref="Reopen"/> indexes it afresh.</summary>
    public AssetFolder folder => opened ??= AssetFolder.Open(directory);

    /// <summary>
    /// Replaces the held instance, so later reads of folder return the new one, while a caller that
    /// kept the earlier result still holds the old index.
    /// </summary>
    public AssetFolder Reopen() => opened = AssetFolder.Open(directory);

    public string PathOf(string relative) => Path.Join(directory, relative);

    public void Write(string relative, string text)
    {
        // WriteAllText does not create missing directories, so this lets relative name a file in a
        // subdirectory.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(relative))!);
        File.WriteAllText(PathOf(relative), text);
    }

    public string Read(string relative) => File.ReadAllText(PathOf(relative));

    public void Dispose()
    {
        // Scenes are unloaded before the files they may have come from disappear.
        SceneManager.UnloadAll();
        Directory.Delete(directory, recursive: true);
    }

    private static void CopyDirectory(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the source's subdirectories. File.Copy throws if the
            // destination exists, which cannot happen in a directory that was just created.
            var destination = Path.Join(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            File.Copy(file, destination);
        }
    }
}

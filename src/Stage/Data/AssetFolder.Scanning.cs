namespace Stage.Data;

public sealed partial class AssetFolder
{
    private void Scan() => Scan(newOnly: false);

    private void Reindex()
    {
        index.Clear();
        Scan();
    }

    /// <summary>Indexes the files added since the folder was opened, so that an edit may refer to them.</summary>
    private void ScanNewFiles() => Scan(newOnly: true);

    private void Scan(bool newOnly)
    {
        foreach (var path in EnumerateFiles(root, string.Empty))
        {
            var kind = AssetFileKinds.Of(path);
            if (kind == AssetFileKind.None || (newOnly && index.GuidAt(path) is not null))
                continue;
            try
            {
                IndexFile(path, ReadIndexedGuid(path, kind));
            }
            catch (StoredDataException unreadable)
            {
                Warn(new(unreadable.file, unreadable.jsonPath, $"{unreadable.detail} The file is left out of the asset index."));
            }
        }
    }

    private void IndexFile(string path, string guid)
    {
        if (index.PathOf(guid) is { } other && other != path)
        {
            var detail = $"the guid {guid} is already used by '{other}'; the file is left out of the asset index.";
            Warn(new(path, "$.guid", detail), $"{path}: {detail}");
        }
        else
        {
            index.Add(guid, path);
        }
    }

    private string ReadIndexedGuid(string path, AssetFileKind kind)
    {
        var documentPath = kind == AssetFileKind.Json ? path : EnsureMeta(path, kind);
        using var document = StoredJson.Parse(ReadFile(documentPath), documentPath);
        return AssetJson.ReadGuid(document.RootElement, NewContext(documentPath));
    }

    /// <summary>The side file of a binary asset file, written with a new guid and the kind's default type when missing.</summary>
    private string EnsureMeta(string path, AssetFileKind kind)
    {
        var metaPath = path + AssetFileKinds.MetaExtension;
        if (FileExists(metaPath))
            return metaPath;
        var fresh = (Asset)Activator.CreateInstance(AssetFileKinds.DefaultType(kind))!;
        try
        {
            WriteFile(metaPath, AssetJson.Write(fresh, new WriteContext(metaPath, _ => false, null)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StoredDataException(metaPath, "$", $"The missing side file cannot be written: {failure.Message}", failure);
        }
        return metaPath;
    }

    /// <summary>The relative paths of the files below <paramref name="directory"/>, in ordinal order, depth first.</summary>
    /// <remarks>Hidden entries and temporary files are skipped; so are linked directories, which could loop, links that lead out of the root, and pipes, sockets and devices, with a warning.</remarks>
    private IEnumerable<string> EnumerateFiles(string directory, string relative)
    {
        var entries = new DirectoryInfo(directory).EnumerateFileSystemInfos().OrderBy(e => e.Name, StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (entry.Name.StartsWith('.') || entry.Name.EndsWith(AtomicFile.TemporaryExtension, StringComparison.Ordinal))
                continue;
            var path = relative.Length == 0 ? entry.Name : $"{relative}/{entry.Name}";
            if (entry is DirectoryInfo subdirectory)
            {
                if (subdirectory.LinkTarget is null)
                {
                    foreach (var file in EnumerateFiles(subdirectory.FullName, path))
                        yield return file;
                }
            }
            else if (entry.LinkTarget is not null && SafePath.TryResolve(root, path) is null)
            {
                continue;
            }
            else if (FileKind.IsSpecial(entry.FullName))
            {
                // A side file is read, and reported, when the file it belongs to is indexed.
                if (!path.EndsWith(AssetFileKinds.MetaExtension, StringComparison.Ordinal))
                {
                    var detail = $"{NotRegular} It is left out of the asset index.";
                    Warn(new(path, "$", detail), $"{path}: {detail}");
                }
            }
            else
            {
                yield return path;
            }
        }
    }
}

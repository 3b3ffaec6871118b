namespace Stage.Data;

/// <summary>Turns a path relative to an asset folder's root into a file path that cannot leave the root.</summary>
/// <remarks>Absolute paths and <c>..</c> are refused by spelling; symbolic links are followed to their real target, which must lie inside the root.</remarks>
internal static class SafePath
{
    private const int MaxLinks = 40;

    /// <summary>The canonical relative spelling: segments joined by '/', without empty or '.' segments.</summary>
    /// <exception cref="ArgumentException">The path is empty, absolute, or goes up with '..'.</exception>
    public static string Normalize(string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        if (relativePath.Contains('\0'))
            throw new ArgumentException($"The path '{relativePath}' holds a null character.", nameof(relativePath));
        if (Path.IsPathRooted(relativePath) || relativePath.StartsWith('~'))
            throw new ArgumentException($"The path '{relativePath}' is absolute; asset paths are relative to the asset folder.", nameof(relativePath));
        var segments = relativePath.Split('/', '\\').Where(s => s.Length > 0 && s != ".").ToArray();
        if (segments.Contains(".."))
            throw new ArgumentException($"The path '{relativePath}' leaves the asset folder through '..'.", nameof(relativePath));
        if (segments.Length == 0)
            throw new ArgumentException("The path is empty.", nameof(relativePath));
        return string.Join('/', segments);
    }

    /// <summary>The file path of <paramref name="relativePath"/> under <paramref name="realRoot"/>, checked to stay inside it.</summary>
    /// <exception cref="ArgumentException">The path is malformed or a symbolic link along it leads out of the root.</exception>
    public static string Resolve(string realRoot, string relativePath)
    {
        var normalized = Normalize(relativePath);
        var full = Path.Join(realRoot, normalized);
        string real;
        try
        {
            real = RealPath(full);
        }
        catch (IOException loop)
        {
            throw new ArgumentException($"The path '{relativePath}' cannot be followed: {loop.Message}", nameof(relativePath), loop);
        }
        if (!IsInside(realRoot, real))
            throw new ArgumentException($"The path '{relativePath}' leads out of the asset folder through a symbolic link.", nameof(relativePath));
        return full;
    }

    /// <summary>The file path as <see cref="Resolve"/> gives it, or null where it would refuse the path.</summary>
    public static string? TryResolve(string realRoot, string relativePath)
    {
        try
        {
            return Resolve(realRoot, relativePath);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static bool IsInside(string realRoot, string realPath) =>
        realPath == realRoot || realPath.StartsWith(Path.EndsInDirectorySeparator(realRoot) ? realRoot : realRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The path with every symbolic link along it replaced by its target, as the operating system would follow it.</summary>
    /// <remarks>Parts that do not exist yet are kept as spelled, so that the real path of a file about to be created is known.</remarks>
    public static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetPathRoot(full)!;
        var pending = new LinkedList<string>(Segments(full[root.Length..]));
        var current = root;
        var links = 0;
        while (pending.First is { } first)
        {
            pending.RemoveFirst();
            if (first.Value == "..")
            {
                current = Path.GetDirectoryName(current) ?? root;
                continue;
            }
            var next = Path.Join(current, first.Value);
            var target = new FileInfo(next).LinkTarget;
            if (target is null)
            {
                current = next;
                continue;
            }
            if (++links > MaxLinks)
                throw new IOException($"Too many symbolic links along '{path}'.");
            if (Path.IsPathRooted(target))
                current = Path.GetPathRoot(target)!;
            foreach (var segment in Segments(target[Path.GetPathRoot(target)!.Length..]).Reverse())
                pending.AddFirst(segment);
        }
        return current;
    }

    private static IEnumerable<string> Segments(string path) =>
        path.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).Where(s => s.Length > 0 && s != ".");
}

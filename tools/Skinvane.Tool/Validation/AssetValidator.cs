using Stage;
using Stage.Data;

namespace Skinvane.Tool.Validation;

/// <summary>Loads every asset file and then every scene file of a folder, each on its own, and collects what fails.</summary>
/// <remarks>
/// Side files (<c>.meta</c>) are checked with the file they describe; loaded scenes are unloaded again. A strict run reads
/// as a live reload does, so that what it passes a reload takes too; a lenient one reads as a program's first load.
/// Assets come before scenes, so that a broken asset is reported before the references to it.
/// </remarks>
internal static class AssetValidator
{
    /// <summary>The ending of scene files.</summary>
    public const string SceneExtension = ".scene";

    private static readonly string[] AssetExtensions = [".json", ".png", ".ttf", ".otf", ".txt"];

    /// <summary>Validates every file of the folder at <paramref name="root"/>, or only <paramref name="only"/> (relative to the root) when given.</summary>
    /// <exception cref="DirectoryNotFoundException">The folder does not exist.</exception>
    public static ValidationReport Validate(string root, bool strict, string? only = null)
    {
        var problems = new List<ValidationProblem>();
        var warnings = new List<StoredDataWarning>();
        using var log = CapturingLogSink.Install();
        var assets = AssetFolder.Open(root, new AssetFolderOptions { strict = strict, warnings = warnings.Add });
        TakeLogged(log, problems);
        var indexWarnings = warnings.ToList();
        warnings.Clear();
        var files = only is null ? ListFiles(assets.root) : [only];
        var failed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            if (Check(assets, file) is { } error)
            {
                problems.Add(error);
                failed.Add(error.File);
            }
            problems.AddRange(warnings.Select(ValidationProblem.Warning));
            warnings.Clear();
            TakeLogged(log, problems);
        }
        // A file that fails on its own says why; a warning about it (being left out of the index) would only repeat it.
        var kept = indexWarnings.Select(ValidationProblem.Warning).Concat(problems).Where(p => p.IsError || !failed.Contains(p.File));
        return new ValidationReport(files, [.. kept]);
    }

    private static ValidationProblem? Check(AssetFolder assets, string file)
    {
        try
        {
            if (IsScene(file))
                SceneManager.UnloadScene(SceneManager.LoadScene(assets, file));
            else
                assets.Load<Asset>(file);
            return null;
        }
        catch (StoredDataException e)
        {
            return new ValidationProblem(true, e.file, e.jsonPath, e.detail);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new ValidationProblem(true, file, "$", e.Message);
        }
    }

    private static void TakeLogged(CapturingLogSink log, List<ValidationProblem> problems)
    {
        foreach (var entry in log.entries)
            problems.Add(new ValidationProblem(entry.level != LogLevel.Warning, string.Empty, string.Empty, entry.message));
        log.Clear();
    }

    /// <summary>The asset files in ordinal order, then the scene files in ordinal order.</summary>
    private static IReadOnlyList<string> ListFiles(string root)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.Hidden | FileAttributes.ReparsePoint };
        return [.. Directory.EnumerateFiles(root, "*", options)
            .Select(full => Path.GetRelativePath(root, full).Replace('\\', '/'))
            .Where(IsChecked)
            .OrderBy(IsScene)
            .ThenBy(file => file, StringComparer.Ordinal)];
    }

    private static bool IsScene(string file) => file.EndsWith(SceneExtension, StringComparison.OrdinalIgnoreCase);

    private static bool IsChecked(string file)
    {
        // Tests the relative path, so "a/.cache/b.png" is skipped but a dot in the root's own path
        // has no effect.
        if (file.Split('/').Any(part => part.StartsWith('.')))
            return false;
        // "A.PNG" gives ".png" and passes; "a.png.meta" gives ".meta" and does not.
        var extension = Path.GetExtension(file).ToLowerInvariant();
        return extension == SceneExtension || AssetExtensions.Contains(extension);
    }
}

/*
 * Checks an asset folder by loading its files for real, in ordinal path order, through one shared
 * AssetFolder while a log sink captures messages. A load that throws one of the handled exceptions
 * becomes an error and the run goes on. Captured messages are drained after each file, which keeps
 * the problems in file order.
 */
using Stage;
using Stage.Data;

namespace Skinvane.Tool.Validation;

/// <summary>Loads every asset file and every scene file of a folder, each on its own, and collects what fails.</summary>
/// <remarks>Side files (<c>.meta</c>) are checked with the file they describe; loaded scenes are unloaded again.</remarks>
internal static class AssetValidator
{
    /// <summary>The ending of scene files.</summary>
    public const string SceneExtension = ".scene";

    private static readonly string[] AssetExtensions = [".json", ".png", ".ttf", ".otf", ".txt"];

    /// <summary>Validates the folder at <paramref name="root"/>.</summary>
    /// <exception cref="DirectoryNotFoundException">The folder does not exist.</exception>
    public static ValidationReport Validate(string root)
    {
        var problems = new List<ValidationProblem>();
        var files = new List<string>();
        // Installed before the folder is opened, so messages logged by the opening itself are
        // reported ahead of those of the first file.
        using var log = CapturingLogSink.Install();
        var assets = AssetFolder.Open(root);
        TakeWarnings(log, problems);
        foreach (var file in ListFiles(assets.root))
        {
            // Added before the check, so the report also lists files that fail.
            files.Add(file);
            if (Check(assets, file) is { } error)
                problems.Add(error);
            TakeWarnings(log, problems);
        }
        return new ValidationReport(files, problems);
    }

    private static ValidationProblem? Check(AssetFolder assets, string file)
    {
        try
        {
            if (file.EndsWith(SceneExtension, StringComparison.OrdinalIgnoreCase))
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
            // These exceptions carry no JSON path, so the root "$" is given. Other exception types
            // end the whole run.
            return new ValidationProblem(true, file, "$", e.Message);
        }
    }

    private static void TakeWarnings(CapturingLogSink log, List<ValidationProblem> problems)
    {
        foreach (var entry in log.entries)
            problems.Add(new ValidationProblem(entry.level != LogLevel.Warning, string.Empty, string.Empty, entry.message));
        // Without this, the next call would report the same entries again.
        log.Clear();
    }

    private static IEnumerable<string> ListFiles(string root)
    {
        // Skipping reparse points keeps the recursion from following links out of the folder or in
        // circles.
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.Hidden | FileAttributes.ReparsePoint };
        return Directory.EnumerateFiles(root, "*", options)
            .Select(full => Path.GetRelativePath(root, full).Replace('\\', '/'))
            .Where(IsChecked)
            .Order(StringComparer.Ordinal);
    }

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

/*
 * Measures text contrast across a scene's themes and reports it as a table or JSON. Run checks
 * level and screen size, loads the extra assemblies, settles on one scene file and opens its asset
 * folder. Load then puts the scene into the static SceneManager. The auditor is handed only level
 * and screen, not the scene, so loading must come before it runs, and UnloadAll clears that shared
 * state afterwards.
 */
using System.Globalization;
using Skinvane.Tool.Audit;
using Stage;
using Stage.Data;

namespace Skinvane.Tool.Commands;

/// <summary><c>skinvane audit SCENE</c>: measures the contrast of every text in every variation of the scene's themes.</summary>
internal static class AuditCommand
{
    private static readonly string[] ValueOptions = ["--asset-root", "--level", "--width", "--height", "--assembly"];
    private static readonly string[] Flags = ["--json"];

    /// <summary>Runs the audit; exits 1 when a text fails the level.</summary>
    /// <exception cref="UsageException">The arguments or the scene cannot be used.</exception>
    public static int Run(IEnumerable<string> args, TextWriter output)
    {
        var arguments = ToolArguments.Parse(args, ValueOptions, Flags);
        var level = ParseLevel(arguments.Value("--level") ?? "AA");
        var screen = new Rect(0, 0, ParseSize(arguments, "--width", 1024), ParseSize(arguments, "--height", 768));
        // Must precede opening the scene, whose stored component types resolve only from
        // assemblies already loaded.
        SceneFiles.LoadAssemblies(arguments.Values("--assembly"));
        var given = arguments.Single("scene file");
        // Only a folder can yield null here; a path that does not exist passes through as given,
        // and SceneFiles.Open rejects it with a UsageException.
        var file = Directory.Exists(given) ? SceneIn(given) : given;
        if (file is null)
        {
            output.WriteLine($"Nothing was audited: the folder '{given}' holds no scene file.");
            return ToolExitCodes.Failed;
        }
        var (assets, scene) = SceneFiles.Open(file, arguments.Value("--asset-root"));
        // Loading sits inside the try so that a load that throws midway still reaches UnloadAll.
        try
        {
            Load(assets, scene);
            var report = new SceneAuditor(level, screen).Run();
            output.Write(arguments.Has("--json") ? AuditJson.Format(report, scene) + Environment.NewLine : AuditTable.Format(report, scene));
            return report.Passed ? ToolExitCodes.Success : ToolExitCodes.Failed;
        }
        finally
        {
            SceneManager.UnloadAll();
        }
    }

    /// <summary>The one scene file of <paramref name="folder"/>, or null when it has none.</summary>
    /// <exception cref="UsageException">The folder holds several scene files.</exception>
    private static string? SceneIn(string folder)
    {
        // Skipping reparse points keeps the recursion out of linked folders, which could loop or
        // count one scene twice.
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.Hidden | FileAttributes.ReparsePoint };
        // Ordinal order makes the example named in the error below independent of the file
        // system's own order.
        var scenes = Directory.EnumerateFiles(folder, "*.scene", options).Order(StringComparer.Ordinal).ToList();
        return scenes.Count switch
        {
            0 => null,
            1 => scenes[0],
            _ => throw new UsageException($"The folder '{folder}' holds {scenes.Count} scene files; name the one to audit, such as '{scenes[0]}'."),
        };
    }

    private static void Load(AssetFolder assets, string scene)
    {
        try
        {
            SceneManager.LoadScene(assets, scene);
        }
        catch (StoredDataException e)
        {
            throw new UsageException($"The scene cannot be loaded: {e.Message}");
        }
    }

    private static ConformanceLevel ParseLevel(string value) => value.ToUpperInvariant() switch
    {
        "AA" => ConformanceLevel.AA,
        "AAA" => ConformanceLevel.AAA,
        _ => throw new UsageException($"The option --level takes AA or AAA, not '{value}'."),
    };

    private static int ParseSize(ToolArguments arguments, string option, int fallback)
    {
        var value = arguments.Value(option);
        if (value is null)
            return fallback;
        // NumberStyles.None admits digits only, so "+800", "1,024" and " 800" fail, as does a
        // number too large for int; 64 and 16384 themselves pass.
        return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size is >= 64 and <= 16384
            ? size
            : throw new UsageException($"The option {option} needs a whole number from 64 to 16384, not '{value}'.");
    }
}

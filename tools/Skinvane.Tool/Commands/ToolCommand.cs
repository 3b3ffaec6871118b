/*
 * Dispatches the command line: the first argument picks help, the version or a sub-command, and
 * the rest goes to that command's Run. Each sub-command returns its own exit code, which is passed
 * back unchanged. Failures travel as exceptions instead: a UsageException, thrown at any depth,
 * prints its message and the usage text, while other exceptions print one line naming the command.
 * Both end in exit code 2, and both write to the error writer, apart from the results.
 */
using System.Reflection;

namespace Skinvane.Tool.Commands;

/// <summary>The skinvane command: picks the sub-command and turns usage errors into a message and exit code 2.</summary>
internal static class ToolCommand
{
    /// <summary>What the command does and its options, as printed by <c>--help</c>.</summary>
    public const string Usage = """
        Usage:
          skinvane validate ASSET_FOLDER|FILE [--lenient] [--json] [--asset-root DIR] [--assembly DLL]...
              Loads every asset and scene file (or the one file) as strictly as a live reload does and
              prints each fault with its file and JSON path: unknown keys, references to missing assets,
              colour channels outside 0 to 1 and values for variations or options a theme lacks fail.
              --lenient reads as a program's first load does: unknown keys and missing references are
              warnings, and the rest passes.
          skinvane audit SCENE_FILE|FOLDER [--asset-root DIR] [--level AA|AAA] [--json]
                         [--width N] [--height N] [--assembly DLL]...
              Measures the contrast of every visible text in every variation of the scene's themes
              (a folder's one scene file); an audit that finds no scene, theme or text fails.
          skinvane swatch THEME_FILE -o SHEET.png [--asset-root DIR] [--assembly DLL]...
              Draws every option of every kind, one column per variation, into a PNG.
          skinvane generate --seed "#RRGGBB" [--name NAME] [-o THEME.json]
              Makes the looks Light, Dark and Contrast from one colour, every pair of the role
              table met; without -o it prints each role's colour in each look.
          skinvane generate --roles
              Prints the role table: each pair and its minimum contrast, Light and Dark, then Contrast.
          skinvane generate --seed "#RRGGBB" --map MAP.json THEME_FILE [--asset-root DIR] [--assembly DLL]...
              Fills an existing theme's colour options by a map of option names to role names.
        Without --asset-root, the asset folder is the nearest folder above the file named "Assets".
        --assembly loads a program's assembly so that its component and asset types resolve.
        skinvane --version prints the tool's version.
        Exit codes: 0 passed, 1 a check failed, 2 bad arguments or files, 3 no display.
        """;

    /// <summary>The tool's version, as <c>--version</c> prints it.</summary>
    public static string Version =>
        typeof(ToolCommand).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "unknown";

    /// <summary>Runs the command line <paramref name="args"/>.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // The count is tested first, since args[0] would throw on an empty list. An empty command
        // line counts as a mistake, with usage on the error writer and code 2, whereas a request
        // for help prints to output and succeeds.
        if (args.Count == 0 || args[0] is "--help" or "-h" or "help")
        {
            (args.Count == 0 ? error : output).WriteLine(Usage);
            return args.Count == 0 ? ToolExitCodes.Usage : ToolExitCodes.Success;
        }
        if (args[0] is "--version")
        {
            // Version drops what follows a plus sign, so an informational version of "1.2.0+abc"
            // prints as "skinvane 1.2.0".
            output.WriteLine($"skinvane {Version}");
            return ToolExitCodes.Success;
        }
        try
        {
            // Names match exactly, including case, so "Audit" is unknown. Skip(1) removes the
            // command name, which would otherwise be read as a positional argument. Only swatch
            // also takes the error writer, because it reports a missing display or failed drawing
            // itself.
            return args[0] switch
            {
                "validate" => ValidateCommand.Run(args.Skip(1), output),
                "audit" => AuditCommand.Run(args.Skip(1), output),
                "swatch" => SwatchCommand.Run(args.Skip(1), output, error),
                "generate" => GenerateCommand.Run(args.Skip(1), output),
                _ => throw new UsageException($"Unknown command '{args[0]}'."),
            };
        }
        catch (UsageException e)
        {
            // This clause has to stand before the general one, which would also match a
            // UsageException and leave out the usage text.
            error.WriteLine(e.Message);
            error.WriteLine(Usage);
            return ToolExitCodes.Usage;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // What a bad path or file throws past the commands' own checks still ends in a message and the exit code of bad input.
            error.WriteLine($"The {args[0]} command stopped: {e.Message}");
            return ToolExitCodes.Usage;
        }
    }
}

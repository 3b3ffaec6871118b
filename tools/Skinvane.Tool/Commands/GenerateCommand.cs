using Skinvane.Generation;
using Skinvane.Tool.Generation;
using Stage;
using Stage.Data;

namespace Skinvane.Tool.Commands;

/// <summary><c>skinvane generate</c>: a theme from one seed colour, the role table, or an existing theme's options filled by a map.</summary>
internal static class GenerateCommand
{
    private const string DefaultName = "Generated";
    private static readonly string[] ValueOptions = ["--seed", "--name", "-o", "--output", "--map", "--asset-root", "--assembly"];
    private static readonly string[] FlagOptions = ["--roles"];

    /// <summary>Prints the role table, prints or writes the looks of a seed, or fills a theme file by a map.</summary>
    /// <exception cref="UsageException">The arguments or the files cannot be used.</exception>
    public static int Run(IEnumerable<string> args, TextWriter output)
    {
        var arguments = ToolArguments.Parse(args, ValueOptions, FlagOptions);
        if (arguments.Has("--roles"))
        {
            foreach (var pair in RoleTable.Pairs)
                output.WriteLine(pair);
            return ToolExitCodes.Success;
        }
        var seed = Seed(arguments);
        if (arguments.Value("--map") is { } mapFile)
            return FillByMap(arguments, seed, RoleMapFile.Read(mapFile), output);
        if ((arguments.Value("-o") ?? arguments.Value("--output")) is { } file)
            return WriteTheme(seed, arguments.Value("--name") ?? Path.GetFileNameWithoutExtension(file), file, output);
        if (arguments.Positional.Count > 0)
            throw new UsageException("The generate command takes a theme file only with --map.");
        output.Write(SchemeTable.Write(SeedScheme.Generate(seed)));
        return ToolExitCodes.Success;
    }

    private static Color Seed(ToolArguments arguments)
    {
        var text = arguments.Value("--seed") ?? throw new UsageException("The generate command needs --seed \"#RRGGBB\" (or --roles).");
        return ColorBlend.TryParseHex(text, out var seed) ? seed : throw new UsageException($"The seed '{text}' is not a colour of the form #RRGGBB.");
    }

    private static int WriteTheme(Color seed, string name, string file, TextWriter output)
    {
        var full = Path.GetFullPath(file);
        if (!full.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            throw new UsageException($"The theme file '{file}' must end in .json.");
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder))
            throw new UsageException($"The folder '{folder}' does not exist.");
        var theme = ThemeGenerator.Create(seed, string.IsNullOrWhiteSpace(name) ? DefaultName : name);
        WriteInPlaceOf(theme, full);
        output.WriteLine($"Wrote {file}: theme {theme.name}, {theme.Colors.Options.Count} colours in {theme.Variations.Count} variations.");
        output.WriteLine(SchemeTable.SeedLine(SeedScheme.Generate(seed)));
        return ToolExitCodes.Success;
    }

    // Written in a folder of its own and then moved over the target, so that a file already there is replaced whole
    // or not at all, and the target's folder is neither scanned nor asked to index a second asset at that path.
    private static void WriteInPlaceOf(Theme theme, string file)
    {
        var staging = Directory.CreateTempSubdirectory("skinvane-generate-");
        try
        {
            AssetFolder.Open(staging.FullName).Save(theme, Path.GetFileName(file));
            File.Move(Path.Combine(staging.FullName, Path.GetFileName(file)), file, overwrite: true);
        }
        finally
        {
            staging.Delete(recursive: true);
        }
    }

    private static int FillByMap(ToolArguments arguments, Color seed, IReadOnlyDictionary<string, ColorRole> map, TextWriter output)
    {
        SceneFiles.LoadAssemblies(arguments.Values("--assembly"));
        var (assets, path) = SceneFiles.Open(arguments.Single("theme file"), arguments.Value("--asset-root"));
        Theme theme;
        try
        {
            theme = assets.Load<Theme>(path);
        }
        catch (StoredDataException e)
        {
            throw new UsageException($"The theme cannot be loaded: {e.Message}");
        }
        SeedScheme scheme;
        try
        {
            scheme = ThemeGenerator.Fill(theme, seed, map);
        }
        catch (ArgumentException e)
        {
            throw new UsageException(e.Message);
        }
        assets.Save(theme, path);
        output.WriteLine($"Filled {map.Count} colour options of {path} from {ColorBlend.ToHex(scheme.Seed)}.");
        output.WriteLine(SchemeTable.SeedLine(scheme));
        return ToolExitCodes.Success;
    }
}

/*
 * Drives the generate command from its arguments to the files it writes. Seeds are compared with
 * golden text, and written or filled themes are loaded again and compared with SeedScheme, which
 * computes the same colours directly. Two tests pass the result on to validate and audit, so a
 * theme must also satisfy the other commands. ToolRun works in this process and shares the static
 * SceneManager with the tests, so Dispose unloads the scenes as well as deleting the folder.
 */
using Gallery;
using Skinvane.Generation;
using Skinvane.Tool.Tests.Support;
using Stage;
using Stage.Data;
using Stage.UI;

namespace Skinvane.Tool.Tests.Generation;

public sealed class GenerateCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own empty folder, which
    /// doubles as the asset root.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("skinvane-generate-").FullName;

    public void Dispose()
    {
        SceneManager.UnloadAll();
        Directory.Delete(folder, recursive: true);
    }

    // Rewrite a golden file with: dotnet run --project tools/Skinvane.Tool -- generate --seed "#2E6BDB" > tests/Skinvane.Tool.Tests/Generation/Golden/seed-2E6BDB.txt
    [Theory]
    [InlineData("2E6BDB")]
    [InlineData("FFDD00")]
    [InlineData("808080")]
    public void A_seed_prints_the_same_looks_as_its_golden_file(string seed)
    {
        var golden = File.ReadAllText(Path.Combine(Repository.Root, "tests", "Skinvane.Tool.Tests", "Generation", "Golden", $"seed-{seed}.txt"));

        // The seed is kept without '#' because it is also part of the golden file's name; the
        // command needs the sign.
        var run = ToolRun.Of("generate", "--seed", "#" + seed);

        Assert.Equal(0, run.ExitCode);
        // Line endings are evened out on both sides, so the comparison does not depend on the
        // platform or the checkout.
        Assert.Equal(golden.ReplaceLineEndings(), run.Output.ReplaceLineEndings());
    }

    [Fact]
    public void The_role_table_prints_one_pair_a_line_with_its_two_minimums()
    {
        var run = ToolRun.Of("generate", "--roles");

        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Equal counts mean that the table prints no heading or closing line.
        Assert.Equal(RoleTable.Pairs.Count, lines.Length);
        Assert.Contains("Text on Panel: 4.5 7", lines);
        Assert.Contains("Caret on Field: 3 4.5", lines);
    }

    [Fact]
    public void A_written_theme_is_accepted_by_validate_and_loads_with_its_role_named_options()
    {
        var file = Path.Combine(folder, "Brand.json");

        var run = ToolRun.Of("generate", "--seed", "#E0A000", "--name", "Amber", "-o", file);
        // The folder holds just the new theme, so a failure here can be traced to Brand.json.
        var validate = ToolRun.Of("validate", folder);

        Assert.True(run.ExitCode == 0, run.Error);
        Assert.Contains("theme Amber, 19 colours in 3 variations", run.Output, StringComparison.Ordinal);
        Assert.True(validate.ExitCode == 0, validate.Output + validate.Error);
        var theme = AssetFolder.Open(folder).Load<Theme>("Brand.json");
        // The bytes E0, A0, 00 are the seed given above as #E0A000. The role ButtonFace must be
        // found under the spaced option name "Button Face", and Dark is read to show that more
        // than the first look was written.
        Assert.Equal(SeedScheme.Generate(Color.FromBytes(0xE0, 0xA0, 0x00)).Dark[ColorRole.ButtonFace], theme.Colors.Get(theme.GetVariation("Dark")!.Id, "Button Face"));
    }

    [Fact]
    public void A_written_theme_replaces_the_file_there_and_a_scene_using_it_passes_the_audit()
    {
        var file = Path.Combine(folder, "Brand.json");
        // This text is no theme, so success shows that -o replaces the file without needing to
        // read it.
        File.WriteAllText(file, "an older file");
        Assert.Equal(0, ToolRun.Of("generate", "--seed", "#00B8D4", "-o", file).ExitCode);
        var assets = AssetFolder.Open(folder);
        var theme = assets.Load<Theme>("Brand.json");
        // The objects below are given no scene, so this one has to be created before them.
        var scene = SceneManager.CreateScene("Audited");
        var screen = new SceneObject("Screen");
        var target = screen.AddComponent<CodeThemeTarget>();
        target.Theme = theme;
        // Panel behind and Muted Text in front form the pair whose contrast the audit measures.
        target.BindColor(screen.AddComponent<Image>(), "color", "Panel");
        var label = new SceneObject("Label", screen.transform).AddComponent<Text>();
        label.transform.PlaceInParent(20, 20, 300, 30);
        (label.text, label.fontSize) = ("Panel text", 16);
        target.BindColor(label, "color", "Muted Text");
        SceneManager.SaveScene(scene, assets, "Audited.scene");
        // The audit runs in this process, so the live scene is unloaded first and the result comes
        // from the saved file.
        SceneManager.UnloadAll();

        var audit = ToolRun.Of("audit", Path.Combine(folder, "Audited.scene"), "--asset-root", folder);

        Assert.True(audit.ExitCode == 0, audit.Output + audit.Error);
        Assert.Contains("Every text passes AA.", audit.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_map_fills_an_existing_theme_file_under_its_own_option_names()
    {
        var theme = new Theme { name = "Own" };
        theme.AddVariation("Light");
        theme.AddVariation("Dark");
        theme.ActiveVariationId = theme.Variations[0].Id;
        theme.Colors.AddOption("Heading");
        // The map does not name this option, so it must keep the white it was created with while
        // Heading is filled.
        theme.Colors.AddOption("Kept");
        AssetFolder.Open(folder).Save(theme, "Own.json");
        var map = Path.Combine(folder, "map.txt");
        File.WriteAllText(map, """{ "Heading": "Text" }""");

        var run = ToolRun.Of("generate", "--seed", "#2E6BDB", "--map", map, Path.Combine(folder, "Own.json"), "--asset-root", folder);

        Assert.True(run.ExitCode == 0, run.Error);
        var filled = AssetFolder.Open(folder).Load<Theme>("Own.json");
        var scheme = SeedScheme.Generate(Color.FromBytes(0x2E, 0x6B, 0xDB));
        Assert.Equal(scheme.Dark[ColorRole.Text], filled.Colors.Get(filled.GetVariation("Dark")!.Id, "Heading"));
        Assert.Equal(Color.white, filled.Colors.Get(filled.GetVariation("Dark")!.Id, "Kept"));
    }

    /// <summary>
    /// The rows are, in order, an unknown role, an unknown option, JSON that is not an object, and
    /// JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{ "Heading": "Headline" }""", "'Headline', which is not a role")]
    [InlineData("""{ "Title": "Text" }""", "no colour option named 'Title'")]
    [InlineData("""[ "Text" ]""", "must hold one JSON object")]
    [InlineData("""{ "Heading": """, "is not JSON")]
    public void A_bad_map_is_refused_and_the_theme_file_is_left_as_it_was(string map, string message)
    {
        var theme = new Theme { name = "Own" };
        theme.AddVariation("Light");
        theme.Colors.AddOption("Heading");
        AssetFolder.Open(folder).Save(theme, "Own.json");
        // Taken as text after the save, so even a rewrite with the same meaning but another layout
        // would be noticed.
        var before = File.ReadAllText(Path.Combine(folder, "Own.json"));
        var mapFile = Path.Combine(folder, "map.txt");
        File.WriteAllText(mapFile, map);

        var run = ToolRun.Of("generate", "--seed", "#2E6BDB", "--map", mapFile, Path.Combine(folder, "Own.json"), "--asset-root", folder);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllText(Path.Combine(folder, "Own.json")));
    }

    [Theory]
    [InlineData(new[] { "generate" }, "needs --seed")]
    [InlineData(new[] { "generate", "--seed", "blue" }, "is not a colour of the form #RRGGBB")]
    [InlineData(new[] { "generate", "--seed", "#2E6BDB", "-o", "/nonexistent/folder/Brand.json" }, "does not exist")]
    [InlineData(new[] { "generate", "--seed", "#2E6BDB", "-o", "Brand.png" }, "must end in .json")]
    [InlineData(new[] { "generate", "--seed", "#2E6BDB", "extra.json" }, "only with --map")]
    public void Bad_generate_arguments_are_usage_errors(string[] args, string message)
    {
        var run = ToolRun.Of(args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error, StringComparison.Ordinal);
    }
}

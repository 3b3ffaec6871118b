/*
 * Writes small asset folders to disk, runs validate on them and checks the exit code and the
 * reported problems. In these tests errors exit with 1, a clean or warnings-only run with 0, and a
 * missing folder with 2. Most content is either inline JSON or ThemeFile, a valid theme that tests
 * spoil by replacing one fragment, so the fault under test is the one difference. Problems and
 * Counts reduce the --json output to tuples, which lets a whole report be compared at once.
 */
using System.Text.Json;
using Skinvane.Tool.Tests.Support;

namespace Skinvane.Tool.Tests.Validation;

public sealed class ValidateTests : IDisposable
{
    /// <summary>
    /// Created for each test case, so file counts in the summaries cover just what that case wrote.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skinvane-validate-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_demo_asset_folder_is_valid()
    {
        var run = ToolRun.Of("validate", Repository.DemoAssets, "--assembly", Repository.SamplesAssembly);

        Assert.Equal(0, run.ExitCode);
        // The number of files is left out, so adding a demo asset does not break the test.
        Assert.EndsWith("0 errors, 0 warnings.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives a path, its content and the start of the message. In the Cycle row 1 is based
    /// on 2 and 2 on 1, and the fault is placed at the first of them; in the Orphan row base 7 is
    /// not among the variations.
    /// </summary>
    [Theory]
    [InlineData("Scenes/Broken.scene", """{"objects": [""", "error: Scenes/Broken.scene: $: The file is not valid JSON")]
    [InlineData("Scenes/Unknown.scene", """{"objects":[{"components":[{"$type":"No.Such.Type"}]}]}""", "error: Scenes/Unknown.scene: $.objects[0].components[0].$type: No loaded type is named 'No.Such.Type'.")]
    [InlineData("Themes/Bad.json", """{"$type":"Skinvane.Theme","guid":"0123456789abcdef0123456789abcdef","variations":5}""", "error: Themes/Bad.json: $.variations: Expected an array or null")]
    [InlineData("Themes/Cycle.json", """{"$type":"Skinvane.Theme","guid":"0123456789abcdef0123456789abcdef","variations":[{"id":{"id":1},"name":"Dark","baseId":{"id":2}},{"id":{"id":2},"name":"Dim","baseId":{"id":1}}]}""", "error: Themes/Cycle.json: $.variations[0].baseId: The base would close a cycle of bases: 1 and 2")]
    [InlineData("Themes/Orphan.json", """{"$type":"Skinvane.Theme","guid":"0123456789abcdef0123456789abcdef","variations":[{"id":{"id":1},"name":"Dim","baseId":{"id":7}}]}""", "error: Themes/Orphan.json: $.variations[0].baseId: Not found base variation with id: 7")]
    [InlineData("Sprites/Lost.json", """{"$type":"Skinvane.Theme","guid":"nope"}""", "error: Sprites/Lost.json: $.guid:")]
    public void A_bad_file_is_reported_with_its_file_and_json_path_and_exits_with_1(string file, string content, string expected)
    {
        // A sound neighbour shows that a bad file does not spoil the others: it is counted among
        // the 2 files but never named.
        Write("Scenes/Good.scene", """{"objects":[{"name":"A","components":[{"$type":"Stage.UI.Image"}]}]}""");
        Write(file, content);

        var run = ToolRun.Of("validate", folder.FullName);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(expected, run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Good.scene", run.Output, StringComparison.Ordinal);
        // Stops at the comma, so the number of warnings is left open.
        Assert.Contains("2 files checked: 1 errors,", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_reference_to_a_missing_asset_is_an_error_and_json_output_lists_every_problem_with_its_place()
    {
        // No file in the folder has this guid, so the sprite reference leads nowhere.
        Write("Scenes/Missing.scene", """{"objects":[{"components":[{"$type":"Stage.UI.Image","sprite":{"guid":"ffffffffffffffffffffffffffffffff"}}]}]}""");
        Write("Scenes/Broken.scene", "[");

        var run = ToolRun.Of("validate", folder.FullName, "--json");

        Assert.Equal(1, run.ExitCode);
        using var json = JsonDocument.Parse(run.Output);
        // The lists are compared in order, so the order in which problems are reported is tested
        // too.
        Assert.Equal(
            [("error", "Scenes/Broken.scene", "$"), ("error", "Scenes/Missing.scene", "$.objects[0].components[0].sprite")],
            Problems(json));
        Assert.Equal(("strict", 2, 2, 0), Counts(json));
    }

    [Fact]
    public void Lenient_validation_gives_the_first_load_s_warnings_with_their_file_and_path()
    {
        Write("Scenes/Missing.scene", """{"objects":[{"components":[{"$type":"Stage.UI.Image","sprite":{"guid":"ffffffffffffffffffffffffffffffff"}}]}]}""");

        var run = ToolRun.Of("validate", folder.FullName, "--json", "--lenient");

        Assert.Equal(0, run.ExitCode);
        using var json = JsonDocument.Parse(run.Output);
        // The same missing sprite that is an error in strict mode is a warning here, at the same
        // path, and the exit code stays 0.
        Assert.Equal([("warning", "Scenes/Missing.scene", "$.objects[0].components[0].sprite")], Problems(json));
        Assert.Equal(("lenient", 1, 0, 1), Counts(json));
    }

    /// <summary>
    /// Each row holds a fragment of ThemeFile, its faulty replacement and the expected message.
    /// Replace changes every match, so a fragment must occur once: both values have option id 1,
    /// and the last row therefore includes the red channel 0.5 to hit just the second, values[1].
    /// </summary>
    public static TheoryData<string, string, string> StrictFaults => new()
    {
        { "\"ColorsTable\"", "\"ColorsTabel\"", "$.ColorsTabel: The key is not a stored field" },
        { "\"r\": 0.25", "\"r\": 9.1", "$.ColorsTable.values[0].data.r: The colour channel is 9.1" },
        { "\"variationId\": {\"id\": 2}", "\"variationId\": {\"id\": 7}", "$.ColorsTable.values[1].variationId: The value is for the variation id 7" },
        { "\"optionId\": {\"id\": 1}, \"data\": {\"r\": 0.5", "\"optionId\": {\"id\": 4}, \"data\": {\"r\": 0.5", "$.ColorsTable.values[1].optionId: The value is for the option id 4" },
    };

    [Theory]
    [MemberData(nameof(StrictFaults))]
    public void A_fault_a_reload_refuses_fails_validation_and_passes_it_leniently(string good, string bad, string expected)
    {
        var theme = ThemeFile.Replace(good, bad, StringComparison.Ordinal);
        // If ThemeFile is reworded and the fragment no longer matches, this fails at once instead
        // of leaving a valid theme to be tested.
        Assert.NotEqual(ThemeFile, theme);
        Write("Themes/Look.json", theme);

        var strict = ToolRun.Of("validate", folder.FullName);
        var lenient = ToolRun.Of("validate", folder.FullName, "--lenient");

        Assert.Equal(1, strict.ExitCode);
        Assert.Contains("error: Themes/Look.json: " + expected, strict.Output, StringComparison.Ordinal);
        Assert.Equal(0, lenient.ExitCode);
    }

    [Fact]
    public void A_good_theme_with_hex_colours_and_a_schema_key_passes()
    {
        // The hex form stands for nearly the same colour: 0x40 is 64/255, about 0.25, 0x80 is
        // about 0.5 and 0xFF is 1. Position 1 is just after the opening brace, so $schema becomes
        // the first key and its trailing comma keeps the JSON valid.
        Write("Themes/Look.json", ThemeFile.Replace("{\"r\": 0.25, \"g\": 0.5, \"b\": 1, \"a\": 1}", "\"#4080FF\"", StringComparison.Ordinal)
            .Insert(1, "\"$schema\": \"theme.schema.json\","));

        var run = ToolRun.Of("validate", folder.FullName);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.EndsWith("1 files checked: 0 errors, 0 warnings.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_syntax_error_comes_first_and_is_not_repeated_as_a_warning()
    {
        Write("Themes/Look.json", "{ broken");
        // The scene refers to a theme whose file cannot be parsed, so its guid is not found and a
        // second error follows from the first.
        Write("Scenes/Uses.scene", """{"objects":[{"components":[{"$type":"Skinvane.ThemeTarget","theme":{"guid":"0123456789abcdef0123456789abcdef"}}]}]}""");

        var lines = ToolRun.Of("validate", folder.FullName).Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // By path Scenes would sort before Themes, so this order shows that the syntax error is
        // put ahead of the error it causes.
        Assert.StartsWith("error: Themes/Look.json: $: The file is not valid JSON", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("error: Scenes/Uses.scene: ", lines[1], StringComparison.Ordinal);
        // Two errors and no warnings mean that the syntax error was reported once.
        Assert.Equal("2 files checked: 2 errors, 0 warnings.", lines[^1].TrimEnd());
    }

    [Fact]
    public void A_file_is_validated_alone_within_its_asset_folder()
    {
        Write("Themes/Look.json", ThemeFile.Replace("\"ColorsTable\"", "\"ColorsTabel\"", StringComparison.Ordinal));
        // A second faulty file, which would show up in the output and the count if the whole
        // folder were checked.
        Write("Scenes/Broken.scene", "[");

        var run = ToolRun.Of("validate", Path.Combine(folder.FullName, "Themes", "Look.json"), "--asset-root", folder.FullName);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("error: Themes/Look.json: $.ColorsTabel:", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Broken.scene", run.Output, StringComparison.Ordinal);
        Assert.EndsWith("1 files checked: 1 errors, 0 warnings.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_folder_exits_with_2()
    {
        var run = ToolRun.Of("validate", Path.Combine(folder.FullName, "absent"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("does not exist", run.Error, StringComparison.Ordinal);
    }

    // Two variations, one colour option with a value in each.
    private const string ThemeFile = """
        {
          "$type": "Skinvane.Theme",
          "guid": "0123456789abcdef0123456789abcdef",
          "variations": [{"id": {"id": 1}, "name": "Light"}, {"id": {"id": 2}, "name": "Dark"}],
          "activeVariationId": {"id": 1},
          "initialVariationId": {"id": 1},
          "ColorsTable": {
            "options": [{"id": {"id": 1}, "name": "Background"}],
            "values": [
              {"variationId": {"id": 1}, "optionId": {"id": 1}, "data": {"r": 0.25, "g": 0.5, "b": 1, "a": 1}},
              {"variationId": {"id": 2}, "optionId": {"id": 1}, "data": {"r": 0.5, "g": 0.5, "b": 0.5, "a": 1}}
            ]
          }
        }
        """;

    /// <summary>
    /// Keeps the order of the output and throws if a problem lacks one of the three properties.
    /// </summary>
    private static List<(string?, string?, string?)> Problems(JsonDocument json) =>
        [.. json.RootElement.GetProperty("problems").EnumerateArray()
            .Select(p => (p.GetProperty("severity").GetString(), p.GetProperty("file").GetString(), p.GetProperty("jsonPath").GetString()))];

    /// <summary>
    /// The order is mode, files, errors, warnings, so ("strict", 2, 2, 0) means two files with two
    /// errors.
    /// </summary>
    private static (string?, int, int, int) Counts(JsonDocument json) => (
        json.RootElement.GetProperty("mode").GetString(),
        json.RootElement.GetProperty("files").GetInt32(),
        json.RootElement.GetProperty("errors").GetInt32(),
        json.RootElement.GetProperty("warnings").GetInt32());

    /// <summary>
    /// Takes a path relative to the test folder and creates its subfolders first, since
    /// WriteAllText does not; a file already there is overwritten.
    /// </summary>
    private void Write(string file, string content)
    {
        var path = Path.Combine(folder.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }
}

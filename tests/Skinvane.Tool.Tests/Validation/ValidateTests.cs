using System.Text.Json;
using Skinvane.Tool.Tests.Support;

namespace Skinvane.Tool.Tests.Validation;

public sealed class ValidateTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skinvane-validate-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_demo_asset_folder_is_valid()
    {
        var run = ToolRun.Of("validate", Repository.DemoAssets, "--assembly", Repository.SamplesAssembly);

        Assert.Equal(0, run.ExitCode);
        Assert.EndsWith("0 errors, 0 warnings.", run.Output.TrimEnd(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Scenes/Broken.scene", """{"objects": [""", "error: Scenes/Broken.scene: $: The file is not valid JSON")]
    [InlineData("Scenes/Unknown.scene", """{"objects":[{"components":[{"$type":"No.Such.Type"}]}]}""", "error: Scenes/Unknown.scene: $.objects[0].components[0].$type: No loaded type is named 'No.Such.Type'.")]
    [InlineData("Themes/Bad.json", """{"$type":"Skinvane.Theme","guid":"0123456789abcdef0123456789abcdef","variations":5}""", "error: Themes/Bad.json: $.variations: Expected an array or null")]
    [InlineData("Sprites/Lost.json", """{"$type":"Skinvane.Theme","guid":"nope"}""", "error: Sprites/Lost.json: $.guid:")]
    public void A_bad_file_is_reported_with_its_file_and_json_path_and_exits_with_1(string file, string content, string expected)
    {
        Write("Scenes/Good.scene", """{"objects":[{"name":"A","components":[{"$type":"Stage.UI.Image"}]}]}""");
        Write(file, content);

        var run = ToolRun.Of("validate", folder.FullName);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(expected, run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Good.scene", run.Output, StringComparison.Ordinal);
        Assert.Contains("2 files checked: 1 errors,", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_reference_to_a_missing_asset_is_a_warning_and_json_output_lists_every_problem()
    {
        Write("Scenes/Missing.scene", """{"objects":[{"components":[{"$type":"Stage.UI.Image","sprite":{"guid":"ffffffffffffffffffffffffffffffff"}}]}]}""");
        Write("Scenes/Broken.scene", "[");

        var run = ToolRun.Of("validate", folder.FullName, "--json");

        Assert.Equal(1, run.ExitCode);
        using var json = JsonDocument.Parse(run.Output);
        var problems = json.RootElement.GetProperty("problems").EnumerateArray()
            .Select(p => (p.GetProperty("severity").GetString(), p.GetProperty("file").GetString(), p.GetProperty("jsonPath").GetString()))
            .ToList();
        Assert.Equal([("error", "Scenes/Broken.scene", "$"), ("warning", string.Empty, string.Empty)], problems);
        Assert.Equal(1, json.RootElement.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void A_missing_folder_exits_with_2()
    {
        var run = ToolRun.Of("validate", Path.Combine(folder.FullName, "absent"));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("does not exist", run.Error, StringComparison.Ordinal);
    }

    private void Write(string file, string content)
    {
        var path = Path.Combine(folder.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }
}

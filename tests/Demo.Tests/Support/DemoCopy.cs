using System.Text.Json.Nodes;
using Stage;

namespace Demo.Tests.Support;

/// <summary>A copy of the demo's asset folder, or of the whole built program with it, whose theme file tests edit.</summary>
public sealed class DemoCopy : IDisposable
{
    public DemoCopy(bool withProgram)
    {
        Directory = System.IO.Directory.CreateTempSubdirectory("skinvane-demo-copy-").FullName;
        var source = withProgram ? AppContext.BaseDirectory : DemoAssets.Root;
        Copy(source, withProgram ? Directory : AssetsRoot);
    }

    public string Directory { get; }

    public string AssetsRoot => Path.Join(Directory, "Assets");

    public string ProgramPath => Path.Join(Directory, "Demo.dll");

    public string ThemeFile => Path.Join(AssetsRoot, DemoAssets.ThemePath);

    /// <summary>Saves the theme with the colour option <paramref name="option"/> of <paramref name="variation"/> changed, through a temporary file and a rename.</summary>
    public void SetColor(string variation, string option, Color color)
    {
        var json = JsonNode.Parse(File.ReadAllText(ThemeFile))!;
        var variationId = IdOf(json["variations"]!, variation);
        var table = json["ColorsTable"]!;
        var optionId = IdOf(table["options"]!, option);
        var cell = table["values"]!.AsArray().Single(c => Id(c!["variationId"]!) == variationId && Id(c!["optionId"]!) == optionId);
        cell!["data"] = new JsonObject { ["r"] = color.r, ["g"] = color.g, ["b"] = color.b, ["a"] = color.a };
        var temporary = ThemeFile + ".new";
        File.WriteAllText(temporary, json.ToJsonString());
        File.Move(temporary, ThemeFile, overwrite: true);
    }

    /// <summary>Saves the theme in place with its first colour's red channel written as a text, which cannot load.</summary>
    public void BreakTheme()
    {
        var json = JsonNode.Parse(File.ReadAllText(ThemeFile))!;
        json["ColorsTable"]!["values"]![0]!["data"]!["r"] = "red";
        File.WriteAllText(ThemeFile, json.ToJsonString());
    }

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);

    private static int IdOf(JsonNode entries, string name) => Id(entries.AsArray().Single(e => (string?)e!["name"] == name)!["id"]!);

    private static int Id(JsonNode id) => id["id"]!.GetValue<int>();

    private static void Copy(string source, string target)
    {
        foreach (var file in System.IO.Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var destination = Path.Join(target, Path.GetRelativePath(source, file));
            System.IO.Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            File.Copy(file, destination);
        }
    }
}

/*
 * Holds the shipped JSON Schemas to what the generator makes, and the demo's own files to those
 * schemas. The first test compares text and can also rewrite the shipped files. The others go
 * through Evaluate, which builds its schema from the generator and not from the shipped file, so
 * they judge the present layout even when a shipped copy is out of date.
 */
using System.Text.Json.Nodes;
using Demo.Tests.Support;
using Json.Schema;

namespace Demo.Tests.Schemas;

public sealed class StoredSchemaTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case, and the built
    /// schemas must outlast it.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, JsonSchema> Built = new();

    public static TheoryData<string> Files => [.. SchemaFiles.All.Select(entry => entry.File)];

    public static TheoryData<string, string> DemoFiles => new()
    {
        { "theme-extended.schema.json", "Themes/DemoTheme.json" },
        { "scene.schema.json", "Scenes/Demo.scene" },
        { "sprite.schema.json", "Sprites/arrow.json" },
        { "texture.meta.schema.json", "Images/arrow.png.meta" },
        { "font.meta.schema.json", "Fonts/DejaVuSans.ttf.meta" },
        { "text.meta.schema.json", "version.txt.meta" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_shipped_schema_is_the_one_its_stored_layout_gives(string file)
    {
        var generated = SchemaFiles.All.Single(entry => entry.File == file).Generate();
        var path = Path.Combine(SchemaFiles.Folder, file);
        // Writing comes before reading, so a run with the variable set to 1 compares the new file
        // with itself and passes.
        if (Environment.GetEnvironmentVariable(SchemaFiles.WriteVariable) == "1")
            File.WriteAllText(path, generated);

        // A file that does not exist becomes a text no schema equals, so the test fails with its
        // message on how to write it.
        var shipped = File.Exists(path) ? File.ReadAllText(path) : "(missing)";

        Assert.True(shipped == generated, $"schemas/{file} does not match its stored layout; run the tests with {SchemaFiles.WriteVariable}=1 to write it again.");
    }

    [Theory]
    [MemberData(nameof(DemoFiles))]
    public void The_demo_s_files_follow_their_schemas(string schema, string file)
    {
        var result = Evaluate(schema, File.ReadAllText(Path.Combine(DemoAssets.Root, file)));

        Assert.True(result.IsValid, file);
    }

    public static TheoryData<string, bool> ThemeEdits => new() { { "misspelt key", false }, { "channel out of range", false }, { "schema key", true }, { "hex colour", true }, { "short hex", false } };

    [Theory]
    [MemberData(nameof(ThemeEdits))]
    public void The_theme_schema_flags_what_a_strict_load_refuses_and_takes_what_loading_accepts(string edit, bool valid)
    {
        var json = JsonNode.Parse(File.ReadAllText(Path.Combine(DemoAssets.Root, DemoAssets.ThemePath)))!.AsObject();
        // The cell edits work on the first stored colour, so the demo theme needs at least one.
        var cell = json["ColorsTable"]!["values"]![0]!;
        switch (edit)
        {
            // The table is cloned because a JsonNode can have only one parent; the original key is
            // then removed, leaving just the misspelt one.
            case "misspelt key": json["ColorsTabel"] = json["ColorsTable"]!.DeepClone(); json.Remove("ColorsTable"); break;
            case "channel out of range": cell["data"]!["r"] = 9.1; break;
            case "schema key": json["$schema"] = "../../schemas/theme-extended.schema.json"; break;
            case "hex colour": cell["data"] = "#336699cc"; break;
            // Four digits are refused, while the eight of the case above are accepted.
            case "short hex": cell["data"] = "#3366"; break;
        }

        Assert.Equal(valid, Evaluate("theme-extended.schema.json", json.ToJsonString()).IsValid);
    }

    private static EvaluationResults Evaluate(string schemaFile, string document)
    {
        // Built schemas register their $id globally, so each is built once.
        var schema = Built.GetOrAdd(schemaFile, file => JsonSchema.FromText(SchemaFiles.All.Single(entry => entry.File == file).Generate()));
        using var parsed = System.Text.Json.JsonDocument.Parse(document);
        return schema.Evaluate(parsed.RootElement, new EvaluationOptions { OutputFormat = OutputFormat.List });
    }
}

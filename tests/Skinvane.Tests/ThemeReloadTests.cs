/*
 * Exercises reloading a theme in place after its JSON file has changed on disk. The constructor
 * saves a two-variation theme, loads it again through a second AssetFolder and binds one image to
 * its Background colour. Each test then rewrites the file through Edit, calls Reload, and looks at
 * the image, the theme and the announced variation identifiers. The edit helpers change the parsed
 * JSON and return the same node, so they can be nested. They rely on Light having identifier 1 and
 * Dark identifier 2, and on their cells being stored in that order.
 */
using System.Text.Json.Nodes;
using Stage;
using Stage.Data;
using Stage.UI;

namespace Skinvane.Tests;

/// <summary>A theme loaded from an asset folder, one image bound to its Background colour, and its file edited as JSON.</summary>
public sealed class ThemeReloadTests : IDisposable
{
    private const string ThemePath = "Themes/Looks.json";
    private static readonly Color LightBackground = new(0.9f, 0.9f, 0.9f);
    private static readonly Color DarkBackground = new(0.1f, 0.1f, 0.1f);
    private static readonly Color Edited = new(0.2f, 0.6f, 0.4f);
    private static readonly Color EditedDark = new(0.3f, 0.1f, 0.5f);

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists by the time the
    /// theme is saved. The test runner creates a new instance per test case, which gives every case
    /// its own folder.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("skinvane-reload-").FullName;
    private readonly AssetFolder assets;
    private readonly Theme theme;
    private readonly Image image;
    private readonly ThemeTarget target;
    /// <summary>
    /// Identifiers passed to OnChange, in order; its length is the number of announcements.
    /// </summary>
    private readonly List<VariationId> announced = [];

    public ThemeReloadTests()
    {
        var saved = new Theme();
        var light = saved.AddVariation("Light").Id;
        var dark = saved.AddVariation("Dark").Id;
        saved.ActiveVariationId = light;
        saved.InitialVariationId = light;
        var background = saved.Colors.AddOption("Background").Id;
        saved.Colors.Set(light, background, LightBackground);
        saved.Colors.Set(dark, background, DarkBackground);
        AssetFolder.Open(directory).Save(saved, ThemePath);

        assets = AssetFolder.Open(directory);
        theme = assets.Load<Theme>(ThemePath);
        var root = new SceneObject("Root");
        image = new SceneObject("Image", root.transform).AddComponent<Image>();
        target = root.AddComponent<ThemeTarget>();
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", background);
        target.Theme = theme;
        // Subscribed last, so loading and binding leave no entries and tests can count from zero.
        theme.OnChange += announced.Add;
    }

    /// <summary>
    /// Each row holds the active name before, the edit and the expected name after. Unedited, Dark
    /// is found by identifier 2. Renumbered to 7, identifier 2 is gone and the name Dark decides.
    /// With Dark removed both lookups fail and the initial variation, Light, is taken. In the last
    /// row the file names 2 as active, yet the Light in use stays, because the stored choice does
    /// not override the running one.
    /// </summary>
    public static TheoryData<string, Func<JsonNode, JsonNode>, string> ActiveVariationEdits => new()
    {
        { "Dark", json => json, "Dark" },
        { "Dark", json => Renumber(json, from: 2, to: 7), "Dark" },
        { "Dark", json => RemoveVariation(json, 2), "Light" },
        { "Light", json => SetStoredActive(json, 2), "Light" },
    };

    /// <summary>
    /// The scene goes first, so no target is left alive when the static state is dropped.
    /// </summary>
    public void Dispose()
    {
        SceneManager.UnloadAll();
        StaticFieldsReload.Run();
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void An_edited_value_reaches_the_bound_widget_through_one_announcement_of_the_same_theme()
    {
        Edit(json => SetBackground(json, variation: 1, Edited));

        var reload = assets.Reload(theme);

        Assert.Same(theme, reload.asset);
        // The change list names the stored table, not the single cell that differs.
        Assert.Equal(["ColorsTable"], reload.changes);
        Assert.Equal([theme.ActiveVariationId], announced);
        Assert.Equal(Edited, image.color);
        Assert.Same(theme, target.Theme);
    }

    [Theory]
    [MemberData(nameof(ActiveVariationEdits))]
    public void The_active_variation_stays_by_identifier_else_by_name_else_the_initial_one(
        string activeBefore, Func<JsonNode, JsonNode> edit, string activeAfter)
    {
        theme.SetActiveVariation(activeBefore);
        // Drops whatever the switch above announced, so the count below belongs to the reload
        // alone.
        announced.Clear();
        // Both colours are set before the row's edit runs, because SetBackground finds cells by
        // identifier and would miss Dark once it has been renumbered to 7. Light and Dark get
        // different colours, so the image also shows which variation was applied.
        Edit(json => edit(SetBackground(SetBackground(json, variation: 1, Edited), variation: 2, EditedDark)));

        assets.Reload(theme);

        Assert.Equal(activeAfter, theme.GetVariation(theme.ActiveVariationId)!.Name);
        Assert.Equal([theme.ActiveVariationId], announced);
        Assert.Equal(activeAfter == "Dark" ? EditedDark : Edited, image.color);
    }

    [Fact]
    public void Options_are_matched_by_their_stored_identifiers_so_a_renamed_option_stays_bound()
    {
        Edit(json =>
        {
            // Only the name changes; the stored identifier, which the image's binding refers to,
            // stays as it was.
            var option = json["ColorsTable"]!["options"]![0]!;
            option["name"] = "Backdrop";
            return SetBackground(json, variation: 1, Edited);
        });

        assets.Reload(theme);

        Assert.Equal("Backdrop", theme.Colors.Options.Single().Name);
        Assert.Equal(Edited, image.color);
    }

    [Fact]
    public void An_unchanged_file_announces_nothing_and_an_unknown_value_kind_changes_nothing()
    {
        Assert.False(assets.Reload(theme).changed);

        Edit(json =>
        {
            // The unknown table is paired with a valid colour edit, so the old colour seen below
            // proves that the good part of a rejected file is not applied either.
            json["GradientsTable"] = new JsonObject();
            return SetBackground(json, variation: 1, Edited);
        });

        var failure = Assert.Throws<StoredDataException>(() => assets.Reload(theme));
        Assert.Equal("$.GradientsTable", failure.jsonPath);
        Assert.Empty(announced);
        Assert.Equal(LightBackground, image.color);
        Assert.Equal(LightBackground, theme.Colors.Get(theme.ActiveVariationId, "Background"));
    }

    [Fact]
    public void A_colour_saved_as_a_hex_text_under_a_schema_key_reaches_the_widget_and_the_key_is_kept()
    {
        Edit(json =>
        {
            json.AsObject().Insert(0, "$schema", "../../schemas/theme.schema.json");
            // Cell 0 belongs to Light, the active variation, so the parsed colour must show on the
            // image at once.
            json["ColorsTable"]!["values"]![0]!["data"] = "#336699";
            return json;
        });

        assets.Reload(theme);

        Assert.Equal(Color.FromBytes(0x33, 0x66, 0x99), image.color);
        Assert.Equal("../../schemas/theme.schema.json", theme.schema);
    }

    /// <summary>
    /// Cell 1 is Dark's, and neither variation 7 nor option 9 exists in the file. In the last row a
    /// red of 9.1 is out of range, and the reported path goes down to the channel.
    /// </summary>
    public static TheoryData<Func<JsonNode, JsonNode>, string> DanglingEdits => new()
    {
        { json => RenumberCell(json, "variationId", 7), "$.ColorsTable.values[1].variationId" },
        { json => RenumberCell(json, "optionId", 9), "$.ColorsTable.values[1].optionId" },
        { json => SetBackground(json, variation: 2, new Color(9.1f, 0f, 0f)), "$.ColorsTable.values[1].data.r" },
    };

    [Theory]
    [MemberData(nameof(DanglingEdits))]
    public void A_value_for_a_missing_variation_or_option_or_out_of_range_fails_the_reload_and_changes_nothing(Func<JsonNode, JsonNode> edit, string path)
    {
        // Light's cell gets a valid new colour as well, so an unchanged image shows that the
        // failure in cell 1 held back the whole reload.
        Edit(json => edit(SetBackground(json, variation: 1, Edited)));

        var failure = Assert.Throws<StoredDataException>(() => assets.Reload(theme));

        Assert.Equal(path, failure.jsonPath);
        Assert.Empty(announced);
        Assert.Equal(LightBackground, image.color);
    }

    [Fact]
    public void A_reload_inside_an_open_batch_announces_once_when_the_batch_closes()
    {
        Edit(json => SetBackground(json, variation: 1, Edited));

        using (theme.BeginUpdate())
        {
            assets.Reload(theme);
            // Still empty although the reload has finished; the announcement waits for the batch
            // to be disposed.
            Assert.Empty(announced);
        }

        Assert.Equal([theme.ActiveVariationId], announced);
    }

    [Fact]
    public void The_colour_comparer_in_use_stays_installed()
    {
        theme.ColorsComparer = ColorComparer.Instance;
        Edit(json => SetBackground(json, variation: 1, Edited));

        assets.Reload(theme);

        Assert.Same(ColorComparer.Instance, theme.Colors.Comparer);
    }

    /// <summary>
    /// Matches cells by variation only, which is enough with a single option; with more options it
    /// would recolour all of that variation's cells.
    /// </summary>
    private static JsonNode SetBackground(JsonNode json, int variation, Color color)
    {
        foreach (var cell in json["ColorsTable"]!["values"]!.AsArray())
        {
            if (cell!["variationId"]!["id"]!.GetValue<int>() == variation)
                cell!["data"] = new JsonObject { ["r"] = color.r, ["g"] = color.g, ["b"] = color.b, ["a"] = color.a };
        }
        return json;
    }

    /// <summary>
    /// Changes the identifier in the variation list and in the cells together, since a cell
    /// pointing at a missing variation fails the reload. The stored active and initial identifiers
    /// are not touched, so renumbering Light would leave them behind.
    /// </summary>
    private static JsonNode Renumber(JsonNode json, int from, int to)
    {
        foreach (var id in json["variations"]!.AsArray().Select(v => v!["id"]!)
            .Concat(json["ColorsTable"]!["values"]!.AsArray().Select(c => c!["variationId"]!)))
        {
            if (id["id"]!.GetValue<int>() == from)
                id["id"] = to;
        }
        return json;
    }

    /// <summary>
    /// Takes the variation's cell out as well, otherwise the reload would fail on a dangling
    /// identifier. Single throws if there is not exactly one match, so a fixture with a second
    /// option would need another removal here.
    /// </summary>
    private static JsonNode RemoveVariation(JsonNode json, int id)
    {
        var variations = json["variations"]!.AsArray();
        variations.Remove(variations.Single(v => v!["id"]!["id"]!.GetValue<int>() == id));
        var values = json["ColorsTable"]!["values"]!.AsArray();
        values.Remove(values.Single(c => c!["variationId"]!["id"]!.GetValue<int>() == id));
        return json;
    }

    private static JsonNode RenumberCell(JsonNode json, string key, int to)
    {
        json["ColorsTable"]!["values"]![1]![key]!["id"] = to;
        return json;
    }

    private static JsonNode SetStoredActive(JsonNode json, int id)
    {
        json["activeVariationId"]!["id"] = id;
        return json;
    }

    /// <summary>
    /// Starts from the file's present text, so successive edits add up. It only writes to disk; the
    /// theme in memory changes when the test calls Reload.
    /// </summary>
    private void Edit(Func<JsonNode, JsonNode> edit)
    {
        var file = Path.Join(directory, ThemePath);
        File.WriteAllText(file, edit(JsonNode.Parse(File.ReadAllText(file))!).ToJsonString());
    }
}

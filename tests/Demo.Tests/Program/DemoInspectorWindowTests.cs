/*
 * Checks one scripted session of the inspector from the outside, through its JSON dumps, its
 * screenshots and the theme file before and after saving. The class fixture runs the session once
 * and all tests read its results by step name, such as "before", "edited" or "saved". Helpers find
 * the face binding in a dump, look up the saved colour by name, and work out the colour the button
 * should be drawn in.
 */
using System.Text;
using System.Text.Json.Nodes;
using Demo.Tests.Support;
using Stage;
using Stage.Inspection;

namespace Demo.Tests.Program;

/// <summary>The demo's window with the inspector, driven by a script: pin the Dark button, change Light's face colour, undo, redo, save.</summary>
public sealed class DemoInspectorWindowTests(DemoInspectorRun run) : IClassFixture<DemoInspectorRun>
{
    [SkippableFact]
    public void The_dump_lists_the_face_colours_option_with_its_value_in_every_look()
    {
        var face = FaceBinding(run.Dump("before"));

        Assert.Equal("Background", (string?)face["target"]);
        Assert.True((bool)face["writes"]!);
        var values = face["values"]!.AsObject();
        // The names are compared in order, so the dump must list the looks in the order the run
        // gives them.
        Assert.Equal(run.Looks, values.Select(pair => pair.Key));
        Assert.Equal("#2E6BDBFF", (string?)values["Light"]);
        Assert.Equal("Background/Screen/VariationsPanel/DarkButton", (string?)JsonNode.Parse(run.Dump("before"))!["object"]);
    }

    [SkippableFact]
    public void A_click_on_the_screen_pins_the_widget_under_it_instead_of_pressing_it_and_Tab_walks_on()
    {
        using var before = run.Open("before");

        var clicked = (string?)JsonNode.Parse(run.Dump("clicked"))!["object"];
        // Only the start of the path is compared, because the click may land on a child of the
        // button.
        Assert.StartsWith("Background/Screen/VariationsPanel/DarkButton", clicked, StringComparison.Ordinal);
        Assert.NotEqual(clicked, (string?)JsonNode.Parse(run.Dump("walked"))!["object"]);
        PixelAssert.Near(Drawn("#2E6BDBFF"), before.At(run.FacePoint.X, run.FacePoint.Y), "the face still in Light: the click did not switch the look");
    }

    [SkippableFact]
    public void Setting_lights_face_colour_repaints_the_button_and_undo_and_redo_follow_in_the_dump()
    {
        using var before = run.Open("before");
        using var edited = run.Open("edited");

        var expected = Drawn(DemoInspectorRun.EditedFace);
        // Proves that the new colour can be told from the old one, without which the next check
        // would mean nothing.
        PixelAssert.NotNear(expected, before.At(run.FacePoint.X, run.FacePoint.Y), "the face before the edit");
        PixelAssert.Near(expected, edited.At(run.FacePoint.X, run.FacePoint.Y), "the face after the edit");
        Assert.Equal(DemoInspectorRun.EditedFace, (string?)FaceBinding(run.Dump("edited"))["values"]!["Light"]);
        Assert.Equal("#2E6BDBFF", (string?)FaceBinding(run.Dump("undone"))["values"]!["Light"]);
    }

    [SkippableFact]
    public void Saving_changes_the_theme_file_in_that_one_value_and_the_watched_reload_keeps_the_edit()
    {
        using var saved = run.Open("saved");

        var original = Encoding.UTF8.GetString(run.OriginalTheme).Split('\n');
        var written = Encoding.UTF8.GetString(run.SavedTheme).Split('\n');
        // Zip stops at the shorter sequence, so the lengths must match first or added lines at the
        // end would go unnoticed.
        Assert.Equal(original.Length, written.Length);
        var changed = original.Zip(written).Where(pair => pair.First != pair.Second).ToArray();
        // The first four characters of a trimmed line are its key, such as "r": with quotes and
        // colon. Exactly three lines may differ, so alpha and the file's formatting have to
        // survive the save.
        Assert.Equal(["\"r\":", "\"g\":", "\"b\":"], changed.Select(pair => pair.Second.Trim()[..4]));
        Assert.Equal(DemoInspectorRun.EditedFace, ColorText.Format(SavedFace()));
        PixelAssert.Near(Drawn(DemoInspectorRun.EditedFace), saved.At(run.FacePoint.X, run.FacePoint.Y), "the face after the save and the watcher's quiet period");
        // The whole dump is compared, so the reload may not change anything else that the
        // inspector lists either.
        Assert.Equal(run.Dump("edited"), run.Dump("saved"));
    }

    // The face as drawn in Light: its colour tinted by the button's normal colour and multiplier, as the dump lists them.
    private Color Drawn(string face)
    {
        var bindings = JsonNode.Parse(run.Dump("before"))!["bindings"]!.AsArray();
        // Takes the first binding with that property and throws if the dump has none.
        string LightValue(string property) => bindings.Select(b => b!).First(b => (string?)b["property"] == property)["values"]!["Light"]!.ToString();
        Assert.True(ColorText.TryParse(face, out var color));
        Assert.True(ColorText.TryParse(LightValue("normalColor"), out var normal));
        // JSON writes numbers with a point, so parsing must not follow the machine's culture.
        var multiplier = float.Parse(LightValue("colorMultiplier"), System.Globalization.CultureInfo.InvariantCulture);
        return color * normal * multiplier;
    }

    [SkippableFact]
    public void Dragging_the_editors_lightness_slider_changes_the_colour_and_one_undo_takes_the_whole_drag_back()
    {
        var slid = (string?)FaceBinding(run.Dump("slid"))["values"]!["Light"];

        Assert.NotEqual(DemoInspectorRun.EditedFace, slid);
        // A single undo must return to the edited colour; if the drag had left several undo steps,
        // an intermediate colour would show here.
        Assert.Equal(DemoInspectorRun.EditedFace, (string?)FaceBinding(run.Dump("slid-undone"))["values"]!["Light"]);
        Assert.Equal(DemoInspectorRun.EditedFace, ColorText.Format(SavedFace()));
    }

    /// <summary>
    /// Reads the colour from the saved JSON without the theme classes: names are resolved to ids
    /// first, then the value stored for that pair of ids is picked.
    /// </summary>
    private Color SavedFace()
    {
        var json = JsonNode.Parse(run.SavedTheme)!;
        var light = IdOf(json["variations"]!, "Light");
        var table = json["ColorsTable"]!;
        var face = IdOf(table["options"]!, "Button Face");
        // Single makes the test fail if the pair of look and option is missing or stored twice.
        var data = table["values"]!.AsArray().Single(c => Id(c!["variationId"]!) == light && Id(c!["optionId"]!) == face)!["data"]!;
        return new Color((float)data["r"]!, (float)data["g"]!, (float)data["b"]!, (float)data["a"]!);
    }

    /// <summary>
    /// Both option and property must match; the first such binding is taken, and a dump without one
    /// throws.
    /// </summary>
    private static JsonNode FaceBinding(string dump) =>
        JsonNode.Parse(dump)!["bindings"]!.AsArray().First(b => (string?)b!["option"] == "Button Face" && (string?)b["property"] == "color")!;

    private static int IdOf(JsonNode entries, string name) => Id(entries.AsArray().Single(e => (string?)e!["name"] == name)!["id"]!);

    /// <summary>
    /// Ids are stored as an object around a number, so an entry reads "id": { "id": 3 }. IdOf takes
    /// the outer object and this method the number inside.
    /// </summary>
    private static int Id(JsonNode id) => id["id"]!.GetValue<int>();
}

/*
 * Audits texts that are not simply on screen: the items of a closed dropdown and the rows of a
 * scroll view outside its viewport. Each test builds its widgets in an AuditScene, whose theme has
 * the looks Light and Dark, so a measured text gives two rows.
 */
using Skinvane.Tool.Tests.Support;
using Stage;
using Stage.UI;

namespace Skinvane.Tool.Tests.Audit;

public sealed class NewWidgetsAuditTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty scene of its own.
    /// </summary>
    private readonly AuditScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_dropdowns_caption_and_its_items_on_the_list_and_on_the_highlight_are_measured_in_every_look()
    {
        var box = scene.Add<Image>("Quality", scene.Root, 10, 10, 200, 30);
        box.color = Color.white;
        var dropdown = box.sceneObject.AddComponent<Dropdown>();
        dropdown.options.AddRange(["Low", "High"]);
        dropdown.captionText = scene.Label("Caption", box.sceneObject);
        var item = scene.Label("Item", box.sceneObject, size: 20, color: Color.white);
        // The item is only a template and is inactive, yet it must be measured because the
        // dropdown refers to it as itemText.
        item.sceneObject.SetActive(false);
        dropdown.itemText = item;
        // The item text is white. On the black list of Light that gives (1 + 0.05) / (0 + 0.05) =
        // 21, and on the white list of Dark it gives 1, which fails.
        scene.BindColor(dropdown, "listColor", Color.black, Color.white);
        dropdown.itemHighlightColor = new Color(0.5f, 0.5f, 0.5f);

        var rows = scene.Audit().Rows;

        Assert.Equal(2, rows.Count(r => r.Path == "Root/Quality/Caption"));
        var onList = rows.Where(r => r.Path == "Root/Quality/Item").ToDictionary(r => r.Variation);
        Assert.Equal((21.0, "Low, High", 20f), (Math.Round(onList["Light"].Ratio, 2), onList["Light"].Content, onList["Light"].FontSize));
        Assert.Equal(1.0, onList["Dark"].Ratio, 2);
        Assert.False(onList["Dark"].Passes);
        // The highlight gets a row of its own with a suffix to the path, as the same text stands
        // on another colour there.
        var highlighted = Assert.Single(rows, r => r.Path == "Root/Quality/Item (highlighted)" && r.Variation == "Light");
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), highlighted.Backdrop.Color);
    }

    [Fact]
    public void Every_row_of_a_scroll_view_is_measured_also_those_scrolled_out_of_view()
    {
        var view = scene.Add<ScrollView>("List", scene.Root, 0, 0, 200, 100);
        var content = AuditScene.Place("Rows", view.sceneObject, 0, 0, 200, 2000);
        view.content = content.transform;
        for (var i = 0; i < 50; i++)
        {
            var row = scene.Add<Image>($"Row{i}", content, 0, i * 40, 200, 40);
            row.color = Color.white;
            scene.Label($"Label{i}", row.sceneObject);
        }
        view.UpdateViewport(new System.Numerics.Vector2(200, 100));
        // With rows 40 high and a viewport of 100, an offset of 400 shows only rows 10 to 12. All
        // 50 must still be reported.
        view.scrollPosition = new System.Numerics.Vector2(0, 400);

        var rows = scene.Audit().Rows;

        Assert.Equal(50 * 2, rows.Count(r => r.Path.StartsWith("Root/List/Rows/Row", StringComparison.Ordinal)));
        Assert.All(rows, r => Assert.Equal(21.0, r.Ratio, 2));
    }
}

/*
 * Checks the swatch sheet at two levels. Layout tests call SwatchSheet.Build in this process and
 * inspect its cells and scene objects, which needs no display. The drawing test runs the tool as a
 * child process on the fixture's display, then reads pixels of the PNG at places computed from a
 * sheet laid out here from the same theme. SaveTheme supplies that shared theme, and Dispose
 * clears the scenes and the folder after each test, while the display lives as long as the class.
 */
using Skinvane.Samples;
using Skinvane.Tool.Swatch;
using Skinvane.Tool.Tests.Support;
using Stage;
using Stage.Data;
using Stage.UI;

namespace Skinvane.Tool.Tests.Swatch;

public sealed class SwatchTests(DisplayFixture fixture) : IClassFixture<DisplayFixture>, IDisposable
{
    /// <summary>
    /// Two colours far apart, so a chip drawn from the wrong variation cannot pass as the right
    /// one.
    /// </summary>
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    private static readonly Color Blue = new(0.1f, 0.2f, 0.9f);
    private readonly VirtualDisplay display = fixture.Display;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skinvane-swatch-");

    public void Dispose()
    {
        SceneManager.UnloadAll();
        folder.Delete(recursive: true);
    }

    [SkippableFact]
    public void Colour_chips_show_each_variations_colour_with_its_hex_value_beside_it()
    {
        // The tool really draws here; SkippableFact lets this call end the test as skipped instead
        // of failed when there is no display.
        display.RequireOrSkip();
        var theme = SaveTheme();
        // The same layout code runs in the tool, so these cells tell where to look in the image.
        var sheet = Layout(theme);
        var output = Path.Combine(folder.FullName, "sheet.png");

        var run = RunTool("swatch", Path.Combine(folder.FullName, "Themes", "Probe.json"), "-o", output, "--asset-root", folder.FullName);

        Assert.True(run.ExitCode == 0, run.Output + run.Error);
        using var image = new ScreenshotImage(output);
        // Checked before any pixel, because the cell positions mean nothing if the image has
        // another size.
        Assert.Equal((sheet.Width, sheet.Height), (image.Width, image.Height));
        foreach (var (variation, colour) in new[] { ("Light", Red), ("Dark", Blue) })
        {
            var cell = sheet.Cells.Single(c => c.Option == "Ink" && c.Variation == variation);
            var chip = SwatchValue.ChipRect(cell);
            PixelAssert.Near(colour, image.At(chip.center.X, chip.center.Y), $"{variation} chip");
            // Half a pixel beyond the chip's edge, where its frame runs.
            PixelAssert.Near(SwatchSheet.Hairline, image.At(chip.center.X, chip.yMin - 0.5f), $"{variation} chip's hairline frame");
            // The label starts one padding to the right of the chip; the area is 80 wide and as
            // high as the cell.
            var label = new Rect(chip.xMax + SwatchLayout.Padding, cell.Rect.y, 80, cell.Rect.height);
            // Counts ink-like pixels instead of reading the text, so the test shows that a label
            // is there but not that its digits are right.
            Assert.True(image.Count(label, pixel => PixelAssert.IsNear(pixel, SwatchSheet.Ink, 40)) > 20, $"{variation}: no hex label beside the chip");
        }
        PixelAssert.Near(SwatchSheet.Paper, image.At(2, sheet.Height - 2), "paper");
    }

    [Fact]
    public void The_sheet_has_a_row_per_option_of_every_kind_and_a_column_per_variation()
    {
        var sheet = Layout(SaveTheme());

        Assert.Equal(["Colors", "Colors", "FontSizes", "FontSizes"], sheet.Cells.Select(c => c.Kind));
        Assert.Equal(["Light", "Dark", "Light", "Dark"], sheet.Cells.Select(c => c.Variation));
        // Cells run row by row: 0 and 1 are Ink in Light and Dark, 2 and 3 are Body. Cell 2
        // therefore starts the next row, and cell 1 lies one column to the right of cell 0.
        Assert.True(sheet.Cells[2].Rect.y > sheet.Cells[0].Rect.y);
        Assert.True(sheet.Cells[1].Rect.x > sheet.Cells[0].Rect.x);
        Assert.Equal(SwatchLayout.Width(2), sheet.Width);
    }

    [Fact]
    public void A_kind_the_tool_does_not_know_is_drawn_from_its_own_display()
    {
        // ThemeExtended comes from the samples and adds RotatedSprites, so the tool has to rely on
        // what the value says about its own display.
        var theme = new ThemeExtended { name = "Turned" };
        var light = theme.AddVariation("Light").Id;
        var arrow = theme.RotatedSprites.AddOption("Arrow").Id;
        var sprite = new Sprite { name = "arrow" };
        theme.RotatedSprites.Set(light, arrow, new RotatedSprite(sprite, 90f));

        var scene = SceneManager.CreateScene("Layout");
        var sheet = SwatchSheet.Build(theme);

        var cell = sheet.Cells.Single(c => c.Kind == "RotatedSprites");
        Assert.Equal((DisplayForm.Image, 90f), (cell.Display.Form, cell.Display.Rotation));
        Assert.Equal(SwatchLayout.ThumbnailSize + 2 * SwatchLayout.Padding, cell.Rect.height);
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var images = new List<Image>();
        roots[0].GetComponentsInChildren(true, images);
        // Sheet objects are named by kind, option and variation, then by their part in the cell.
        var thumbnail = images.Single(i => i.sceneObject.name == "RotatedSprites.Arrow.Light.Thumbnail");
        Assert.Same(sprite, thumbnail.sprite);
        // Compared to three decimals, which leaves room for rounding when the rotation is read
        // back as angles.
        Assert.Equal(90f, thumbnail.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void A_derived_look_s_column_names_its_base_and_its_inherited_cells_say_from_which_look_they_come()
    {
        var theme = new Theme { name = "Derived" };
        var dark = theme.AddVariation("Dark").Id;
        var dim = theme.AddVariation("Dim", dark).Id;
        theme.Colors.AddOption("Ink");
        var paper = theme.Colors.AddOption("Paper").Id;
        // Paper gets its own value in Dim, while Ink is left unset there and falls back to Dark.
        theme.Colors.Set(dim, paper, Blue);

        var scene = SceneManager.CreateScene("Layout");
        var sheet = SwatchSheet.Build(theme);

        // In row order the cells are Ink in Dark, Ink in Dim, Paper in Dark and Paper in Dim. Just
        // the second has no value of its own in a derived look, so it alone names Dark.
        Assert.Equal([null, "Dark", null, null], sheet.Cells.Select(c => c.InheritedFrom));
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        var texts = new List<Text>();
        roots[0].GetComponentsInChildren(true, texts);
        Assert.Equal("from Dark", texts.Single(t => t.sceneObject.name == "Colors.Ink.Dim.Inherited").text);
        Assert.DoesNotContain(texts, t => t.sceneObject.name == "Colors.Paper.Dim.Inherited");
        // Column headings are numbered from zero, so Variation1 is Dim.
        Assert.Equal("Dim (from Dark)", texts.Single(t => t.sceneObject.name == "Variation1").text);
    }

    [Fact]
    public void Without_a_display_the_swatch_exits_with_3_and_says_how_to_run_it()
    {
        // A sound theme is in place, so the missing display is what stops the run.
        SaveTheme();

        // Both variables are set to null for the child, so that a display on the test machine does
        // not let it draw after all.
        var run = RunTool(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            "swatch", Path.Combine(folder.FullName, "Themes", "Probe.json"), "-o", Path.Combine(folder.FullName, "x.png"), "--asset-root", folder.FullName);

        Assert.Equal(3, run.ExitCode);
        Assert.Contains("xvfb-run", run.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("--frames", run.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The FontsGlyph row shows that splitting the name at capitals is not enough, since that would
    /// give "Fonts glyph".
    /// </summary>
    [Theory]
    [InlineData("Colors", "Colours")]
    [InlineData("ColorMultipliers", "Colour multipliers")]
    [InlineData("FontsGlyph", "Fonts of glyph texts")]
    [InlineData("FontSizes", "Font sizes")]
    [InlineData("Sprites", "Sprites")]
    [InlineData("RotatedSprites", "Rotated sprites")]
    public void Section_titles_use_words_not_code_names(string kind, string title) => Assert.Equal(title, SwatchTitles.Of(kind));

    /// <summary>
    /// Returns the very theme it saved, so a sheet laid out from it matches what the tool loads
    /// from Themes/Probe.json. Each option has a different value in each variation.
    /// </summary>
    private Theme SaveTheme()
    {
        var theme = new Theme { name = "Probe" };
        theme.AddVariation("Light");
        theme.AddVariation("Dark");
        var ink = theme.Colors.AddOption("Ink").Id;
        theme.Colors.Set(theme.Variations[0].Id, ink, Red);
        theme.Colors.Set(theme.Variations[1].Id, ink, Blue);
        var size = theme.FontSizes.AddOption("Body").Id;
        theme.FontSizes.Set(theme.Variations[0].Id, size, 18f);
        theme.FontSizes.Set(theme.Variations[1].Id, size, 30f);
        AssetFolder.Open(folder.FullName).Save(theme, "Themes/Probe.json");
        return theme;
    }

    /// <summary>
    /// Build takes no scene, so one is created first to hold the sheet's objects; Dispose unloads
    /// it.
    /// </summary>
    private static SwatchSheet Layout(Theme theme)
    {
        SceneManager.CreateScene("Layout");
        return SwatchSheet.Build(theme);
    }

    /// <summary>
    /// Hands the fixture's display to the child as DISPLAY; when it has no name, nothing is
    /// overridden.
    /// </summary>
    private ChildProgram.Result RunTool(params string[] args) =>
        RunTool(display.DisplayName is { } name ? new Dictionary<string, string?> { ["DISPLAY"] = name } : [], args);

    /// <summary>
    /// A child process is used instead of ToolRun because the environment must change for the tool
    /// alone.
    /// </summary>
    private static ChildProgram.Result RunTool(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        ChildProgram.Run(Path.Combine(AppContext.BaseDirectory, "Skinvane.Tool.dll"), args, environment);
}

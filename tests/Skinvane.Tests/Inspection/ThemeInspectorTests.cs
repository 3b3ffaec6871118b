/*
 * Exercises ThemeInspector on a theme that has been written to disk and read back, with one image
 * on screen to show the effect of edits. The constructor stores a texture, a sprite and the theme
 * through one AssetFolder, then loads the theme through a second one and binds the image's colour
 * and sprite to it. The tests drive the inspector by text (kind, option name, look name, value)
 * and check its answers as well as the image or the stored file. Light is the active look at the
 * start, and the tests depend on that.
 */
using Skinvane.Inspection;
using Stage;
using Stage.Inspection;
using Stage.Data;
using Stage.UI;

namespace Skinvane.Tests.Inspection;

/// <summary>A theme saved in an asset folder with a sprite beside it, loaded again, and a screen whose image is bound to its colour and sprite.</summary>
public sealed class ThemeInspectorTests : IDisposable
{
    private const string ThemePath = "Themes/Looks.json";
    private static readonly Rect Screen = new(0, 0, 1024, 768);
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case works in its own
    /// temporary folder and may change the files freely.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("skinvane-inspector-").FullName;
    private readonly AssetFolder assets;
    private readonly Theme theme;
    private readonly Image image;
    private readonly ThemeInspector inspector;

    public ThemeInspectorTests()
    {
        var writer = AssetFolder.Open(directory);
        var texture = new Texture2D(2, 2, [Color.red, Color.red, Color.blue, Color.blue]);
        writer.Save(texture, "Images/chip.png");
        writer.Save(Sprite.Create(texture), "Sprites/chip.json");
        var saved = new Theme();
        var light = saved.AddVariation("Light").Id;
        var dark = saved.AddVariation("Dark").Id;
        saved.ActiveVariationId = light;
        saved.InitialVariationId = light;
        // The id taken here is still used for the binding after the theme is loaded again, which
        // works only because option ids are stored in the file.
        var face = saved.Colors.AddOption("Button Face").Id;
        saved.Colors.Set(light, face, new Color(0.9f, 0.9f, 0.9f));
        saved.Colors.Set(dark, face, new Color(0.2f, 0.2f, 0.2f));
        // No sprite is set for Panel in either look, so both looks report "none" until a test sets
        // one.
        saved.Sprites.AddOption("Panel");
        writer.Save(saved, ThemePath);

        // A second AssetFolder on the same directory loads the theme, so the tests edit the stored
        // form and not the instance built above.
        assets = AssetFolder.Open(directory);
        theme = assets.Load<Theme>(ThemePath);
        var root = new SceneObject("Screen");
        image = new SceneObject("Face", root.transform).AddComponent<Image>();
        var target = root.AddComponent<ThemeTarget>();
        // The order of the two Bind calls matters: the tests read the colour binding as
        // Bindings[0] and the sprite binding as Bindings[1].
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", face);
        ThemedScene.Bind(target, nameof(Theme.Sprites), image, "sprite", theme.Sprites.GetOption("Panel")!.Id);
        target.Theme = theme;
        inspector = new ThemeInspector(assets);
    }

    public void Dispose()
    {
        // Scenes go first and the directory last, so the stored files still exist while the
        // objects that use them are torn down.
        SceneManager.UnloadAll();
        StaticFieldsReload.Run();
        Directory.Delete(directory, recursive: true);
    }

    [Fact]
    public void The_report_names_the_object_and_gives_each_binding_in_the_dumps_text_forms()
    {
        var report = inspector.Inspect(image.sceneObject, Screen);

        Assert.Equal("Screen/Face", report.ObjectPath);
        var colour = report.Bindings[0];
        Assert.Equal(("Screen", "Colors", "color", "Button Face", true), (colour.TargetPath, colour.Kind, colour.Property, colour.Option, colour.Writes));
        // Channels are shown as two hex digits each: 0.9 × 255 is 229.5, shown as E6 (230), and
        // 0.2 × 255 is 51, shown as 33. The last word is True only for the active look.
        Assert.Equal(["Light #E6E6E6FF True", "Dark #333333FF False"], colour.Values.Select(v => $"{v.Look} {v.Text} {v.IsActive}"));
        Assert.Equal(["none", "none"], report.Bindings[1].Values.Select(v => v.Text));
    }

    [Fact]
    public void Setting_the_active_look_by_text_repaints_the_widget_and_undo_puts_it_back()
    {
        // The edited look is also the active one, which is why the image must change without a
        // switch.
        Assert.True(inspector.TrySet(image.sceneObject, "Colors", "Button Face", "Light", "#B0306AFF", out _));
        Assert.Equal("#B0306AFF", ColorText.Format(image.color));
        Assert.Equal("Skinvane: Change Color", inspector.UndoName);
        Assert.True(inspector.HasUnsavedChanges);

        Assert.True(inspector.Undo());
        Assert.Equal("#E6E6E6FF", ColorText.Format(image.color));
        // Undoing the only edit brings the theme back to its saved state, so it no longer counts
        // as changed, while the edit stays available to redo.
        Assert.False(inspector.HasUnsavedChanges);
        Assert.Equal("Skinvane: Change Color", inspector.RedoName);
    }

    /// <summary>
    /// Each row spoils one argument: the kind, the option, the look, the colour text, a path with
    /// no file, and a path whose file exists but holds a texture.
    /// </summary>
    [Theory]
    [InlineData("Colours", "Button Face", "Light", "#B0306AFF", "no binding of kind 'Colours'")]
    [InlineData("Colors", "Face", "Light", "#B0306AFF", "an option named 'Face'")]
    [InlineData("Colors", "Button Face", "Sepia", "#B0306AFF", "no look named 'Sepia'")]
    [InlineData("Colors", "Button Face", "Light", "pink", "no colour")]
    [InlineData("Sprites", "Panel", "Light", "Images/missing.json", "cannot be loaded")]
    [InlineData("Sprites", "Panel", "Light", "Images/chip.png", "not a Sprite")]
    public void A_set_that_does_not_fit_changes_nothing_and_says_why(string kind, string option, string look, string value, string expected)
    {
        Assert.False(inspector.TrySet(image.sceneObject, kind, option, look, value, out var error));

        Assert.Contains(expected, error, StringComparison.Ordinal);
        // A null undo name proves that a refused set leaves no step behind for the user to undo.
        Assert.Null(inspector.UndoName);
        Assert.Equal("#E6E6E6FF", ColorText.Format(image.color));
    }

    [Fact]
    public void Assets_are_chosen_among_the_folders_assets_of_the_kinds_type_and_set_by_their_path()
    {
        Assert.Equal(["none", "Sprites/chip.json"], inspector.Choices("Sprites"));
        Assert.Equal(["none", "Images/chip.png"], inspector.Choices("Textures"));
        // Colours are typed as text and not picked from assets, so the list is empty and lacks
        // even the "none" entry.
        Assert.Empty(inspector.Choices("Colors"));

        Assert.True(inspector.TrySet(image.sceneObject, "Sprites", "Panel", "Light", "Sprites/chip.json", out _));
        Assert.Equal("Sprites/chip.json", assets.GetPath(image.sprite!.guid));
        Assert.Equal("Sprites/chip.json", inspector.Inspect(image.sceneObject, Screen).Bindings[1].Values[0].Text);
    }

    [Fact]
    public void Saving_changes_only_the_edited_cell_and_keeps_the_files_active_look()
    {
        var file = Path.Join(directory, ThemePath);
        var original = File.ReadAllLines(file);
        // This switch happens only in memory. The file must keep Light as its active look, so no
        // line for the active id may appear among the differences below.
        theme.SetActiveVariation("Dark");
        inspector.TrySet(image.sceneObject, "Colors", "Button Face", "Light", "#FF0000FF", out _);

        Assert.True(inspector.TrySave(out var message));

        Assert.Equal($"Saved {ThemePath}.", message);
        Assert.False(inspector.HasUnsavedChanges);
        // Zip pairs lines by position and stops at the shorter list, so the length check after it
        // is needed to notice added or removed lines.
        var changed = File.ReadAllLines(file).Zip(original).Where(pair => pair.First != pair.Second).ToArray();
        Assert.Equal(original.Length, File.ReadAllLines(file).Length);
        // Red replaces 0.9, 0.9, 0.9 with 1, 0, 0. Alpha was already 1, so three lines differ and
        // not four.
        Assert.Equal(["\"r\": 1", "\"g\": 0", "\"b\": 0"], changed.Select(pair => pair.First.Trim().TrimEnd(',')));
        Assert.Equal("Dark", theme.ActiveVariationName);
        Assert.True(assets.HoldsLastSave(ThemePath));

        // Undoing after a save and saving again must give back the first file line for line, so
        // 0.9 has to survive the trip unrounded.
        inspector.Undo();
        inspector.TrySave(out _);
        Assert.Equal(original, File.ReadAllLines(file));
    }
}

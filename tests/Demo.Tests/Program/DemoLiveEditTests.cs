/*
 * Runs the scene on a private copy of the demo's assets, puts the screen into a state worth
 * losing, edits the theme file and reloads it. The test calls Reload itself instead of waiting for
 * a file watcher, then runs frames until the look has settled and compares it with the values
 * noted before the edit.
 */
using Demo.Tests.Support;
using Skinvane.Samples;
using Stage;
using Stage.Data;
using Stage.UI;

namespace Demo.Tests.Program;

/// <summary>The demo's theme file edited while its scene runs, without a window: the look follows and the screen's state stays.</summary>
public sealed class DemoLiveEditTests : IDisposable
{
    private static readonly Color Edited = new(0.8f, 0.2f, 0.3f);
    private readonly DemoCopy copy = new(withProgram: false);

    public void Dispose()
    {
        // The scene is unloaded before the copy its assets came from is disposed.
        SceneManager.UnloadAll();
        copy.Dispose();
    }

    [Fact]
    public void A_theme_edit_shows_in_the_running_scene_and_typed_text_toggles_focus_and_selection_stay()
    {
        var assets = AssetFolder.Open(copy.AssetsRoot);
        var scene = SceneManager.LoadScene(assets, DemoAssets.ScenePath);
        using var player = new Player();
        player.Tick();
        var theme = assets.Load<ThemeExtended>(DemoAssets.ThemePath);
        // The edit below changes a colour of Dark, so Dark must be the active variation for it to
        // show on the background.
        theme.SetActiveVariation("Dark");
        var field = DemoAssets.Find(scene, "NameField").GetComponent<InputField>()!;
        field.ActivateInputField();
        field.TypeText("typed");
        // Extending to the left moves the caret away from its anchor, so the comparison below
        // covers a real selection and not just a caret position.
        field.ProcessKey(EditKey.Left, extendSelection: true);
        var typed = field.text;
        var editing = (field.GetEditing().caretPosition, field.GetEditing().selectionAnchor);
        var toggle = DemoAssets.Find(scene, "ColourToggle").GetComponent<Toggle>()!;
        toggle.isOn = true;
        var toggleColour = DemoAssets.Find(scene, "ColourToggleBackground").GetComponent<Image>()!.color;
        // Installed after the setup, so the log covers only the edit, the reload and the frames
        // that follow.
        using var log = CapturingLogSink.Install();

        copy.SetColor("Dark", "Background", Edited);
        var reload = assets.Reload(theme);
        player.Run(DemoRun.SettledFrames);

        // The reload must report the one table that was edited and nothing else.
        Assert.Equal(["ColorsTable"], reload.changes);
        Assert.Equal("Dark", theme.GetVariation(theme.ActiveVariationId)!.Name);
        Assert.Equal(Edited, DemoAssets.Find(scene, "Background").GetComponent<Image>()!.color);
        Assert.Equal((typed, true), (field.text, field.isFocused));
        Assert.Equal(editing, (field.GetEditing().caretPosition, field.GetEditing().selectionAnchor));
        Assert.True(toggle.isOn);
        Assert.Equal(toggleColour, DemoAssets.Find(scene, "ColourToggleBackground").GetComponent<Image>()!.color);
        Assert.Empty(log.entries);
    }
}

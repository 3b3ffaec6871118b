/*
 * Loads the demo's theme and scene in process and checks both what they store and how clicks
 * change them. Each test opens the assets afresh through DemoAssets.Open. Tests of behaviour also
 * create a Player and tick it before they click or read anything, so that the scene has run a
 * frame first. Loaded scenes live in the static SceneManager, so they are unloaded after each
 * test, and the assembly turns parallel tests off so that no two tests share them.
 */
using Skinvane;
using Demo.Tests.Support;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Program;

public sealed class DemoAssetsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and disposes it afterwards, so this runs after a
    /// failed test too and the next one doesn't find its objects.
    /// </summary>
    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void The_theme_and_the_scene_load_without_warnings_and_the_theme_has_the_three_looks()
    {
        // The sink goes in before both loads, so a warning from either one fails the test.
        using var log = CapturingLogSink.Install();
        var assets = DemoAssets.Open();

        var theme = DemoAssets.LoadTheme(assets);
        DemoAssets.LoadScene(assets);

        Assert.Empty(log.entries);
        Assert.Equal(["Light", "Dark", "Contrast", "Dim"], theme.Variations.Select(v => v.Name));
        // Dim builds on Dark: it has its own values for two colours only and inherits every font
        // size. Giving Dim another colour of its own means extending the list below.
        var dim = theme.GetVariation("Dim")!;
        Assert.Equal(theme.GetVariation("Dark")!.Id, dim.BaseId);
        Assert.Equal(["Background", "Panel"], theme.Colors.Options.Where(option => !theme.Colors.IsInherited(dim.Id, option.Id)).Select(option => option.Name));
        Assert.All(theme.FontSizes.Options, option => Assert.True(theme.FontSizes.IsInherited(dim.Id, option.Id)));
        Assert.Equal(theme.GetVariation("Light")!.Id, theme.ActiveVariationId);
    }

    [Fact]
    public void Starting_the_scene_logs_nothing_shows_the_version_and_hides_the_quit_button()
    {
        // The scene is loaded before the sink is installed, so only what is logged from the
        // player's creation through its first tick counts here.
        var scene = DemoAssets.LoadScene(DemoAssets.Open());
        using var log = CapturingLogSink.Install();
        using var player = new Player();

        player.Tick();

        Assert.Empty(log.entries);
        Assert.Equal("v0.1.0", DemoAssets.Find(scene, "VersionText").GetComponent<Text>()!.text);
        Assert.Equal("v0.1.0", DemoAssets.Find(scene, "VersionGlyph").GetComponent<GlyphText>()!.text);
        Assert.False(DemoAssets.Find(scene, "QuitButton").activeSelf);
    }

    [Fact]
    public void Every_variation_button_and_toggle_passes_the_name_of_a_variation_to_the_theme_switch()
    {
        var assets = DemoAssets.Open();
        var theme = DemoAssets.LoadTheme(assets);
        var scene = DemoAssets.LoadScene(assets);
        var switcher = DemoAssets.Find(scene, "ThemeSwitch").GetComponent<ToggleTheme>()!;

        // Only looks without a base need a button and a toggle. Dim is based on Dark and is passed
        // over, so no "DimButton" has to exist. For Light the objects looked up are "LightButton"
        // and "LightToggle".
        foreach (var variation in theme.Variations.Where(look => look.BaseId == VariationId.None))
        {
            var button = DemoAssets.Find(scene, variation.Name + "Button").GetComponent<Button>()!;
            var toggle = DemoAssets.Find(scene, variation.Name + "Toggle").GetComponent<Toggle>()!;
            foreach (var call in new[] { button.onClick.GetPersistentCall(0), toggle.onValueChanged.GetPersistentCall(0) })
            {
                // The toggle's event passes a bool, yet its stored call must carry the look's name
                // as its own argument, just as the button's does; only the first call of each is
                // checked.
                Assert.Same(switcher, call.target);
                Assert.Equal(nameof(ToggleTheme.Toggle), call.methodName);
                Assert.Equal(variation.Name, call.argument);
            }
        }
        Assert.Same(theme, switcher.Theme);
    }

    [Fact]
    public void Clicking_a_variation_button_repaints_the_screen_but_not_the_colour_toggle_background()
    {
        var assets = DemoAssets.Open();
        var theme = DemoAssets.LoadTheme(assets);
        var scene = DemoAssets.LoadScene(assets);
        using var player = new Player();
        player.Tick();
        var background = DemoAssets.Find(scene, "Background").GetComponent<Image>()!;
        var toggleBackground = DemoAssets.Find(scene, "ColourToggleBackground").GetComponent<Image>()!;
        var arrow = DemoAssets.Find(scene, "Arrow").GetComponent<Image>()!;
        // Read before the click, because this image must keep its colour through the switch.
        var ownColour = toggleBackground.color;

        DemoAssets.Find(scene, "ContrastButton").GetComponent<Button>()!.OnPointerClick();
        // Colours ease towards the new look, so enough frames must pass before the exact
        // comparisons below can hold.
        player.Run(DemoRun.SettledFrames);

        var contrast = theme.GetVariation("Contrast")!.Id;
        Assert.Equal(theme.Colors.Get(contrast, "Background"), background.color);
        // The last argument is a number of decimal places, which allows for rounding on the way
        // through the transform's rotation.
        Assert.Equal(theme.RotatedSprites.Get(contrast, "Arrow").RotationZ, arrow.transform.localEulerAngles.Z, 3);
        Assert.Equal(ownColour, toggleBackground.color);
    }

    [Fact]
    public void Switches_ease_for_0_3_seconds_until_the_animation_toggle_is_turned_off()
    {
        var assets = DemoAssets.Open();
        var theme = DemoAssets.LoadTheme(assets);
        var scene = DemoAssets.LoadScene(assets);
        using var player = new Player();
        player.Tick();
        var background = DemoAssets.Find(scene, "Background").GetComponent<Image>()!;
        var toggle = DemoAssets.Find(scene, "AnimationToggle").GetComponent<Toggle>()!;
        var transition = background.GetComponent<ThemeTransition>()!;
        var dark = theme.Colors.Get(theme.GetVariation("Dark")!.Id, "Background");
        var light = theme.Colors.Get(theme.GetVariation("Light")!.Id, "Background");

        Assert.True(toggle.isOn);
        Assert.Equal(0.3f, transition.Duration);
        DemoAssets.Find(scene, "DarkButton").GetComponent<Button>()!.OnPointerClick();
        // After 9 frames the colour must have left Light without reaching Dark; after 10 more, 19
        // in all, it must equal Dark exactly. A change of the duration or of the player's frame
        // time can move the switch out of these bounds.
        player.Run(9);
        Assert.NotEqual(light, background.color);
        Assert.NotEqual(dark, background.color);
        player.Run(10);
        Assert.Equal(dark, background.color);

        // The toggle starts on, so this click turns it off. No frame runs between here and the
        // checks, which means the second switch has to write Light's colour during the click
        // itself.
        toggle.OnPointerClick();
        DemoAssets.Find(scene, "LightButton").GetComponent<Button>()!.OnPointerClick();
        Assert.False(transition.enabled);
        Assert.Equal(light, background.color);
    }

    [Fact]
    public void Object_names_are_unique_so_that_scripts_can_click_them()
    {
        var scene = DemoAssets.LoadScene(DemoAssets.Open());

        var names = DemoAssets.AllObjects(scene).Select(o => o.name).ToList();

        // Names that differ only in case count as different here, because the comparison is
        // ordinal.
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.DoesNotContain(names, name => name.Contains(' ', StringComparison.Ordinal));
    }
}

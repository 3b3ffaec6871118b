/*
 * Follows a theme switch from the change of ActiveVariationId to its last frame. TransitionScene
 * supplies a running player and a linear one-second transition, so the seconds passed to Advance
 * equal the progress made. Tests bind widgets to options, call Init to write the first look,
 * switch the variation and step the frames by hand. They check the colours shown, the number and
 * order of writes, and that FrameCallbacks is empty once nothing is left to animate.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Transitions;

public sealed partial class ThemeTargetTransitionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own scene
    /// and player, and Dispose ends them.
    /// </summary>
    private readonly TransitionScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_switch_eases_the_colour_over_the_duration_and_ends_on_the_bits_an_instant_switch_writes()
    {
        var (_, image, option) = scene.ColouredImage();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // Setting the variation only starts the switch; the image still shows the light colour
        // until a frame runs.
        TransitionScene.AssertSameBits(TransitionScene.LightColor, image.color);
        scene.Advance(0.25f);
        TransitionScene.AssertBetween(TransitionScene.LightColor, TransitionScene.DarkColor, 0.25f, image.color);
        scene.Advance(0.5f);
        TransitionScene.AssertBetween(TransitionScene.LightColor, TransitionScene.DarkColor, 0.75f, image.color);
        scene.Advance(0.25f);

        // The end must be the stored value itself. A colour taken through OKLab and back could
        // differ in its last bits.
        TransitionScene.AssertSameBits(scene.Theme.Colors.Get(ThemeFixture.Dark, option), image.color);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void A_switch_with_zero_duration_writes_every_kind_at_once_in_the_fixed_order_as_without_a_transition()
    {
        var probe = ProbeEveryEasedKind();
        // With no duration there is nothing to ease, so the writes happen inside the setter and no
        // Advance is needed.
        scene.Transition.Duration = 0f;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // At once, the order is colours, sprites, font sizes; compare the eased switch, where
        // sprites come first.
        Assert.Equal([nameof(Theme.Colors), nameof(Theme.Sprites), nameof(Theme.FontSizes)], probe.Writes);
        Assert.Equal(Color.blue, probe.Read<Color>(nameof(Theme.Colors)));
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void A_disabled_transition_switches_at_once()
    {
        var (_, image, _) = scene.ColouredImage();
        scene.Transition.enabled = false;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        TransitionScene.AssertSameBits(TransitionScene.DarkColor, image.color);
    }

    [Fact]
    public void Object_kinds_switch_at_the_start_and_eased_kinds_at_the_frames_in_the_fixed_order()
    {
        var probe = ProbeEveryEasedKind();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // A sprite has no value halfway, so it changes inside the setter, while colours and font
        // sizes wait for the first frame.
        Assert.Equal([nameof(Theme.Sprites)], probe.Writes);
        Assert.NotNull(probe.Read<Sprite>(nameof(Theme.Sprites)));
        scene.Advance(0.5f);

        Assert.Equal([nameof(Theme.Sprites), nameof(Theme.Colors), nameof(Theme.FontSizes)], probe.Writes);
        // Halfway from 10 to 20 is 15.
        Assert.Equal(15f, probe.Read<FontSizeValue>(nameof(Theme.FontSizes)).Value);
    }

    // A started target binding a colour, a sprite and a font size of one probe, whose record of writes starts empty.
    private KindProbe ProbeEveryEasedKind()
    {
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var probe = scene.Scene.AddWidget<KindProbe>();
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(Theme.Colors), scene.Scene.Option(scene.Theme.Colors, Color.red, Color.blue));
        ThemedScene.Bind(target, nameof(Theme.Sprites), probe, nameof(Theme.Sprites), scene.Scene.Option(scene.Theme.Sprites, null!, new Sprite()));
        ThemedScene.Bind(target, nameof(Theme.FontSizes), probe, nameof(Theme.FontSizes), scene.Scene.Option(scene.Theme.FontSizes, 10f, 20f));
        target.Init();
        // Init has already written the light look; clearing the record leaves only the writes of
        // the switch under test.
        probe.Writes.Clear();
        return probe;
    }

    [Fact]
    public void Font_sizes_ease_and_a_text_gets_them_rounded_as_it_stores_them()
    {
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var text = scene.Scene.AddWidget<Text>("Text");
        var glyphs = scene.Scene.AddWidget<GlyphText>("Glyphs");
        var size = scene.Scene.Option(scene.Theme.FontSizes, 10f, 15f);
        ThemedScene.Bind(target, nameof(Theme.FontSizes), text, "fontSize", size);
        ThemedScene.Bind(target, nameof(Theme.FontSizes), glyphs, "fontSize", size);
        target.Init();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.3f);

        // The eased size is 10 + 5 × 0.3 = 11.5. GlyphText keeps the fraction, while Text stores
        // whole numbers and shows 12.
        Assert.Equal((12, 11.5f), (text.fontSize, glyphs.fontSize));
        scene.Advance(0.7f);
        Assert.Equal((15, 15f), (text.fontSize, glyphs.fontSize));
    }

    /// <summary>
    /// Gives a third look and the old look as the second goal. Ids are passed as plain integers,
    /// and the test wraps them in VariationId again.
    /// </summary>
    public static TheoryData<int, Color> MidWayLooks => new()
    {
        { ThemeFixture.Dusk.Id, TransitionScene.DuskColor },
        { ThemeFixture.Light.Id, TransitionScene.LightColor },
    };

    [Theory]
    [MemberData(nameof(MidWayLooks))]
    public void A_switch_mid_way_even_back_to_the_old_look_starts_from_what_is_shown_and_eases_on_to_its_look(int variation, Color look)
    {
        var (_, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        var shown = image.color;

        scene.Theme.ActiveVariationId = new VariationId(variation);
        // The second switch must not jump: its start is the colour on screen, not the stored
        // colour of Dark or Light.
        TransitionScene.AssertSameBits(shown, image.color);
        scene.Advance(0.25f);
        // Progress counts from the second switch with a full second ahead, so 0.25 seconds is a
        // quarter of the way from the midway colour to the new look.
        TransitionScene.AssertBetween(shown, look, 0.25f, image.color);
        scene.Advance(0.75f);

        TransitionScene.AssertSameBits(look, image.color);
    }

    [Fact]
    public void A_value_changed_mid_way_in_the_active_variation_becomes_the_new_end()
    {
        var (_, image, option) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);

        // The switch is halfway to blue when the end turns white, so finishing on the value read
        // at its start would fail the test.
        scene.Theme.Colors.Set(ThemeFixture.Dark, option, Color.white);
        scene.Advance(1f);

        TransitionScene.AssertSameBits(Color.white, image.color);
    }

    [Fact]
    public void A_switch_to_the_look_already_shown_writes_nothing_and_runs_no_frames()
    {
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var probe = scene.Scene.AddWidget<ProbeWidget>();
        // Light and Dark hold the same green, so the switch has nothing to change for this
        // binding.
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Tint), scene.Scene.Option(scene.Theme.Colors, Color.green, Color.green));
        target.Init();
        // Counts the writes made by Init, so that later comparisons see only those of the switch.
        var writes = probe.TintWrites;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        scene.Advance(0.5f);

        Assert.Equal(writes, probe.TintWrites);
        Assert.Equal(0, FrameCallbacks.Count);
    }

    [Fact]
    public void Frames_write_only_when_the_colour_shown_changes_and_the_last_frame_writes_the_exact_colour()
    {
        var target = scene.Scene.AddTarget<ThemeTarget>();
        var probe = scene.Scene.AddWidget<ProbeWidget>();
        // The red channel ends at 1.2 of 255 levels, so on an 8-bit scale it moves only from level
        // 0 to level 1 during the whole switch.
        var dark = new Color(1.2f / 255f, 0f, 0f, 1f);
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Tint), scene.Scene.Option(scene.Theme.Colors, Color.black, dark));
        target.Init();
        var writes = probe.TintWrites;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        for (var frame = 0; frame < 10; frame++)
            scene.Advance(0.1f);

        // Of ten frames two write: the one where red first rounds to level 1, and the last, which
        // stores the exact 1.2 / 255 although the rounded level is the same.
        Assert.Equal(writes + 2, probe.TintWrites);
        TransitionScene.AssertSameBits(dark, probe.Tint);
    }

    [Fact]
    public void Refreshing_mid_way_applies_the_new_look_at_once_and_ends_the_switch()
    {
        var (target, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);

        target.Refresh();
        TransitionScene.AssertSameBits(TransitionScene.DarkColor, image.color);
        // Black is painted in from outside; a switch still running would overwrite it at the next
        // frame.
        image.color = Color.black;
        scene.Advance(0.25f);

        Assert.Equal(Color.black, image.color);
    }

    [Fact]
    public void A_switch_on_the_scaled_clock_holds_while_time_is_paused_and_one_on_the_unscaled_clock_goes_on()
    {
        var (_, image, _) = scene.ColouredImage();
        Time.timeScale = 0f;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        // The frame ran for 0.5 seconds, but at time scale 0 the scaled clock gained nothing.
        TransitionScene.AssertSameBits(TransitionScene.LightColor, image.color);

        scene.Transition.UnscaledTime = true;
        // The clock is chosen when a switch starts, so a new one is needed. Dark is already
        // active, so the theme goes to Light first, which the image still shows, and then back to
        // Dark.
        scene.Theme.ActiveVariationId = ThemeFixture.Light;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);
        TransitionScene.AssertBetween(TransitionScene.LightColor, TransitionScene.DarkColor, 0.5f, image.color);
    }

    [Fact]
    public void An_announcement_of_a_variation_the_theme_lacks_leaves_a_running_switch_running()
    {
        var (target, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Advance(0.5f);

        // The theme has no variation 99. The call must neither end the switch nor restart it, so
        // 0.25 seconds later the progress is 0.75, not 0.25.
        target.ApplyAnnounced(new VariationId(99));
        scene.Advance(0.25f);
        TransitionScene.AssertBetween(TransitionScene.LightColor, TransitionScene.DarkColor, 0.75f, image.color);
        scene.Advance(0.25f);

        TransitionScene.AssertSameBits(TransitionScene.DarkColor, image.color);
    }

    [Fact]
    public void A_switch_keeps_the_settings_it_started_with()
    {
        var (_, image, _) = scene.ColouredImage();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // Both changes come after the start. If frames read the new duration, one second would be
        // only a tenth of the way.
        scene.Transition.Duration = 10f;
        scene.Transition.enabled = false;
        scene.Advance(1f);

        TransitionScene.AssertSameBits(TransitionScene.DarkColor, image.color);
    }
}

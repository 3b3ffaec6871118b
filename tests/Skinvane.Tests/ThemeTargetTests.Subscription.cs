/*
 * Follows the link between a target and its theme as themes are assigned, replaced, removed or
 * destroyed. CountingThemeTarget counts passes, so most tests assign, switch a variation and
 * compare the count: an assignment that applies adds one, and so does a switch of a subscribed
 * theme. A count that is too high points to a leftover or doubled subscription.
 */
using Stage;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    [Fact]
    public void Assigning_the_same_theme_twice_subscribes_once_and_applies_twice()
    {
        var (target, _) = ColouredImage<CountingThemeTarget>();

        target.Theme = scene.Theme;
        target.Theme = scene.Theme;
        Assert.Equal(2, target.Passes);

        // Two assignments made two passes. A single subscription brings the count to 3, while a
        // doubled one would make it 4.
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal(3, target.Passes);
    }

    [Fact]
    public void Assigning_no_theme_unsubscribes_and_the_widgets_keep_their_values()
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        target.Init();

        target.Theme = null;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // Even an explicit refresh does nothing without a theme, so the only pass is the one from
        // Init and the image stays red.
        target.Refresh();

        Assert.Equal(1, target.Passes);
        Assert.Equal(LightColor, image.color);
    }

    [Fact]
    public void Assigning_another_theme_moves_the_subscription_and_applies_it()
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        target.Init();
        var other = ThemeWithOneColour(Color.green, Color.black);
        other.ActiveVariationId = ThemeFixture.Dark;

        target.Theme = other;
        Assert.Equal(Color.black, image.color);
        // Init and the assignment account for the two passes. Both switches of the former theme
        // must add none, or it would still hold a subscription.
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Theme.ActiveVariationId = ThemeFixture.Light;
        Assert.Equal(2, target.Passes);

        other.ActiveVariationId = ThemeFixture.Light;
        Assert.Equal(3, target.Passes);
        Assert.Equal(Color.green, image.color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetTheme_with_no_theme_or_one_of_another_class_keeps_the_current_theme_and_applies_nothing(bool none)
    {
        var target = scene.Root.AddComponent<SubThemeTarget>();
        var current = new SubTheme();
        current.AddVariation("Light");
        target.Theme = current;

        // The target accepts SubTheme, so a plain Theme is refused in the same way as null. Unlike
        // assigning null to Theme, SetTheme with null does not clear the current theme.
        target.SetTheme(none ? null : scene.Theme);

        Assert.Same(current, target.GetTheme());
        Assert.Equal(typeof(SubTheme), target.ThemeType);
    }

    [Fact]
    public void SetTheme_with_a_theme_of_the_accepted_class_assigns_and_applies_it()
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();

        target.SetTheme(scene.Theme);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Same(scene.Theme, target.GetTheme());
        Assert.Equal(2, target.Passes);
        Assert.Equal(DarkColor, image.color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_target_is_never_called_by_its_theme_again(bool destroyObject)
    {
        var (target, _) = ColouredImage<CountingThemeTarget>();
        using var log = CapturingLogSink.Install();
        target.Init();

        EngineObject.Destroy(destroyObject ? scene.Root : target);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // Assigning to a destroyed target still makes one pass, the second after Init, but must
        // not subscribe it again. The switch to Light therefore leaves the count at 2.
        target.Theme = scene.Theme;
        scene.Theme.ActiveVariationId = ThemeFixture.Light;

        Assert.Equal(2, target.Passes);
        Assert.Empty(log.entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_destroyed_by_an_earlier_subscriber_during_an_announcement_is_not_called(bool destroyObject)
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        // Subscribers run in subscription order, so this handler has to be added before the target
        // gets its theme. The target is then destroyed while its own call in the same announcement
        // is still pending.
        scene.Theme.OnChange += _ => EngineObject.Destroy(destroyObject ? scene.Root : target);
        target.Theme = scene.Theme;
        var passes = target.Passes;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(passes, target.Passes);
        Assert.Equal(LightColor, image.color);
    }

    [Fact]
    public void A_theme_destroyed_before_the_target_moves_on_no_longer_reaches_it()
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        var old = ThemeWithOneColour(Color.green, Color.black);
        target.Theme = old;
        var next = scene.Theme;

        EngineObject.Destroy(old);
        target.Theme = next;
        // The two passes come from the two assignments. Moving away from a destroyed theme must
        // still unsubscribe, otherwise this switch would make a third pass.
        old.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(2, target.Passes);
        Assert.Equal(LightColor, image.color);
    }

    // Its one colour option has the same identifier as the first colour option of the scene's theme.
    private static Theme ThemeWithOneColour(Color light, Color dark)
    {
        var theme = new ThemeFixture(2).Theme;
        var option = theme.Colors.AddOption("Other").Id;
        theme.Colors.Set(ThemeFixture.Light, option, light);
        theme.Colors.Set(ThemeFixture.Dark, option, dark);
        return theme;
    }
}

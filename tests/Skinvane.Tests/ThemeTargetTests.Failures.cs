/*
 * Checks what a variation switch does when something it calls throws, or moves a target to another
 * theme halfway. Subscribers are called in the order they subscribed, so the tests place a failure
 * by when they add it: StartedImage starts a healthy counting target, and Fail adds a throwing
 * handler or target between two of those. The exception then reaches whoever assigned the
 * variation, after the remaining subscribers have been served.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    public static TheoryData<string> Failures => ["subscriber", "accessor"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_in_the_middle_of_a_switch_reaches_the_caller_after_every_other_target_switched(string failure)
    {
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        var (first, firstImage) = StartedImage(option);
        Fail(failure, option);
        var (last, lastImage) = StartedImage(option);

        var thrown = Assert.Throws<InvalidOperationException>(() => scene.Theme.ActiveVariationId = ThemeFixture.Dark);

        Assert.Contains("refuses", thrown.Message, StringComparison.Ordinal);
        Assert.Equal(DarkColor, firstImage.color);
        Assert.Equal(DarkColor, lastImage.color);
        // Equal pass counts show that the target after the failure was served as often as the one
        // before it.
        Assert.Equal(first.Passes, last.Passes);
    }

    /// <summary>
    /// Two failures arrive wrapped in an AggregateException, in subscription order, whereas a
    /// single one reaches the caller as itself, as the test above expects. The image subscribed
    /// between the two throwing handlers is still written.
    /// </summary>
    [Fact]
    public void Several_failures_reach_the_caller_as_one_exception_holding_them_in_order()
    {
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        scene.Theme.OnChange += _ => throw new InvalidOperationException("first refuses");
        var (_, image) = StartedImage(option);
        scene.Theme.OnChange += _ => throw new FormatException("second refuses");

        var thrown = Assert.Throws<AggregateException>(() => scene.Theme.SetActiveVariation("Dark"));

        Assert.Equal(["first refuses", "second refuses"], thrown.InnerExceptions.Select(inner => inner.Message));
        Assert.Equal(DarkColor, image.color);
    }

    /// <summary>
    /// A failing write ends its own target's pass, so the image bound after the fragile property
    /// stays white. Assigning Dark again is normally no change, yet it must reach this target
    /// because its last pass did not finish.
    /// </summary>
    [Fact]
    public void The_same_switch_made_again_after_a_failure_applies_the_failing_target_again()
    {
        var (fragile, colour) = (scene.Option(scene.Theme.Colors, LightColor, DarkColor), scene.Option(scene.Theme.Colors, Color.green, Color.black));
        var target = scene.AddTarget<CountingThemeTarget>();
        var probe = scene.AddWidget<ProbeWidget>("Probe");
        var image = scene.AddWidget<Image>("Image");
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Fragile), fragile);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", colour);
        Assert.Throws<InvalidOperationException>(target.Init);

        Assert.Throws<InvalidOperationException>(() => scene.Theme.ActiveVariationId = ThemeFixture.Dark);
        Assert.Equal(Color.white, image.color);
        ThemedScene.Bindings(target, nameof(Theme.Colors)).RemoveAt(0);
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(Color.black, image.color);
        // Once a pass has succeeded, assigning Dark again adds none.
        var passes = target.Passes;
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal(passes, target.Passes);
    }

    [Fact]
    public void A_target_moved_to_another_theme_during_an_announcement_shows_the_new_theme_and_hears_the_old_one_no_more()
    {
        var other = ThemeWithOneColour(Color.green, Color.black);
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        CountingThemeTarget? moving = null;
        // Subscribed ahead of the target, so it runs first and moves the target before its turn.
        // The variable is filled in further down, before anything is announced.
        scene.Theme.OnChange += _ => moving!.Theme = other;
        var (target, image) = StartedImage(option);
        moving = target;
        var passes = target.Passes;

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(Color.green, image.color);
        // The single extra pass comes from assigning the new theme; the old theme's running
        // announcement must not add a second.
        Assert.Equal(passes + 1, target.Passes);
    }

    // A started target, subscribed after everything subscribed so far.
    private (CountingThemeTarget Target, Image Image) StartedImage(OptionId option)
    {
        var target = scene.AddTarget<CountingThemeTarget>();
        var image = scene.AddWidget<Image>("Image");
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);
        target.Init();
        return (target, image);
    }

    private void Fail(string failure, OptionId option)
    {
        if (failure == "subscriber")
        {
            scene.Theme.OnChange += _ => throw new InvalidOperationException("The subscriber refuses the switch.");
            return;
        }

        var target = scene.AddTarget<ThemeTarget>();
        var probe = scene.AddWidget<ProbeWidget>("Probe");
        ThemedScene.Bind(target, nameof(Theme.Colors), probe, nameof(ProbeWidget.Fragile), option);
        // The first pass already throws, but the target stays subscribed, so it will fail again in
        // the middle of the switch.
        Assert.Throws<InvalidOperationException>(target.Init);
    }
}

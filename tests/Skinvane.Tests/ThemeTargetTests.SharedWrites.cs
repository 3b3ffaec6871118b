/*
 * Covers a switch that serves several targets in a row, where a handler, an overridden step or a
 * long subscriber list could make a later target differ from an earlier one. Targets are called in
 * the order their Init subscribed them, so a handler added between two Init calls runs between
 * their passes. Change makes the edits for such a handler, and the two nested classes supply an
 * unusual comparer and a target that refuses Dark.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

// The targets of one switch share each kind's facade and row; what a subscriber changes between two of them must
// reach the later one as if each target had made its own.
public sealed partial class ThemeTargetTests
{
    [Theory]
    [InlineData("value edited in a batch", "green")]
    [InlineData("comparer that finds every colour equal", "light")]
    [InlineData("comparer put back after a detour", "dark")]
    public void What_a_subscriber_changes_between_two_targets_of_a_switch_reaches_the_later_one(string change, string expected)
    {
        var (first, firstImage) = ColouredImage<ThemeTarget>();
        var (second, secondImage) = ColouredImage<ThemeTarget>();
        first.Init();
        var option = second.Colors[0].OptionId;
        var original = scene.Theme.ColorsComparer;
        // Has to sit between the two Init calls: the first target is already dark when the handler
        // runs, and the second has not been written yet.
        scene.Theme.OnChange += _ => Change(change, option, original);
        second.Init();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        scene.Theme.EndUpdate();
        scene.Theme.ColorsComparer = original;

        var colours = new Dictionary<string, Color> { ["green"] = Color.green, ["light"] = LightColor, ["dark"] = DarkColor };
        Assert.Equal((DarkColor, colours[expected]), (firstImage.color, secondImage.color));
    }

    private void Change(string change, OptionId option, IEqualityComparer<Color> original)
    {
        switch (change)
        {
            case "value edited in a batch":
                scene.Theme.BeginUpdate();
                scene.Theme.Colors.Set(ThemeFixture.Dark, option, Color.green);
                break;
            // With every colour equal the dark value counts as already shown, so the second image
            // is not written and stays light.
            case "comparer that finds every colour equal":
                scene.Theme.ColorsComparer = EveryColourEqual.Instance;
                break;
            default:
                // Ends with the comparer it began with, so the second target must be written dark
                // as if nothing had happened.
                scene.Theme.ColorsComparer = EveryColourEqual.Instance;
                scene.Theme.ColorsComparer = original;
                break;
        }
    }

    [Fact]
    public void Every_target_of_a_long_list_of_subscribers_is_written_once_by_a_switch()
    {
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        var widgets = Enumerable.Range(0, 150).Select(_ => scene.AddWidget<ProbeWidget>()).ToArray();
        foreach (var widget in widgets)
        {
            var target = scene.AddTarget<ThemeTarget>(widget.sceneObject);
            ThemedScene.Bind(target, nameof(Theme.Colors), widget, nameof(ProbeWidget.Tint), option);
            target.Init();
        }

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        // Two writes each: one from Init and one from the switch. A skipped target would show 1,
        // one called twice 3.
        Assert.All(widgets, widget => Assert.Equal((2, DarkColor), (widget.TintWrites, widget.Tint)));
    }

    /// <summary>
    /// The override refuses Dark, so its image stays light while the plain target's turns dark. A
    /// theme that went around IsValidTheme would turn both dark.
    /// </summary>
    [Fact]
    public void A_target_class_that_overrides_a_step_of_the_switch_is_still_called_through_it()
    {
        var (plain, plainImage) = ColouredImage<ThemeTarget>();
        var (checking, checkingImage) = ColouredImage<LightOnlyTarget>();
        plain.Init();
        checking.Init();

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal((DarkColor, LightColor), (plainImage.color, checkingImage.color));
    }

    private sealed class EveryColourEqual : IEqualityComparer<Color>
    {
        public static readonly EveryColourEqual Instance = new();

        public bool Equals(Color x, Color y) => true;

        /// <summary>
        /// Equal values must have equal hash codes, and here all colours are equal, so the code is
        /// constant.
        /// </summary>
        public int GetHashCode(Color obj) => 0;
    }

    private sealed class LightOnlyTarget : ThemeTarget
    {
        protected override bool IsValidTheme(VariationId variationId) => variationId == ThemeFixture.Light && base.IsValidTheme(variationId);
    }
}

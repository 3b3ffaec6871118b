/*
 * Checks when a Target counts as active and when its component counts as missing. To be active it
 * needs to be enabled and to have an option, a property name, a live component and no live owner.
 * The tests start from a fitting target and change one condition at a time.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public class TargetTests
{
    [Fact]
    public void A_new_target_is_inactive_until_an_option_is_assigned()
    {
        var target = new Target(TestComponents.Make<Image>(), "color", enabled: true);
        Assert.Equal(OptionId.None, target.OptionId);
        Assert.False(target.Active);

        target.OptionId = new OptionId(1);

        Assert.True(target.Active);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("owned")]
    [InlineData("destroyed component")]
    [InlineData("no component")]
    [InlineData("no property")]
    public void A_target_is_inactive_when_any_condition_fails(string fault)
    {
        // Two faults go in through the constructor and the others are applied afterwards. Each
        // label must match one of these comparisons, or the target stays active and the test
        // fails.
        var target = new Target(TestComponents.Make<Image>(), fault == "no property" ? "" : "color", enabled: fault != "disabled")
        {
            OptionId = new OptionId(1),
        };
        if (fault == "owned")
            target.Owner = TestComponents.Make<Toggle>();
        // The target keeps its reference to the destroyed component, unlike the next case, where
        // there is no reference at all.
        if (fault == "destroyed component")
            EngineObject.Destroy(target.Component);
        if (fault == "no component")
            target.Component = null;

        Assert.False(target.Active);
    }

    [Fact]
    public void A_target_whose_owner_was_destroyed_is_active_again()
    {
        var owner = TestComponents.Make<Toggle>();
        var target = new Target(TestComponents.Make<Image>(), "color", enabled: true) { OptionId = new OptionId(1), Owner = owner };

        EngineObject.Destroy(owner);

        // The owner reference was not cleared. A destroyed owner simply no longer holds the target
        // back.
        Assert.True(target.Active);
    }

    [Fact]
    public void Only_a_reference_to_a_destroyed_component_counts_as_missing()
    {
        var target = new Target(TestComponents.Make<Image>(), "color", enabled: true);
        Assert.False(target.MissingComponent);

        EngineObject.Destroy(target.Component);
        Assert.True(target.MissingComponent);

        // Without a reference nothing has been lost, so the target is inactive but not missing its
        // component.
        target.Component = null;
        Assert.False(target.MissingComponent);
    }
}

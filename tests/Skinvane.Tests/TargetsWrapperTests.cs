/*
 * Checks how TargetsWrapper adds bindings to a list of targets while it honours an exclusion list.
 * Add creates a target for a new pair of component and property, and for a known pair it only sets
 * Enabled again. The tests share one list, one exclusion list and one image, and read the result
 * from the list itself.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed class TargetsWrapperTests : IDisposable
{
    private readonly List<Target> targets = [];
    /// <summary>
    /// Obtained from Get and handed back by Return in Dispose, so it must not be used after that.
    /// </summary>
    private readonly ExclusionList exclusions = ExclusionList.Get([]);
    private readonly Image image = TestComponents.Make<Image>();

    public void Dispose() => exclusions.Return();

    /// <summary>
    /// Builds a new wrapper on each read. The state lies in the two lists, so successive calls
    /// still see each other's effects.
    /// </summary>
    private TargetsWrapper Wrapper => new(targets, exclusions);

    [Fact]
    public void Adding_the_same_binding_twice_gives_one_target()
    {
        Assert.True(Wrapper.Add(image, "color"));
        // False means that no target was created, not that the call failed.
        Assert.False(Wrapper.Add(image, "color"));

        var target = Assert.Single(targets);
        Assert.True(target.Enabled);
        Assert.True(Wrapper.Has(image, "color"));
        // Property names are matched with regard to case.
        Assert.False(Wrapper.Has(image, "Color"));
    }

    [Fact]
    public void Two_components_with_the_same_property_give_two_targets()
    {
        var other = TestComponents.Make<Image>();

        Wrapper.Add(image, "color");
        Wrapper.Add(other, "color");

        Assert.Equal([image, other], targets.Select(target => target.Component));
    }

    [Fact]
    public void An_excluded_property_gets_a_target_switched_off_which_a_later_add_switches_on_once_no_longer_excluded()
    {
        exclusions.Add(image, "color");
        // Returns true although the property is excluded, because the target is created anyway,
        // only disabled.
        Assert.True(Wrapper.Add(image, "color"));
        Assert.False(Assert.Single(targets).Enabled);

        using var scope = ExclusionList.Get([], out var noExclusions);
        // Returns false as the target exists already, yet the call still enables it, since this
        // exclusion list is empty.
        Assert.False(new TargetsWrapper(targets, noExclusions).Add(image, "color"));

        Assert.True(Assert.Single(targets).Enabled);
    }

    [Fact]
    public void A_target_switched_off_by_hand_is_switched_on_again_unless_excluded_and_keeps_its_owner_and_option()
    {
        var owner = TestComponents.Make<Toggle>();
        Wrapper.Add(image, "color");
        var target = targets[0];
        target.Enabled = false;
        target.Owner = owner;
        target.OptionId = new OptionId(4);

        Wrapper.Add(image, "color");
        Assert.True(target.Enabled);
        Assert.Same(owner, target.Owner);
        Assert.Equal(new OptionId(4), target.OptionId);

        exclusions.Add(image, "color");
        // A repeated add works in both directions: it enables an allowed target and disables one
        // that has been excluded since.
        Wrapper.Add(image, "color");
        Assert.False(target.Enabled);
    }

    [Fact]
    public void HasMissingComponents_follows_destroyed_components_only()
    {
        Wrapper.Add(image, "color");
        // Put into the list directly, with no component at all, to show that an absent reference
        // does not count as missing.
        targets.Add(new Target(null!, "color", enabled: true));
        Assert.False(Wrapper.HasMissingComponents);

        EngineObject.Destroy(image);

        Assert.True(Wrapper.HasMissingComponents);
    }
}

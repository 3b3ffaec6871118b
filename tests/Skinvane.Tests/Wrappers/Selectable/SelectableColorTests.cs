/*
 * Checks the accessors that each expose one part of a Selectable's colour block. Active depends on
 * the transition mode, Set must change its own part and leave the rest of the block alone, and
 * ShouldAttachValue depends on whether the block differs from its default. The helper arrays
 * supply the accessors, so one assertion runs over a whole family, and Read looks at a block
 * without going through the accessors under test.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers.Selectable;

public class SelectableColorTests
{
    /// <summary>
    /// Each string must equal the Name of one accessor and have its match in Read.
    /// </summary>
    public static TheoryData<string> ColorNames() =>
        ["normalColor", "highlightedColor", "pressedColor", "selectedColor", "disabledColor"];

    /// <summary>
    /// None and Animation use neither colours nor sprites, so both families are inactive there.
    /// </summary>
    [Theory]
    [InlineData(Transition.ColorTint, true, false)]
    [InlineData(Transition.SpriteSwap, false, true)]
    [InlineData(Transition.None, false, false)]
    [InlineData(Transition.Animation, false, false)]
    public void Colour_accessors_are_active_only_in_colour_tint_mode_and_sprite_accessors_only_in_sprite_swap_mode(
        Transition transition, bool coloursActive, bool spritesActive)
    {
        // The enclosing namespace is also called Selectable, so the widget type needs its full
        // name.
        var selectable = TestComponents.Make<Stage.UI.Selectable>();
        selectable.transition = transition;

        Assert.All(ColourAccessors(), accessor => Assert.Equal(coloursActive, accessor.Active(selectable)));
        Assert.Equal(coloursActive, new SelectableColorMultiplier().Active(selectable));
        Assert.All(SpriteAccessors(), accessor => Assert.Equal(spritesActive, accessor.Active(selectable)));
    }

    [Theory]
    [MemberData(nameof(ColorNames))]
    public void Setting_one_colour_leaves_every_other_member_of_the_block_as_it_was(string name)
    {
        var selectable = TestComponents.Make<Stage.UI.Selectable>();
        // Taken before the write, as the reference for the parts that must not move.
        var before = selectable.colors;
        // Single throws if no accessor or more than one carries the name, which guards against two
        // accessors sharing a name.
        var accessor = ColourAccessors().Single(a => a.Name == name);

        Assert.True(accessor.Set(selectable, Color.red, ColorComparer.Instance));

        var after = selectable.colors;
        Assert.Equal(Color.red, accessor.Get(selectable));
        Assert.Equal(before.colorMultiplier, after.colorMultiplier);
        Assert.Equal(before.fadeDuration, after.fadeDuration);
        Assert.All(ColourAccessors().Where(a => a.Name != name), other => Assert.Equal(Read(before, other.Name), Read(after, other.Name)));
    }

    [Fact]
    public void Setting_the_multiplier_changes_only_the_multiplier()
    {
        var selectable = TestComponents.Make<Stage.UI.Selectable>();
        var expected = selectable.colors;
        expected.colorMultiplier = 2.5f;

        // The float 2.5 converts implicitly to ColorMultiplierValue, the type this accessor works
        // with.
        Assert.True(new SelectableColorMultiplier().Set(selectable, 2.5f, EqualityComparer<ColorMultiplierValue>.Default));

        // Comparing whole blocks covers the colours and the fade duration in one step.
        Assert.True(selectable.colors == expected);
        Assert.Equal(2.5f, selectable.colors.colorMultiplier);
    }

    [Fact]
    public void A_default_block_is_not_worth_binding_and_a_changed_normal_colour_makes_its_own_and_the_whole_block_test_true()
    {
        var selectable = TestComponents.Make<Stage.UI.Selectable>();
        var multiplier = new SelectableColorMultiplier();
        Assert.All(ColourAccessors(), accessor => Assert.False(accessor.ShouldAttachValue(selectable)));
        Assert.False(multiplier.ShouldAttachValue(selectable));

        var colors = selectable.colors;
        colors.normalColor = Color.red;
        selectable.colors = colors;

        // Each colour accessor looks at its own colour, so one of the five turns true; the
        // multiplier looks at the whole block and turns true although its own number is unchanged.
        Assert.All(ColourAccessors(), accessor => Assert.Equal(accessor.Name == "normalColor", accessor.ShouldAttachValue(selectable)));
        Assert.True(multiplier.ShouldAttachValue(selectable));
    }

    private static SelectableColor[] ColourAccessors() =>
        [new SelectableNormalColor(), new SelectableHighlightedColor(), new SelectablePressedColor(), new SelectableSelectedColor(), new SelectableDisabledColor()];

    private static SelectableSprite[] SpriteAccessors() =>
        [new SelectableHighlightedSprite(), new SelectablePressedSprite(), new SelectableSelectedSprite(), new SelectableDisabledSprite()];

    /// <summary>
    /// An unknown name falls through to disabledColor without an error, so a name added to
    /// ColorNames needs its own arm.
    /// </summary>
    private static Color Read(ColorBlock block, string name) => name switch
    {
        "normalColor" => block.normalColor,
        "highlightedColor" => block.highlightedColor,
        "pressedColor" => block.pressedColor,
        "selectedColor" => block.selectedColor,
        _ => block.disabledColor,
    };
}

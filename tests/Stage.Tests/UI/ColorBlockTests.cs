/*
 * Checks ColorBlock, the set of state colours, multiplier and fade time used by widgets. The tests
 * cover its default values, its equality and the choice of a colour by SelectionState. Equality
 * mixes two rules: colours compare with the tolerant Color equality, while the multiplier must
 * match exactly. Distinct supplies a block whose colours can be told apart.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class ColorBlockTests
{
    [Fact]
    public void The_default_block_holds_the_toolkits_colours_a_multiplier_of_one_and_a_tenth_of_a_second()
    {
        var block = ColorBlock.defaultColorBlock;

        Assert.True(block.normalColor == Color.FromBytes(255, 255, 255));
        Assert.True(block.highlightedColor == Color.FromBytes(245, 245, 245));
        Assert.True(block.pressedColor == Color.FromBytes(200, 200, 200));
        Assert.True(block.selectedColor == Color.FromBytes(245, 245, 245));
        Assert.True(block.disabledColor == Color.FromBytes(200, 200, 200, 128));
        Assert.Equal(1f, block.colorMultiplier);
        Assert.Equal(0.1f, block.fadeDuration);
    }

    [Fact]
    public void Two_default_blocks_are_equal_with_equal_hashes()
    {
        // The property is read twice so that two separately obtained blocks are compared.
        var first = ColorBlock.defaultColorBlock;
        var second = ColorBlock.defaultColorBlock;

        Assert.True(first == second);
        Assert.False(first != second);
        Assert.True(first.Equals((object)second));
        Assert.Equal(first.GetHashCode(), second.GetHashCode());
        Assert.False(first.Equals("block"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Changing_any_one_member_makes_the_block_differ_from_the_default(int member)
    {
        var block = ColorBlock.defaultColorBlock;
        var changed = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        // Changes one member per case, so a member left out of the comparison makes exactly its
        // own case fail. The final assertions also need defaultColorBlock to be unaffected by
        // edits to this block.
        switch (member)
        {
            case 0: block.normalColor = changed; break;
            case 1: block.highlightedColor = changed; break;
            case 2: block.pressedColor = changed; break;
            case 3: block.selectedColor = changed; break;
            case 4: block.disabledColor = changed; break;
            // The literal rounds to the next float above 1, the smallest possible increase, so any
            // tolerance on the multiplier would fail this case.
            case 5: block.colorMultiplier = 1.0000001f; break;
            case 6: block.fadeDuration = 0.2f; break;
        }

        Assert.True(block != ColorBlock.defaultColorBlock);
        Assert.False(block.Equals(ColorBlock.defaultColorBlock));
    }

    [Fact]
    public void Colours_compare_with_the_tolerant_colour_equality()
    {
        var block = ColorBlock.defaultColorBlock;
        // The red channel is off by 0.000005, whose square, 2.5e-11, is below the tolerance of
        // Color's == operator.
        block.normalColor = new Color(1f - 0.000005f, 1f, 1f, 1f);

        Assert.True(block == ColorBlock.defaultColorBlock);
    }

    [Theory]
    [InlineData(SelectionState.Normal, 0.1f)]
    [InlineData(SelectionState.Highlighted, 0.2f)]
    [InlineData(SelectionState.Pressed, 0.3f)]
    [InlineData(SelectionState.Selected, 0.4f)]
    [InlineData(SelectionState.Disabled, 0.5f)]
    public void Each_state_reads_its_own_colour(SelectionState state, float red)
    {
        // Each colour in Distinct has its own red value, so red alone tells which one was
        // returned.
        Assert.Equal(red, Distinct().GetStateColor(state).r);
    }

    internal static ColorBlock Distinct() => new()
    {
        normalColor = new Color(0.1f, 0f, 0f, 1f),
        highlightedColor = new Color(0.2f, 0f, 0f, 1f),
        pressedColor = new Color(0.3f, 0f, 0f, 1f),
        selectedColor = new Color(0.4f, 0f, 0f, 1f),
        disabledColor = new Color(0.5f, 0f, 0f, 0.5f),
        colorMultiplier = 1f,
        fadeDuration = 0f,
    };
}

/*
 * Checks TextEditing, which holds a text with a caret and a selection anchor, on its own without
 * any field or scene. Most tests set a start text, run a comma-separated list of steps through
 * Apply, and compare text and positions. Caret and anchor are equal when nothing is selected.
 * Positions count UTF-16 units, so an emoji takes two of them.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class TextEditingTests
{
    private readonly TextEditing editing = new();

    // Steps: "type:X", "bs", "del", "left", "right", "shift-left", "shift-right", "home", "end", "shift-home", "all", "to:N".
    [Theory]
    [InlineData("abc", "type:d", "abcd", 4, 4)]
    [InlineData("abc", "left,left,type:X", "aXbc", 2, 2)]
    [InlineData("abc", "bs", "ab", 2, 2)]
    [InlineData("abc", "home,bs", "abc", 0, 0)]
    [InlineData("abc", "home,del", "bc", 0, 0)]
    [InlineData("abc", "del", "abc", 3, 3)]
    [InlineData("abc", "left,del", "ab", 2, 2)]
    [InlineData("abc", "home,right,right,right,right", "abc", 3, 3)]
    [InlineData("abc", "left,left,left,left", "abc", 0, 0)]
    [InlineData("abcd", "shift-left,shift-left", "abcd", 2, 4)]
    [InlineData("abcd", "shift-left,shift-left,bs", "ab", 2, 2)]
    [InlineData("abcd", "shift-home,del", "", 0, 0)]
    [InlineData("abcd", "all,type:Z", "Z", 1, 1)]
    [InlineData("abcd", "all,left", "abcd", 0, 0)]
    [InlineData("abcd", "all,right", "abcd", 4, 4)]
    [InlineData("abcd", "home,shift-right,shift-right,right", "abcd", 2, 2)]
    [InlineData("abcd", "to:1,shift-right,shift-right,shift-left", "abcd", 2, 1)]
    [InlineData("ab", "type:x\ny\tz", "abxyz", 5, 5)]
    [InlineData("", "bs,del,left,right", "", 0, 0)]
    public void Editing_steps_change_text_caret_and_selection(string start, string steps, string text, int caret, int anchor)
    {
        // SetText leaves the caret at the end. For "abc" with "left,left,type:X" it therefore goes
        // 3, 2, 1, the X is inserted at 1, and "aXbc" results with the caret at 2.
        editing.SetText(start);

        // Steps are split at commas, so typed text in a row cannot contain one.
        foreach (var step in steps.Split(','))
            Apply(step);

        // A plain arrow key on a selection only collapses it to that side:
        // "home,shift-right,shift-right,right" ends at 2, not 3. Line breaks and tabs are dropped
        // on insert, which is why "x\ny\tz" adds three characters.
        Assert.Equal(text, editing.text);
        Assert.Equal(caret, editing.caretPosition);
        Assert.Equal(anchor, editing.selectionAnchor);
    }

    [Theory]
    [InlineData("bs", "a", 1)]
    [InlineData("left,del", "a", 1)]
    [InlineData("left,left,del", "\U0001F600", 0)]
    [InlineData("left", "a\U0001F600", 1)]
    [InlineData("left,right", "a\U0001F600", 3)]
    [InlineData("shift-left,del", "a", 1)]
    public void A_surrogate_pair_is_stepped_over_and_deleted_as_one_character(string steps, string text, int caret)
    {
        // The text is three units long, and the emoji fills positions 1 and 2. One step left from
        // 3 must land on 1, since stopping at 2 would split the pair.
        editing.SetText("a\U0001F600");

        foreach (var step in steps.Split(','))
            Apply(step);

        Assert.Equal(text, editing.text);
        Assert.Equal(caret, editing.caretPosition);
    }

    [Fact]
    public void The_selection_reads_in_text_order_whichever_end_the_caret_is_at()
    {
        editing.SetText("abcdef");
        editing.MoveTo(4, false);
        // Extending keeps the anchor at 4 while the caret goes back to 1, so start and end come
        // out as 1 and 4.
        editing.MoveTo(1, true);

        Assert.True(editing.hasSelection);
        Assert.Equal((1, 4), (editing.selectionStart, editing.selectionEnd));
    }

    [Fact]
    public void SetText_puts_the_caret_at_the_end_and_treats_null_as_empty()
    {
        editing.SetText("abc");
        Assert.Equal((3, 3), (editing.caretPosition, editing.selectionAnchor));

        editing.SetText(null!);
        Assert.Equal(string.Empty, editing.text);
        // Unlike SetText, Insert rejects null.
        Assert.Throws<ArgumentNullException>(() => editing.Insert(null!));
    }

    [Fact]
    public void Moving_by_a_huge_offset_stops_at_the_ends()
    {
        editing.SetText("abc");

        // The smallest int has no positive counterpart, so a step count made by negating the
        // offset would overflow; the caret must still stop at 0.
        editing.Move(int.MinValue, false);
        Assert.Equal(0, editing.caretPosition);

        editing.Move(int.MaxValue, false);
        Assert.Equal(3, editing.caretPosition);
    }

    private void Apply(string step)
    {
        switch (step)
        {
            // The ranges cut off the prefix: "type:" is five characters long and "to:" three.
            case var typed when typed.StartsWith("type:", StringComparison.Ordinal): editing.Insert(typed[5..]); break;
            case var to when to.StartsWith("to:", StringComparison.Ordinal): editing.MoveTo(int.Parse(to[3..], System.Globalization.CultureInfo.InvariantCulture), false); break;
            case "bs": editing.Backspace(); break;
            case "del": editing.Delete(); break;
            case "left": editing.Move(-1, false); break;
            case "right": editing.Move(1, false); break;
            case "shift-left": editing.Move(-1, true); break;
            case "shift-right": editing.Move(1, true); break;
            case "home": editing.MoveTo(0, false); break;
            case "end": editing.MoveTo(editing.text.Length, false); break;
            case "shift-home": editing.MoveTo(0, true); break;
            case "all": editing.SelectAll(); break;
            // An unknown step stops the test, so a typing error in a row cannot pass as a step
            // without effect.
            default: throw new ArgumentException(step, nameof(step));
        }
    }
}

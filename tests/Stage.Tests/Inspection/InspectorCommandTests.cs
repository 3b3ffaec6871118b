/*
 * Checks how InspectorCommand.Parse splits a command's text into words and refuses a wrong count
 * or an open quote with a FormatException.
 */
using Stage.Inspection;

namespace Stage.Tests.Inspection;

public sealed class InspectorCommandTests
{
    /// <summary>
    /// Words are joined with a bar to make their borders visible. Two spaces in a row add no empty
    /// word, but an empty pair of quotes does, which leaves the bar at the end of the second case.
    /// </summary>
    [Theory]
    [InlineData("inspect-set", "Colors \"Button Face\" Light #B0306AFF", "Colors|Button Face|Light|#B0306AFF")]
    [InlineData("inspect-set", "Colors Face  Light \"\"", "Colors|Face|Light|")]
    [InlineData("inspect", "DarkButton", "DarkButton")]
    [InlineData("inspect-dump", "\"out dir/dump.json\"", "out dir/dump.json")]
    [InlineData("inspect-undo", "", "")]
    public void Words_are_split_at_spaces_and_a_quoted_word_keeps_its_spaces(string verb, string text, string words) =>
        Assert.Equal(words, string.Join('|', InspectorCommand.Parse(verb, text).Words));

    /// <summary>
    /// In the second case the name lacks its quotes, so five words arrive where four are needed.
    /// </summary>
    [Theory]
    [InlineData("inspect-set", "Colors \"Button Face Light #B0306AFF", "quote")]
    [InlineData("inspect-set", "Colors Button Face Light #B0306AFF", "a kind, an option, a look and a value")]
    [InlineData("inspect", "", "an object name")]
    [InlineData("inspect-save", "now", "nothing")]
    public void A_command_with_the_wrong_words_is_refused_with_what_it_needs(string verb, string text, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => InspectorCommand.Parse(verb, text)).Message, StringComparison.Ordinal);
}

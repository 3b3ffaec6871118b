/*
 * Checks which known names are offered for a mistyped one: close spellings, nearest first, with
 * case ignored.
 */
using Stage.Scripting;

namespace Stage.Tests.Scripting;

public sealed class NameSuggestionsTests
{
    /// <summary>
    /// DarkButton is listed twice to show that a suggestion appears once. "Button" is only part of
    /// some names and too many edits away from all.
    /// </summary>
    private static readonly string[] Known = ["DarkButton", "DarkToggle", "LightButton", "QuitButton", "NameField", "DarkButtons", "DarkButton"];

    [Theory]
    [InlineData("DarkButon", new[] { "DarkButton", "DarkButtons" })]
    [InlineData("DarkTogle", new[] { "DarkToggle" })]
    [InlineData("darkbutton", new[] { "DarkButton", "DarkButtons" })]
    [InlineData("LightButtn", new[] { "LightButton" })]
    [InlineData("Button", new string[0])]
    [InlineData("Nowhere", new string[0])]
    public void Only_names_a_few_edits_away_are_suggested_closest_first_and_once(string name, string[] expected)
    {
        Assert.Equal(expected, NameSuggestions.Closest(name, Known));
    }
}

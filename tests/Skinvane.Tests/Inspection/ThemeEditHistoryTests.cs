/*
 * Tests ThemeEditHistory, which makes edits to a theme's values so that they can be undone, redone
 * and compared with the last saved point. Each test starts with two variations and a Face option
 * that is white in both, then checks the theme's values, the history's entries or the fixture's
 * announcements after a few calls. Set writes and records in one step, and returns false when the
 * value is already there.
 */
using Skinvane.Inspection;
using Stage;

namespace Skinvane.Tests.Inspection;

public sealed class ThemeEditHistoryTests
{
    private readonly ThemeFixture fixture = new(variationCount: 2);
    private readonly ThemeEditHistory history = new();
    private readonly OptionId face;

    public ThemeEditHistoryTests()
    {
        face = fixture.Theme.Colors.AddOption("Face", Color.white).Id;
        // Drops anything announced during set-up, so the tests count only what their own edits
        // cause.
        fixture.Announced.Clear();
    }

    [Fact]
    public void An_edit_of_the_active_look_announces_once_and_undo_and_redo_announce_once_each_under_the_kinds_undo_name()
    {
        Assert.True(history.Set(fixture.Theme, Theme.ColorsKind, ThemeFixture.Light, face, Color.red));
        Assert.Equal("Skinvane: Change Color", history.NextUndo!.UndoName);

        Assert.Equal("Skinvane: Change Color", history.Undo()!.UndoName);
        Assert.Equal(Color.white, fixture.Theme.Colors.Get(ThemeFixture.Light, face));
        Assert.Equal("Skinvane: Change Color", history.NextRedo!.UndoName);

        history.Redo();
        Assert.Equal(Color.red, fixture.Theme.Colors.Get(ThemeFixture.Light, face));
        // One entry each for the edit, the undo and the redo, all naming Light, the active
        // variation.
        Assert.Equal([ThemeFixture.Light, ThemeFixture.Light, ThemeFixture.Light], fixture.Announced);
    }

    [Fact]
    public void An_edit_of_another_look_announces_nothing_and_an_edit_that_changes_nothing_is_not_recorded()
    {
        history.Set(fixture.Theme, Theme.FontSizesKind, ThemeFixture.Dark, fixture.Theme.FontSizes.AddOption("Size").Id, new FontSizeValue(30));
        fixture.Announced.Clear();
        var before = history.NextUndo;

        // Face is already white in Dark through the default given to AddOption, so Set has nothing
        // to do and the font size edit stays the next one to undo.
        Assert.False(history.Set(fixture.Theme, Theme.ColorsKind, ThemeFixture.Dark, face, Color.white));
        Assert.Same(before, history.NextUndo);
        Assert.Equal("Skinvane: Change Font Size", before!.UndoName);
        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void Unsaved_changes_follow_the_history_back_to_the_saved_point_and_are_lost_for_good_once_a_new_edit_replaces_it()
    {
        Assert.False(history.HasUnsavedChanges);
        history.Set(fixture.Theme, Theme.ColorsKind, ThemeFixture.Light, face, Color.red);
        Assert.True(history.HasUnsavedChanges);
        // The saved point now lies after one edit. Undo moves away from it and redo returns to it,
        // so the flag turns true and then false again.
        history.MarkSaved();
        Assert.False(history.HasUnsavedChanges);

        history.Undo();
        Assert.True(history.HasUnsavedChanges);
        history.Redo();
        Assert.False(history.HasUnsavedChanges);

        history.Undo();
        // The theme now holds the same red that was saved, yet the flag must stay true: what
        // counts is the place in the history, and this edit has replaced the step that led to the
        // saved point.
        history.Set(fixture.Theme, Theme.ColorsKind, ThemeFixture.Light, face, Color.red);
        Assert.True(history.HasUnsavedChanges);
        Assert.Null(history.NextRedo);
    }

    [Fact]
    public void A_value_of_another_kind_is_refused_and_nothing_is_recorded()
    {
        var refused = Assert.Throws<ArgumentException>(() => history.Set(fixture.Theme, Theme.ColorsKind, ThemeFixture.Light, face, 12f));

        Assert.Contains("Colors", refused.Message, StringComparison.Ordinal);
        Assert.Null(history.NextUndo);
        Assert.Equal(Color.white, fixture.Theme.Colors.Get(ThemeFixture.Light, face));
    }

    [Fact]
    public void An_undo_whose_option_was_deleted_meanwhile_fails_and_keeps_the_history()
    {
        history.Set(fixture.Theme, Theme.ColorsKind, ThemeFixture.Light, face, Color.red);
        // Deleted on the theme directly, past the history, which therefore still holds an entry
        // for an option that no longer exists.
        fixture.Theme.Colors.DeleteOption(face);

        Assert.Throws<ArgumentException>(() => history.Undo());
        // The failed undo must not move the entry: it is still the next to undo and has not become
        // a redo.
        Assert.NotNull(history.NextUndo);
        Assert.Null(history.NextRedo);
    }

    [Fact]
    public void Undoing_an_edit_of_a_look_that_read_its_base_makes_it_read_the_base_again()
    {
        // Dim derives from Dark and has no Face of its own, so it reads Dark's blue until the edit
        // gives it red.
        var dim = fixture.Theme.AddVariation("Dim", ThemeFixture.Dark).Id;
        fixture.Theme.Colors.Set(ThemeFixture.Dark, face, Color.blue);

        history.Set(fixture.Theme, Theme.ColorsKind, dim, face, Color.red);
        history.Undo();
        // Dark is changed after the undo because until then a copied blue and an inherited blue
        // look the same. Had the undo written blue into Dim as its own value, the last line would
        // read blue and not green.
        fixture.Theme.Colors.Set(ThemeFixture.Dark, face, Color.green);

        Assert.True(fixture.Theme.Colors.IsInherited(dim, face));
        Assert.Equal(Color.green, fixture.Theme.Colors.Get(dim, face));
    }
}

/*
 * Checks InspectorSession, which holds a pinned scene object, its report and the edits made to it.
 * Most tests run against a RecordingInspector and three objects made in the constructor; one
 * passes no inspector at all. Edits and dumps depend on a pinned object, so tests call Pin first
 * unless they check the refusal.
 */
using System.Text.Json;
using Stage.Inspection;

namespace Stage.Tests.Inspection;

public sealed class InspectorSessionTests : SceneFixture
{
    private readonly RecordingInspector inspector = new();
    private readonly InspectorSession session;
    private readonly SceneObject first;
    private readonly SceneObject second;
    private readonly SceneObject third;

    // The objects are made after the fixture's fresh scene exists; field initialisers would run before it.
    public InspectorSessionTests()
    {
        session = new InspectorSession(inspector);
        (first, second, third) = (new SceneObject("First"), new SceneObject("Second"), new SceneObject("Third"));
    }

    [Theory]
    [InlineData(null, 1, "First")]
    [InlineData(null, -1, "Third")]
    [InlineData("First", 1, "Second")]
    [InlineData("Third", 1, "First")]
    [InlineData("First", -1, "Third")]
    public void Walking_pins_the_next_object_in_order_and_wraps_around(string? pinned, int step, string expected)
    {
        // A null name matches no object, so Pin receives null and nothing is pinned. Walking
        // forward then starts at First and backward at Third; from a pinned end the walk wraps to
        // the other end.
        SceneObject[] order = [first, second, third];
        session.Pin(order.FirstOrDefault(o => o.name == pinned));

        session.Walk(order, step);

        Assert.Equal(expected, session.Pinned!.name);
        Assert.Equal(expected, session.Report!.ObjectPath);
    }

    [Fact]
    public void A_destroyed_pinned_object_is_unpinned_at_the_next_refresh()
    {
        session.Pin(second);
        EngineObject.Destroy(second);

        // The destroyed object is let go here, and its report has to go with it.
        session.Refresh();

        Assert.Null(session.Pinned);
        Assert.Null(session.Report);
    }

    [Fact]
    public void Edits_need_a_pinned_object_and_report_the_inspectors_refusal()
    {
        // Nothing is pinned yet, so the edit fails and Status says what is missing.
        Assert.False(session.Set("Colors", "Face", "Light", "#000000"));
        Assert.Contains("pin", session.Status, StringComparison.Ordinal);

        session.Pin(first);
        // A refused edit must leave nothing to undo: after the one accepted edit is undone, the
        // second Undo finds nothing.
        Assert.False(session.Set("Colors", "Face", "Light", "black"));
        Assert.Equal("'black' is no colour.", session.Status);
        Assert.True(session.Set("Colors", "Face", "Light", "#000000"));
        Assert.True(session.Undo());
        Assert.Equal("Undid Change Colors Face Light #000000.", session.Status);
        Assert.False(session.Undo());
        Assert.Equal("Nothing to undo.", session.Status);
    }

    [Fact]
    public void Without_an_inspector_objects_are_named_and_edits_are_refused()
    {
        // A null inspector is allowed. The report then has the object's path but no bindings, and
        // closing is allowed as no edit could be made.
        var bare = new InspectorSession(null);
        bare.Pin(first);

        Assert.Equal(("First", 0), (bare.Report!.ObjectPath, bare.Report.Bindings.Count));
        Assert.False(bare.Set("Colors", "Face", "Light", "#000000"));
        Assert.False(bare.Save());
        Assert.True(bare.AllowClose());
    }

    [Fact]
    public void Closing_with_unsaved_edits_asks_once_and_closes_after_the_answer_or_a_save()
    {
        session.Pin(first);
        session.Set("Colors", "Face", "Light", "#000000");
        // Hidden on purpose: a refused close must bring the inspector back into view, or the
        // question could not be seen.
        session.Visible = false;

        Assert.False(session.AllowClose());
        Assert.True(session.AsksToClose && session.Visible);
        // Asking again is no answer, so the close is still refused until ConfirmClose is called.
        Assert.False(session.AllowClose());

        // Answering with a save also clears the unsaved changes, so the next AllowClose succeeds.
        session.ConfirmClose(save: true);
        Assert.True(session.AllowClose());
        Assert.False(session.HasUnsavedChanges);
    }

    [Fact]
    public void The_dump_writes_the_report_with_numbers_as_numbers_and_needs_a_pinned_object()
    {
        // This creates an empty file, so Dump has to write over an existing one; the finally block
        // removes it even when a check fails.
        var path = Path.GetTempFileName();
        try
        {
            Assert.Throws<InvalidOperationException>(() => session.Dump(path));
            session.Pin(first);

            session.Dump(path);

            using var dump = JsonDocument.Parse(File.ReadAllBytes(path));
            var binding = dump.RootElement.GetProperty("bindings")[0];
            Assert.Equal("First", dump.RootElement.GetProperty("object").GetString());
            // EnumerateObject follows the order in the file, so this fixes the order of the
            // properties as well as their names.
            Assert.Equal(["target", "kind", "property", "option", "writes", "values"], binding.EnumerateObject().Select(p => p.Name));
            Assert.Equal("#FFFFFFFF", binding.GetProperty("values").GetProperty("Light").GetString());
            // GetDouble throws on a JSON string, so this passes only if the value was written as a
            // number.
            Assert.Equal(14, binding.GetProperty("values").GetProperty("Dark").GetDouble());
        }
        finally
        {
            File.Delete(path);
        }
    }
}

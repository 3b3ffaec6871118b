/*
 * Stands in for a real inspector by keeping accepted edits as plain text in two lists used as
 * stacks, done and undone. TrySet adds to done, Undo and Redo carry the newest entry across, and
 * the names shown for both come from the last entry of each list. Saving writes nothing and only
 * remembers how many edits were done.
 */
using Stage.Inspection;

namespace Stage.Tests.Inspection;

/// <summary>An inspector with one colour binding per object, whose edits are a list of texts, so that the session's bookkeeping shows.</summary>
internal sealed class RecordingInspector : IInspector
{
    private readonly List<string> done = [];
    private readonly List<string> undone = [];
    /// <summary>
    /// Number of done edits at the last save. After a save at two edits, an undo leaves 1 against 2
    /// and counts as unsaved, and a redo brings the two level again.
    /// </summary>
    private int saved;

    public List<string> Edits => done;

    public string? UndoName => done.Count > 0 ? "Change " + done[^1] : null;

    public string? RedoName => undone.Count > 0 ? "Change " + undone[^1] : null;

    public bool HasUnsavedChanges => done.Count != saved;

    public InspectorReport Inspect(SceneObject sceneObject, Rect screen) => new(ScenePath.Of(sceneObject), [
        new InspectorBinding("Root", "Colors", "color", "Face", true, null, [
            new InspectorValue("Light", "#FFFFFFFF", new InspectorDisplay(InspectorDisplayKind.Color, Color.white), IsActive: true),
            new InspectorValue("Dark", "14", new InspectorDisplay(InspectorDisplayKind.Number), IsActive: false),
        ]),
    ]);

    /// <summary>
    /// A value without a leading '#' is refused before either list is touched. An accepted one
    /// clears the undone list, since a new edit ends the chance to redo, and merge is not read, so
    /// each accepted call adds its own entry.
    /// </summary>
    public bool TrySet(SceneObject sceneObject, string kind, string option, string look, string value, out string error, bool merge = false)
    {
        error = value.StartsWith('#') ? string.Empty : $"'{value}' is no colour.";
        if (error.Length > 0)
            return false;
        undone.Clear();
        done.Add($"{kind} {option} {look} {value}");
        return true;
    }

    public IReadOnlyList<string> Choices(string kind) => [];

    public bool Undo() => Move(done, undone);

    public bool Redo() => Move(undone, done);

    public bool TrySave(out string message)
    {
        saved = done.Count;
        message = "Saved.";
        return true;
    }

    private static bool Move(List<string> from, List<string> to)
    {
        if (from.Count == 0)
            return false;
        to.Add(from[^1]);
        from.RemoveAt(from.Count - 1);
        return true;
    }
}

using Stage.Inspection;

namespace Stage.Raylib.Inspection;

/// <summary>The value cell the editor edits: a binding's kind and option in one look, and how its value shows.</summary>
internal sealed record CellChoice(string Kind, string Option, string Look, InspectorDisplayKind Display)
{
    /// <summary>This cell's value in <paramref name="report"/>, or null when the report no longer lists it.</summary>
    public InspectorValue? Find(InspectorReport? report) =>
        report?.Bindings.FirstOrDefault(b => b.Kind == Kind && b.Option == Option)?.Values.FirstOrDefault(v => v.Look == Look);
}

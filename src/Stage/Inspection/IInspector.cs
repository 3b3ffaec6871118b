namespace Stage.Inspection;

/// <summary>What a window's inspector overlay asks of the program: what drives an object's looks, and edits of it with undo and saving.</summary>
/// <remarks>
/// The window draws the overlay and reads input; the program plugs in an implementation that knows its styling (a theming
/// library implements this without the window knowing it). Every member runs on the frame thread.
/// </remarks>
public interface IInspector
{
    /// <summary>What the panel lists for <paramref name="sceneObject"/>; an object nothing drives gets a report without bindings.</summary>
    /// <param name="sceneObject">The object.</param>
    /// <param name="screen">The rectangle the window's roots fill, where contrasts are measured.</param>
    InspectorReport Inspect(SceneObject sceneObject, Rect screen);

    /// <summary>Sets the value of option <paramref name="option"/> of kind <paramref name="kind"/> in look <paramref name="look"/>, as the panel's editor does, given in the report's text form.</summary>
    /// <param name="sceneObject">The pinned object, whose bindings decide which theme the names belong to.</param>
    /// <param name="kind">The kind's name as the report gives it.</param>
    /// <param name="option">The option's name.</param>
    /// <param name="look">The look's name.</param>
    /// <param name="value">The value in the report's text form.</param>
    /// <param name="error">Why nothing changed, when the answer is false.</param>
    /// <param name="merge">Whether the edit continues the latest one of the same value, as a slider's drag does, so that one undo takes the whole drag back.</param>
    /// <returns>True when the edit was made (or the value was already that), false with a message otherwise.</returns>
    bool TrySet(SceneObject sceneObject, string kind, string option, string look, string value, out string error, bool merge = false);

    /// <summary>The values the editor of a kind offers to choose from, such as the asset folder's assets of the kind's type; empty for kinds edited by typing.</summary>
    IReadOnlyList<string> Choices(string kind);

    /// <summary>The name of the edit <see cref="Undo"/> takes back, or null when there is none.</summary>
    string? UndoName { get; }

    /// <summary>The name of the edit <see cref="Redo"/> makes again, or null when there is none.</summary>
    string? RedoName { get; }

    /// <summary>Takes back the latest edit; false when there is none.</summary>
    bool Undo();

    /// <summary>Makes the latest undone edit again; false when there is none.</summary>
    bool Redo();

    /// <summary>Whether edits were made since the last save.</summary>
    bool HasUnsavedChanges { get; }

    /// <summary>Saves every edited file; <paramref name="message"/> says what was saved or why it could not be.</summary>
    bool TrySave(out string message);
}

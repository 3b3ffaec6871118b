namespace Stage.Inspection;

/// <summary>The state of a window's inspector overlay, without drawing: whether it shows, the hovered and pinned objects, the pinned object's report, and the edits made.</summary>
/// <remarks>
/// The window feeds it pointer and key input and draws what it holds; scripts drive the same operations. Without an
/// <see cref="IInspector"/> it still outlines and names objects, and lists no bindings. Frame thread only.
/// </remarks>
public sealed class InspectorSession(IInspector? inspector)
{
    private const string NoInspector = "This program plugs in no inspector, so nothing can be edited.";
    private bool closeConfirmed;

    /// <summary>The rectangle the window's roots fill, as of the last frame; where the inspector measures.</summary>
    public Rect Screen { get; set; } = new(0, 0, 1024, 768);

    /// <summary>Whether the overlay shows and takes the pointer and keys.</summary>
    public bool Visible { get; set; }

    /// <summary>The object under the pointer, outlined, or null.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The pinned object whose report the panel shows, or null.</summary>
    public SceneObject? Pinned { get; private set; }

    /// <summary>What the panel shows for the pinned object, as of the last <see cref="Refresh"/>; null without one.</summary>
    public InspectorReport? Report { get; private set; }

    /// <summary>The last command's outcome, in words, for the panel's status line.</summary>
    public string Status { get; private set; } = string.Empty;

    /// <summary>Whether edits were made since the last save.</summary>
    public bool HasUnsavedChanges => inspector?.HasUnsavedChanges == true;

    /// <summary>Whether a request to close met unsaved changes, so that the panel asks, once, whether to save them first.</summary>
    public bool AsksToClose { get; private set; }

    /// <summary>The name of the edit an undo takes back, or null.</summary>
    public string? UndoName => inspector?.UndoName;

    /// <summary>The name of the edit a redo makes again, or null.</summary>
    public string? RedoName => inspector?.RedoName;

    /// <summary>The values the editor of a kind offers to choose from; empty without an inspector.</summary>
    public IReadOnlyList<string> Choices(string kind) => inspector?.Choices(kind) ?? [];

    /// <summary>Outlines <paramref name="sceneObject"/> as the one under the pointer, or nothing.</summary>
    public void Hover(SceneObject? sceneObject) => Hovered = sceneObject;

    /// <summary>Pins <paramref name="sceneObject"/> and reads its report; null unpins.</summary>
    public void Pin(SceneObject? sceneObject)
    {
        Pinned = sceneObject;
        Refresh();
    }

    /// <summary>Pins the object <paramref name="step"/> places after the pinned one in <paramref name="order"/>, wrapping around; the first or last when none is pinned.</summary>
    public void Walk(IReadOnlyList<SceneObject> order, int step)
    {
        ArgumentNullException.ThrowIfNull(order);
        if (order.Count == 0)
            return;
        var current = Pinned is null ? -1 : IndexOf(order, Pinned);
        var next = current < 0 ? (step > 0 ? 0 : order.Count - 1) : ((current + step) % order.Count + order.Count) % order.Count;
        Pin(order[next]);
    }

    /// <summary>Reads the pinned object's report again; a destroyed object is unpinned.</summary>
    public void Refresh()
    {
        if (Pinned is not null && !EngineObject.IsAlive(Pinned))
            Pinned = null;
        Report = Pinned is null ? null : inspector?.Inspect(Pinned, Screen) ?? InspectorReport.Empty(Pinned);
    }

    /// <summary>Sets an option's value in a look for the pinned object's bindings, as the panel's editor does.</summary>
    /// <param name="kind">The kind's name.</param>
    /// <param name="option">The option's name.</param>
    /// <param name="look">The look's name.</param>
    /// <param name="value">The value in the report's text form.</param>
    /// <param name="merge">Whether the edit continues the latest one of the same value, as a slider's drag does.</param>
    /// <returns>False, with <see cref="Status"/> saying why, when nothing changed.</returns>
    public bool Set(string kind, string option, string look, string value, bool merge = false)
    {
        if (!Require(out var active, out var pinned))
            return false;
        var done = active.TrySet(pinned, kind, option, look, value, out var error, merge);
        Status = done ? $"{look}: {option} is {value}." : error;
        Refresh();
        return done;
    }

    /// <summary>Takes back the latest edit; false when there is none.</summary>
    public bool Undo() => Step(undo: true);

    /// <summary>Makes the latest undone edit again; false when there is none.</summary>
    public bool Redo() => Step(undo: false);

    /// <summary>Saves every edited file; false, with <see cref="Status"/> saying why, when it could not.</summary>
    public bool Save()
    {
        if (inspector is null)
        {
            Status = NoInspector;
            return false;
        }
        var saved = inspector.TrySave(out var message);
        Status = message;
        return saved;
    }

    /// <summary>Writes what the panel shows for the pinned object to <paramref name="path"/> as JSON (see <see cref="InspectorJson"/>).</summary>
    /// <exception cref="InvalidOperationException">No object is pinned.</exception>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Dump(string path)
    {
        Refresh();
        var report = Report ?? throw new InvalidOperationException("No object is pinned; pin one first (inspect NAME).");
        File.WriteAllBytes(path, InspectorJson.Write(report));
    }

    /// <summary>Whether the window may close now: true without unsaved changes or once the user has answered; otherwise the panel starts asking and the answer is false.</summary>
    /// <remarks>A window whose close cannot be taken back keeps running until the question is answered by <see cref="ConfirmClose"/> or a save.</remarks>
    public bool AllowClose()
    {
        if (!HasUnsavedChanges || closeConfirmed)
            return true;
        if (!AsksToClose)
        {
            AsksToClose = true;
            Visible = true;
            Status = "Unsaved changes: save them before the window closes?";
        }
        return false;
    }

    /// <summary>Answers the question of <see cref="AllowClose"/>: saves first when <paramref name="save"/> is set, then lets the window close (unless the save failed).</summary>
    public void ConfirmClose(bool save)
    {
        if (save && !Save())
            return;
        closeConfirmed = true;
    }

    private bool Step(bool undo)
    {
        if (inspector is null)
        {
            Status = NoInspector;
            return false;
        }
        var name = undo ? inspector.UndoName : inspector.RedoName;
        bool done;
        try
        {
            done = undo ? inspector.Undo() : inspector.Redo();
        }
        catch (ArgumentException failure)
        {
            Status = $"The edit cannot be {(undo ? "undone" : "redone")}: {failure.Message}";
            return false;
        }
        Status = done ? $"{(undo ? "Undid" : "Redid")} {name}." : $"Nothing to {(undo ? "undo" : "redo")}.";
        Refresh();
        return done;
    }

    private bool Require(out IInspector active, out SceneObject pinned)
    {
        active = inspector!;
        pinned = Pinned!;
        Status = inspector is null ? NoInspector : Pinned is null ? "No object is pinned; pin one first." : string.Empty;
        return inspector is not null && Pinned is not null;
    }

    private static int IndexOf(IReadOnlyList<SceneObject> order, SceneObject item)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] == item)
                return i;
        }
        return -1;
    }
}

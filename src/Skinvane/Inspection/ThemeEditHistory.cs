namespace Skinvane.Inspection;

/// <summary>Edits of theme cells made through the themes' own facades, with undo and redo, and whether they were saved.</summary>
/// <remarks>Each edit writes through the kind's facade, so it is announced as any edit is; an edit that changes nothing is not recorded.</remarks>
public sealed class ThemeEditHistory
{
    private readonly List<ThemeEdit> done = [];
    private readonly List<ThemeEdit> undone = [];
    private int savedDepth;

    /// <summary>The edit <see cref="Undo"/> takes back, or null.</summary>
    public ThemeEdit? NextUndo => done.Count > 0 ? done[^1] : null;

    /// <summary>The edit <see cref="Redo"/> makes again, or null.</summary>
    public ThemeEdit? NextRedo => undone.Count > 0 ? undone[^1] : null;

    /// <summary>Whether the themes differ from what the last <see cref="MarkSaved"/> saw.</summary>
    public bool HasUnsavedChanges => done.Count != savedDepth;

    /// <summary>The themes that edits, done or undone, have touched, each once.</summary>
    public IReadOnlyList<Theme> Themes => [.. done.Concat(undone).Select(edit => edit.Theme).Distinct()];

    /// <summary>Writes <paramref name="value"/> into the cell and records the edit; false, with nothing recorded, when the cell already held it.</summary>
    /// <param name="theme">The theme.</param>
    /// <param name="kind">The kind of the cell.</param>
    /// <param name="variationId">The variation of the cell.</param>
    /// <param name="optionId">The option of the cell.</param>
    /// <param name="value">The new value.</param>
    /// <param name="merge">Whether the edit continues the latest one when that was of the same cell and is not saved, as a slider's drag does, so that one undo takes the whole drag back.</param>
    /// <exception cref="ArgumentException">The value does not fit the kind, or the theme lacks the variation or option; nothing changes.</exception>
    public bool Set(Theme theme, ThemeKind kind, VariationId variationId, OptionId optionId, object? value, bool merge = false)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(kind);
        var before = kind.GetValue(theme, variationId, optionId);
        var hadOwnValue = HasOwnValue(theme, kind, variationId, optionId);
        if (!kind.Write(theme, variationId, optionId, value))
            return false;
        if (merge && done.Count > savedDepth && done.Count > 0 && done[^1] is var last
            && last.Theme == theme && last.Kind == kind && last.VariationId == variationId && last.OptionId == optionId)
        {
            undone.Clear();
            done[^1] = last with { After = value };
            return true;
        }
        // The state that was saved can no longer be reached by redoing once the edits after it are dropped.
        if (savedDepth > done.Count)
            savedDepth = -1;
        undone.Clear();
        done.Add(new ThemeEdit(theme, kind, variationId, optionId, before, value, hadOwnValue));
        return true;
    }

    /// <summary>Takes back the latest edit by writing the value from before it; null when there is none.</summary>
    /// <exception cref="ArgumentException">The theme no longer has the edit's variation or option (a reload dropped it); the history is unchanged.</exception>
    public ThemeEdit? Undo()
    {
        if (done.Count == 0)
            return null;
        var edit = done[^1];
        if (edit.HadOwnValue)
            edit.Kind.Write(edit.Theme, edit.VariationId, edit.OptionId, edit.Before);
        else
            edit.Kind.FacadeOf(edit.Theme)!.ClearValue(edit.VariationId, edit.OptionId);
        done.RemoveAt(done.Count - 1);
        undone.Add(edit);
        return edit;
    }

    /// <summary>Makes the latest undone edit again; null when there is none.</summary>
    /// <exception cref="ArgumentException">The theme no longer has the edit's variation or option; the history is unchanged.</exception>
    public ThemeEdit? Redo()
    {
        if (undone.Count == 0)
            return null;
        var edit = undone[^1];
        edit.Kind.Write(edit.Theme, edit.VariationId, edit.OptionId, edit.After);
        undone.RemoveAt(undone.Count - 1);
        done.Add(edit);
        return edit;
    }

    // A look without a value of its own reads its base's or the kind's default; undoing an edit of it drops the value again.
    private static bool HasOwnValue(Theme theme, ThemeKind kind, VariationId variationId, OptionId optionId)
    {
        var facade = kind.FacadeOf(theme)!;
        return facade.HasValue(variationId, optionId) && !facade.IsInherited(variationId, optionId);
    }

    /// <summary>Records that the themes as they are now have been saved.</summary>
    public void MarkSaved() => savedDepth = done.Count;
}

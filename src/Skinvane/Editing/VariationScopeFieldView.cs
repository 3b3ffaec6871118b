using Stage.Editing;

namespace Skinvane;

/// <summary>The field view of a variation scope: it chooses the scope's look among the variations of a theme.</summary>
/// <remarks>The run-time library builds no elements; the editing tool's views do. Edits are recorded under <see cref="UndoNames.ChangeVariationScope"/> by default.</remarks>
public class VariationScopeFieldView
{
    /// <summary>Creates a view of <paramref name="scope"/> whose edits are recorded under <paramref name="undoName"/>.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="scope"/> is null.</exception>
    public VariationScopeFieldView(string undoName, VariationScope scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        UndoName = undoName;
        Scope = scope;
    }

    /// <summary>The scope this view edits.</summary>
    public VariationScope Scope { get; }

    /// <summary>True only while the view writes an edited name, so that change handlers can tell the change came from it.</summary>
    public bool ValueChanged { get; private set; }

    /// <summary>The undo name of an edit made in this view.</summary>
    protected string UndoName { get; }

    /// <summary>The element that offers the variations of <paramref name="theme"/> to choose from; null in the run-time library.</summary>
    public virtual ViewElement? Create(Theme theme) => null;

    /// <summary>Refreshes an element made by <see cref="Create"/> from the scope; does nothing in the run-time library.</summary>
    public virtual void UpdateValue(ViewElement? view)
    {
    }

    /// <summary>Writes an edited name back, which applies the look below the scope at once; <see cref="ValueChanged"/> is true during the write.</summary>
    protected virtual void Save(string variationName)
    {
        ValueChanged = true;
        try
        {
            Scope.VariationName = variationName;
        }
        finally
        {
            ValueChanged = false;
        }
    }
}

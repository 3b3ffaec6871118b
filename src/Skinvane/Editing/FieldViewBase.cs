using Stage.Editing;

namespace Skinvane;

/// <summary>An editor of one value cell of a theme: one option's value in one variation of one value kind.</summary>
/// <remarks>The run-time library builds no elements; the editing tool's views do.</remarks>
public abstract class FieldViewBase
{
    /// <summary>Creates a view whose edits are recorded under <paramref name="undoName"/>.</summary>
    protected FieldViewBase(string undoName)
    {
        UndoName = undoName;
    }

    /// <summary>The facade of the kind this view edits, seen without its value type.</summary>
    public Theme.IValuesWrapper? Wrapper { get; protected set; }

    /// <summary>True only while the view writes an edited value, so that change handlers can tell the change came from it.</summary>
    public bool ValueChanged { get; protected set; }

    /// <summary>The undo name of an edit made in this view.</summary>
    protected string UndoName { get; }

    /// <summary>The element that shows and edits the cell; null in the run-time library.</summary>
    /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
    public abstract ViewElement? Create(VariationId variationId, OptionId optionId);

    /// <summary>Refreshes an element made by <see cref="Create"/> from the theme.</summary>
    /// <exception cref="ArgumentException">The variation or the option does not exist.</exception>
    public abstract void UpdateValue(ViewElement? view, VariationId variationId, OptionId optionId);
}

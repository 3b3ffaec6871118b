namespace Skinvane.Inspection;

/// <summary>One change of one cell of a theme: the kind, option and variation, the value before and the value after.</summary>
/// <param name="Theme">The theme edited.</param>
/// <param name="Kind">The kind of the cell.</param>
/// <param name="VariationId">The variation of the cell.</param>
/// <param name="OptionId">The option of the cell.</param>
/// <param name="Before">The value the facade gave before the edit.</param>
/// <param name="After">The value written.</param>
/// <param name="HadOwnValue">Whether the variation held a value of its own before, so that undo writes <paramref name="Before"/> back rather than dropping the value again.</param>
public sealed record ThemeEdit(Theme Theme, ThemeKind Kind, VariationId VariationId, OptionId OptionId, object? Before, object? After, bool HadOwnValue = true)
{
    /// <summary>The name under which the edit is undone and redone: the kind's undo name.</summary>
    public string UndoName => Kind.UndoName;
}

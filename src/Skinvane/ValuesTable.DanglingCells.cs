/*
 * Reports, lazily as the caller enumerates, each stored cell whose option is missing from the
 * table or whose variation the caller's test rejects.
 */
namespace Skinvane;

public partial class ValuesTable<TValue>
{
    /// <inheritdoc/>
    IEnumerable<(string relativePath, string detail)> IValuesTable.FindDanglingCells(Func<VariationId, bool> hasVariation)
    {
        for (var i = 0; i < values.Count; i++)
        {
            var cell = values[i];
            // The option is tested first, so a cell missing both yields one entry, for its option.
            if (!HasOption(cell.OptionId))
                yield return ($"values[{i}].optionId", $"The value is for the option id {cell.OptionId.Id}, which the table does not have.");
            else if (!hasVariation(cell.VariationId))
                yield return ($"values[{i}].variationId", $"The value is for the variation id {cell.VariationId.Id}, which the theme does not have.");
        }
    }
}

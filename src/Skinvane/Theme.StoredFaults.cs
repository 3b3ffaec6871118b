using Stage.Data;

namespace Skinvane;

public partial class Theme : IStrictStoredData
{
    /// <summary>The values that name a variation or an option the theme does not have; a strict read (a reload, <c>skinvane validate</c>) refuses them.</summary>
    /// <remarks>A first load keeps such values: nothing reads them, and stored files may hold them.</remarks>
    IEnumerable<(string relativePath, string detail)> IStrictStoredData.FindStoredFaults()
    {
        foreach (var kind in Kinds)
        {
            if (kind.Table(this) is not { } table)
                continue;
            // Each kind's table is stored under the kind's name followed by "Table".
            foreach (var (relativePath, detail) in table.FindDanglingCells(HasVariation))
                yield return ($"{kind.Name}Table.{relativePath}", detail);
        }
    }
}

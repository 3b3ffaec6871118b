namespace Skinvane;

/// <summary>The kind-independent operations a theme runs over all its values tables in the kinds' fixed order.</summary>
internal interface IValuesTable
{
    bool DeleteVariation(VariationId id);

    void Copy(VariationId sourceId, VariationId destinationId);

    void ClearCache();

    /// <summary>The cells that name an option the table lacks or a variation <paramref name="hasVariation"/> denies, by their path below the table.</summary>
    IEnumerable<(string relativePath, string detail)> FindDanglingCells(Func<VariationId, bool> hasVariation);
}

namespace Skinvane;

/// <summary>The kind-independent operations a theme runs over all its values tables in the kinds' fixed order.</summary>
internal interface IValuesTable
{
    bool DeleteVariation(VariationId id);

    void Copy(VariationId sourceId, VariationId destinationId);

    /// <summary>Copies what the source shows, inherited values included.</summary>
    void CopyShown(Theme theme, VariationId sourceId, VariationId destinationId);

    /// <summary>Copies the source's own cells where the destination has none.</summary>
    void FillMissing(VariationId sourceId, VariationId destinationId);

    void ClearCache();

    /// <summary>The cells that name an option the table lacks or a variation <paramref name="hasVariation"/> denies, by their path below the table.</summary>
    IEnumerable<(string relativePath, string detail)> FindDanglingCells(Func<VariationId, bool> hasVariation);
}

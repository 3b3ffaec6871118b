namespace Skinvane;

/// <summary>The kind-independent operations a theme runs over all its values tables in the kinds' fixed order.</summary>
internal interface IValuesTable
{
    bool DeleteVariation(VariationId id);

    void Copy(VariationId sourceId, VariationId destinationId);

    void ClearCache();
}

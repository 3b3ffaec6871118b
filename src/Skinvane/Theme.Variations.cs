namespace Skinvane;

public partial class Theme
{
    // The highest identifier of the list as it was when last counted, so that appending many variations does not
    // rescan the list each time; a list put in place from outside, or one that lost a variation, is counted again.
    private List<Variation>? highestIdList;
    private int highestIdCount;
    private int highestId;

    /// <summary>The variations in the order they are listed to users; a live view of the stored entries.</summary>
    public IReadOnlyList<Variation> Variations => variations.AsReadOnly();

    /// <summary>Appends a variation with the next identifier; no cells are created and nothing is announced.</summary>
    public virtual Variation AddVariation(string name)
    {
        var variation = new Variation(NextVariationId(), name);
        variations.Add(variation);
        Changed();
        RememberHighestId(variation.Id.Id);
        return variation;
    }

    /// <summary>Whether a variation has the ordinally equal name.</summary>
    public virtual bool HasVariation(string name) => GetVariation(name) is not null;

    /// <summary>Whether a variation has the identifier.</summary>
    public virtual bool HasVariation(VariationId id) => GetVariation(id) is not null;

    /// <summary>The first variation, in list order, with the ordinally equal name; null if none.</summary>
    public virtual Variation? GetVariation(string name)
    {
        foreach (var variation in variations)
        {
            if (string.Equals(variation.Name, name, StringComparison.Ordinal))
                return variation;
        }

        return null;
    }

    /// <summary>The first variation with the identifier; null if none.</summary>
    public virtual Variation? GetVariation(VariationId id)
    {
        foreach (var variation in variations)
        {
            if (variation.Id == id)
                return variation;
        }

        return null;
    }

    /// <summary>Deletes the variation with the identifier; see <see cref="DeleteVariation(Variation)"/>.</summary>
    public virtual bool DeleteVariation(VariationId variationId) => DeleteVariation(GetVariation(variationId));

    /// <summary>Removes the variation and its values in every table; the last variation is never deleted.</summary>
    /// <remarks>
    /// Deleting the active variation first makes the first other variation active, which announces while the deleted
    /// variation still exists. The initial variation is left as it is; <see cref="ValidateVariations"/> repairs it.
    /// Looks derived from the deleted one keep what they show: they receive the values it set itself where they set
    /// none, and take its base as theirs.
    /// </remarks>
    /// <returns>False, with nothing changed, for null, the last variation or a variation not in the list.</returns>
    public virtual bool DeleteVariation(Variation? variation)
    {
        if (variation is null || variations.Count == 1 || !variations.Contains(variation))
            return false;
        if (variation.Id == activeVariationId && FirstVariationOtherThan(variation) is { } next)
            ActiveVariationId = next.Id;
        HandOverToDerived(variation);
        if (!variations.Remove(variation))
            return false;
        Changed();
        DeleteVariationValues(variation.Id);
        return true;
    }

    /// <summary>Moves a variation; <paramref name="newIndex"/> is a position in the list before the move, the count meaning the end.</summary>
    /// <returns>False, with nothing changed, for an index out of range or equal indices. Nothing is announced.</returns>
    public bool MoveVariation(int oldIndex, int newIndex)
    {
        Changed();
        return ListMove.Move(variations, oldIndex, newIndex);
    }

    /// <summary>One more than the highest variation identifier, 1 for an empty list; identifiers are never renumbered.</summary>
    protected VariationId NextVariationId()
    {
        if (!ReferenceEquals(highestIdList, variations) || highestIdCount != variations.Count)
        {
            var highest = 0;
            foreach (var variation in variations)
                highest = Math.Max(highest, variation.Id.Id);
            RememberHighestId(highest);
        }

        return new VariationId(highestId + 1);
    }

    private void RememberHighestId(int highest)
    {
        highestId = highest;
        highestIdList = variations;
        highestIdCount = variations.Count;
    }

    private Variation? FirstVariationOtherThan(Variation deleted)
    {
        foreach (var variation in variations)
        {
            if (!variation.Equals(deleted))
                return variation;
        }

        return null;
    }
}

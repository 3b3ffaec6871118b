using System.Globalization;
using Stage.Data;

namespace Skinvane;

public partial class Theme : IStoredDataCallback
{
    /// <summary>Appends a variation that reads the values of <paramref name="baseId"/> wherever it sets none of its own; nothing is announced.</summary>
    /// <param name="name">The new variation's name.</param>
    /// <param name="baseId">The base look, or <see cref="VariationId.None"/> for a plain one.</param>
    /// <returns>The new variation.</returns>
    /// <exception cref="ArgumentException">The theme has no variation <paramref name="baseId"/>; the theme is unchanged.</exception>
    public Variation AddVariation(string name, VariationId baseId)
    {
        if (baseId != VariationId.None && !HasVariation(baseId))
            ThrowHelper.BaseNotFound(baseId);
        var variation = AddVariation(name);
        variation.StoreBase(baseId);
        return variation;
    }

    /// <summary>Makes <paramref name="baseId"/> the base of variation <paramref name="id"/>; <see cref="VariationId.None"/> removes its base.</summary>
    /// <remarks>Announces once when the active look, or a look a <see cref="VariationScope"/> shows, reads the variation's values.</remarks>
    /// <exception cref="ArgumentException">
    /// The theme has no variation <paramref name="id"/> or <paramref name="baseId"/>, the base is the variation itself, or it would
    /// close a cycle of bases; the theme is unchanged.
    /// </exception>
    public void SetVariationBase(VariationId id, VariationId baseId)
    {
        var variation = GetVariation(id);
        if (variation is null)
            ThrowHelper.VariationNotFound(id, nameof(id));
        if (baseId != VariationId.None)
            CheckBase(id, baseId);
        if (variation.BaseId == baseId)
            return;
        variation.StoreBase(baseId);
        Changed();
        VariationValuesChanged(id);
    }

    /// <summary>The base of the variation, or <see cref="VariationId.None"/> when it has none or does not exist.</summary>
    internal VariationId BaseOf(VariationId id) => GetVariation(id)?.BaseId ?? VariationId.None;

    /// <summary>Whether <paramref name="derived"/> reads the values of <paramref name="ancestor"/> through its chain of bases.</summary>
    /// <remarks>The walk stops after as many steps as there are variations, so a cycle put in place from outside cannot hang it.</remarks>
    internal bool Inherits(VariationId derived, VariationId ancestor)
    {
        var current = derived;
        for (var steps = 0; steps < variations.Count; steps++)
        {
            current = BaseOf(current);
            if (current == VariationId.None)
                return false;
            if (current == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Refuses a restored file whose bases name a missing variation, the variation itself or a cycle.</summary>
    void IStoredDataCallback.OnAfterRestore()
    {
        for (var index = 0; index < variations.Count; index++)
        {
            var variation = variations[index];
            var fault = BaseFault(variation.Id, variation.BaseId);
            if (fault is not null)
                throw new RefusedFieldException(string.Create(CultureInfo.InvariantCulture, $"variations[{index}].baseId"), fault);
        }
    }

    /// <summary>Hands the values a deleted variation sets itself to the looks that derive from it, which then take its base.</summary>
    private void HandOverToDerived(Variation deleted)
    {
        foreach (var variation in variations)
        {
            if (variation.BaseId != deleted.Id || variation.Equals(deleted))
                continue;
            var kinds = Kinds;
            for (var i = 0; i < kinds.Count; i++)
                kinds[i].Table(this)?.FillMissing(deleted.Id, variation.Id);
            variation.StoreBase(deleted.BaseId);
        }
    }

    private void CheckBase(VariationId id, VariationId baseId)
    {
        var fault = BaseFault(id, baseId);
        if (fault is not null)
            throw new ArgumentException(fault, nameof(baseId));
    }

    // The one place that says what a base may be, for edits and for stored files alike.
    private string? BaseFault(VariationId id, VariationId baseId)
    {
        if (baseId == VariationId.None)
            return null;
        if (baseId == id)
            return "A variation cannot be its own base: " + id;
        if (!HasVariation(baseId))
            return "Not found base variation with id: " + baseId;
        if (ClosesCycle(baseId, id))
            return "The base would close a cycle of bases: " + id + " and " + baseId;
        return null;
    }

    // Whether the chain from the base reaches the variation; a stored chain that loops without passing through it counts too.
    private bool ClosesCycle(VariationId start, VariationId id)
    {
        var current = start;
        for (var steps = 0; steps <= variations.Count; steps++)
        {
            current = BaseOf(current);
            if (current == VariationId.None)
                return false;
            if (current == id)
                return true;
        }

        return true;
    }
}

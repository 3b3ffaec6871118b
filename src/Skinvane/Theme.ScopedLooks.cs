namespace Skinvane;

public partial class Theme
{
    // The theme targets that show another look than the active one through a scope, with that look; null until one does.
    private Dictionary<ThemeTargetBase, VariationId>? scopedLooks;

    /// <summary>Records that <paramref name="target"/> shows <paramref name="variationId"/> through a scope; <see cref="VariationId.None"/> forgets it.</summary>
    internal void NoteScopedLook(ThemeTargetBase target, VariationId variationId)
    {
        if (variationId != VariationId.None)
            (scopedLooks ??= new Dictionary<ThemeTargetBase, VariationId>(ReferenceEqualityComparer.Instance))[target] = variationId;
        else
            scopedLooks?.Remove(target);
    }

    /// <summary>Whether some target is recorded as showing another look through a scope.</summary>
    internal bool HasScopedLooks => scopedLooks is { Count: > 0 };

    /// <summary>Whether a target shows <paramref name="variationId"/>, or a look that inherits its values, through a scope.</summary>
    private bool ScopesShow(VariationId variationId)
    {
        if (scopedLooks is null || scopedLooks.Count == 0)
            return false;
        foreach (var shown in scopedLooks.Values)
        {
            if (shown == variationId || Inherits(shown, variationId))
                return true;
        }

        return false;
    }
}

using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>A sample exclusion rule: the sprite of a graphic that a sprite-swap selectable swaps is left to the selectable.</summary>
/// <remarks>The method carries no exclusion marker, so the marker scan does not run it.</remarks>
public static class ExclusionRegistry
{
    /// <summary>Excludes "sprite" of the target graphic of every sprite-swap selectable in <paramref name="components"/>.</summary>
    public static void ExcludeProperties(IReadOnlyList<Component> components, ExclusionList exclusion)
    {
        foreach (var component in components)
        {
            if (component is Selectable { transition: Transition.SpriteSwap } selectable && EngineObject.IsAlive(selectable.targetGraphic))
                exclusion.Add(selectable.targetGraphic, "sprite");
        }
    }
}

using Skinvane.Pool;
using Stage;

namespace Skinvane;

public static partial class Utilities
{
    /// <summary>Records <paramref name="owner"/> (or gives ownership up with none) on the bindings of one property in the theme target on the component's own scene object.</summary>
    /// <remarks>Giving ownership up in play mode refreshes that theme target, so the theme's value replaces what the owner left.</remarks>
    public static void SetTargetOwner<TComponent>(Type propertyType, TComponent component, string property, Component? owner)
        where TComponent : Component
    {
        if (!EngineObject.IsAlive(component))
            return;
        var target = component.GetComponent<ThemeTargetBase>();
        if (target is null)
            return;
        target.SetPropertyOwner(propertyType, component, property, owner);
        if (!EngineObject.IsAlive(owner) && Application.isPlaying)
            target.Refresh();
    }

    /// <summary>Records <paramref name="owner"/> for each component in order, each in its own theme target.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="components"/> is null.</exception>
    public static void SetTargetOwner<TComponent>(Type propertyType, IReadOnlyList<TComponent> components, string property, Component? owner)
        where TComponent : Component
    {
        ArgumentNullException.ThrowIfNull(components);
        foreach (var component in components)
            SetTargetOwner(propertyType, component, property, owner);
    }

    /// <summary>Tells every target owner on <paramref name="go"/>, and on its ancestors and/or descendants (inactive ones included), to record its ownership.</summary>
    /// <remarks>With both flags set, owners on <paramref name="go"/> itself are told twice, which is harmless.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="go"/> is null.</exception>
    public static void FindOwners(SceneObject go, bool includeParent, bool includeChildren)
    {
        ArgumentNullException.ThrowIfNull(go);
        using var pooled = ListPool<ITargetOwner>.Get(out var owners);
        var found = ListPool<ITargetOwner>.Get();
        try
        {
            if (includeParent)
            {
                go.GetComponentsInParent(true, found);
                owners.AddRange(found);
            }
            if (includeChildren)
            {
                go.GetComponentsInChildren(true, found);
                owners.AddRange(found);
            }
        }
        finally
        {
            ListPool<ITargetOwner>.Release(found);
        }
        foreach (var owner in owners)
            owner.SetTargetOwner();
    }

    /// <summary>Appends the root objects of every valid, loaded scene to <paramref name="output"/>, without clearing it.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="output"/> is null.</exception>
    public static void GetRootObjects(List<SceneObject> output)
    {
        ArgumentNullException.ThrowIfNull(output);
        for (var i = 0; i < SceneManager.sceneCount; i++)
        {
            var scene = SceneManager.GetSceneAt(i);
            if (scene.isValid && scene.isLoaded)
                scene.GetRootObjects(output);
        }
    }
}

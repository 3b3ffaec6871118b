using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>A part of a scene object; created only through <see cref="SceneObject.AddComponent{T}"/>.</summary>
/// <remarks>The public fields and properties of every component type stay in a trimmed program, because bindings reach them by name.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties)]
public abstract class Component : EngineObject
{
    private SceneObject? owner;

    /// <summary>The scene object this component lives on.</summary>
    public SceneObject sceneObject => owner ?? throw new InvalidOperationException("The component was not created through AddComponent.");

    /// <summary>The transform of the scene object this component lives on.</summary>
    public Transform transform => sceneObject.transform;

    /// <summary>The name of the scene object; components have no name of their own.</summary>
    public override string name
    {
        get => owner?.name ?? string.Empty;
        set
        {
            if (owner is not null)
                owner.name = value;
        }
    }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.GetComponents{T}(List{T})"/>
    public void GetComponents<T>(List<T> results) where T : class => sceneObject.GetComponents(results);

    /// <inheritdoc cref="SceneObject.GetComponentsInParent{T}(bool, List{T})"/>
    public void GetComponentsInParent<T>(bool includeInactive, List<T> results) where T : class =>
        sceneObject.GetComponentsInParent(includeInactive, results);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}(bool, List{T})"/>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class =>
        sceneObject.GetComponentsInChildren(includeInactive, results);

    internal void Attach(SceneObject target) => owner = target;

    /// <summary>Called once the component is attached to its scene object, before any other hook.</summary>
    private protected virtual void OnAttached()
    {
    }

    internal void RaiseAttached() => OnAttached();

    private protected override void OnDestroyed() => owner?.RemoveComponent(this);

    internal virtual void OnHierarchyActiveChanged()
    {
    }

    internal virtual void OnMoved()
    {
    }
}

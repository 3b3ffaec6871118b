using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>A named node of a scene that carries components; its <see cref="transform"/> holds the hierarchy.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool isActiveSelf = true;

    /// <summary>Creates an active scene object as a root of the active scene, or as the last child of <paramref name="parent"/>.</summary>
    /// <exception cref="ArgumentException">The parent's scene object has been destroyed.</exception>
    public SceneObject(string name = "SceneObject", Transform? parent = null)
    {
        if (parent is not null && !IsAlive(parent.sceneObject))
            throw new ArgumentException("A scene object cannot be created under a destroyed parent.", nameof(parent));
        this.name = name;
        transform = new Transform();
        AttachComponent(transform);
        scene = parent?.sceneObject.scene ?? SceneManager.activeSceneOrDefault;
        if (parent is null)
            scene.AddRoot(transform);
        else
            transform.SetParent(parent);
    }

    /// <summary>The transform that places this object in the hierarchy and lays it out.</summary>
    public Transform transform { get; }

    /// <summary>The scene this object belongs to.</summary>
    public Scene scene { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => isActiveSelf;

    /// <summary>True when this object and all of its ancestors are active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var node = transform; node is not null; node = node.parent)
            {
                if (!node.sceneObject.isActiveSelf)
                    return false;
            }
            return !isDestroyed;
        }
    }

    /// <summary>The number of components, the transform included.</summary>
    public int componentCount => components.Count;

    /// <summary>Sets the object's own active flag; components that become active are queued for their start hook.</summary>
    public void SetActive(bool value)
    {
        if (isActiveSelf == value)
            return;
        isActiveSelf = value;
        NotifyActiveChanged();
    }

    /// <summary>Creates a component of type <typeparamref name="T"/> on this object.</summary>
    /// <remarks>An exception thrown by the component's constructor reaches the caller as itself.</remarks>
    /// <exception cref="ArgumentException"><typeparamref name="T"/> is <see cref="Transform"/>; every object has exactly one.</exception>
    /// <exception cref="InvalidOperationException">The object has been destroyed.</exception>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Creates a component of the given type, which needs a public parameterless constructor.</summary>
    /// <exception cref="ArgumentException">The type is not a concrete component type with a parameterless constructor, or is <see cref="Transform"/>.</exception>
    /// <exception cref="InvalidOperationException">The object has been destroyed.</exception>
    public Component AddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        RequireAddable(type);
        return AttachComponent(Construct(type));
    }

    private static Component Construct([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type)
    {
        try
        {
            return (Component)Activator.CreateInstance(type)!;
        }
        catch (System.Reflection.TargetInvocationException wrapped) when (wrapped.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(wrapped.InnerException);
            throw;
        }
    }

    /// <summary>The component at <paramref name="index"/>; index 0 is the transform.</summary>
    public Component GetComponentAt(int index) => components[index];

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Clears <paramref name="results"/> and fills it with the components of type <typeparamref name="T"/> on this object.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        AppendComponents(results);
    }

    /// <summary>Clears <paramref name="results"/> and fills it with the components of type <typeparamref name="T"/> on this object and its ancestors, nearest first.</summary>
    /// <remarks>Without <paramref name="includeInactive"/>, only objects active in the hierarchy contribute, so an inactive object finds nothing, as it would among its children.</remarks>
    public void GetComponentsInParent<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        if (!includeInactive && !activeInHierarchy)
            return;
        for (var node = transform; node is not null; node = node.parent)
            node.sceneObject.AppendComponents(results);
    }

    /// <summary>Clears <paramref name="results"/> and fills it with the components of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    /// <remarks>Without <paramref name="includeInactive"/>, only objects active in the hierarchy contribute.</remarks>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        AppendComponentsInChildren(includeInactive, results);
    }

    private void AppendComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        AppendComponents(results);
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).sceneObject.AppendComponentsInChildren(includeInactive, results);
    }

    private void AppendComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }
    }

    private static void RequireAddable([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.ContainsGenericParameters
            || type == typeof(Transform) || type.GetConstructor(Type.EmptyTypes) is null)
            throw new ArgumentException($"Cannot add a component of type {type.FullName}.", nameof(type));
    }

    private Component AttachComponent(Component component)
    {
        if (isDestroyed)
            throw new InvalidOperationException($"Cannot add a component to the destroyed object '{name}'.");
        component.Attach(this);
        components.Add(component);
        component.RaiseAttached();
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>Tells the components of this object and its descendants that the object moved to another parent.</summary>
    internal void NotifyMoved()
    {
        // A hook may add or remove components, so the list is re-read after each one.
        for (var i = 0; i < components.Count; i++)
            components[i].OnMoved();
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).sceneObject.NotifyMoved();
    }

    internal void NotifyActiveChanged()
    {
        foreach (var component in components)
            component.OnHierarchyActiveChanged();
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).sceneObject.NotifyActiveChanged();
    }

    // Destroy hooks may destroy other children or components, so the lists are re-read after each one.
    private protected override void OnDestroyed()
    {
        while (transform.childCount > 0)
            Destroy(transform.GetChild(transform.childCount - 1).sceneObject);
        while (components.Count > 1)
            Destroy(components[^1]);
        transform.Detach();
        Destroy(transform);
    }
}

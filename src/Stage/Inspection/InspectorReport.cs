namespace Stage.Inspection;

/// <summary>What the inspector panel shows for one object: its scene path and each binding that drives it.</summary>
/// <param name="ObjectPath">The object's path of names from its scene's root, joined by '/'.</param>
/// <param name="Bindings">The bindings that drive the object's components, in the order their targets hold them.</param>
public sealed record InspectorReport(string ObjectPath, IReadOnlyList<InspectorBinding> Bindings)
{
    /// <summary>A report that names the object and lists nothing, for objects no inspector knows.</summary>
    public static InspectorReport Empty(SceneObject sceneObject) => new(ScenePath.Of(sceneObject), []);
}

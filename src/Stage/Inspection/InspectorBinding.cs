namespace Stage.Inspection;

/// <summary>One binding of a property of the inspected object to a named option, with its value in every look.</summary>
/// <param name="TargetPath">The scene path of the object holding the binding.</param>
/// <param name="Kind">The kind of value, by the styling's own kind name (for example <c>Colors</c>).</param>
/// <param name="Property">The bound property's name.</param>
/// <param name="Option">The option's name.</param>
/// <param name="Writes">Whether the binding is written now.</param>
/// <param name="Reason">Why it is not written, or null when it is.</param>
/// <param name="Values">The option's value in every look, in the looks' order.</param>
public sealed record InspectorBinding(
    string TargetPath,
    string Kind,
    string Property,
    string Option,
    bool Writes,
    string? Reason,
    IReadOnlyList<InspectorValue> Values);

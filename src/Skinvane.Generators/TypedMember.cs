namespace Skinvane.Generators;

/// <summary>A public member of one of the assembly's component types that a binding can reach by name, with a value kind as its type.</summary>
/// <param name="DeclaringType">The fully qualified name of the component type that declares it.</param>
/// <param name="Name">The member's name.</param>
/// <param name="ValueType">The fully qualified name of its type, a value kind.</param>
/// <param name="IsReferenceType">Whether the value kind is a class.</param>
/// <param name="IsWritable">Whether generated code can assign it.</param>
internal sealed record TypedMember(string DeclaringType, string Name, string ValueType, bool IsReferenceType, bool IsWritable);

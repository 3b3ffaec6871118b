using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Skinvane;

/// <summary>Names the field view class that edits a theme's value kind, and the undo name of an edit.</summary>
/// <remarks>The value type and the constructor taking (undo name, typed facade) are looked up once, when the marker is made.</remarks>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = false)]
public class PropertyGroupAttribute : Attribute
{
    /// <summary>The undo name of an edit.</summary>
    public readonly string UndoName;

    /// <summary>The value type the field view edits; null when the class is not a field view.</summary>
    public readonly Type? ValueType;

    /// <summary>The field view's public constructor taking (string, facade of <see cref="ValueType"/>); null when it has none.</summary>
    public readonly ConstructorInfo? Constructor;

    /// <summary>Marks a facade property with its field view class and undo name.</summary>
    /// <remarks>A class that is not a closed field view type (null and open generic classes included) leaves <see cref="ValueType"/> and <see cref="Constructor"/> null.</remarks>
    public PropertyGroupAttribute([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type? fieldView, string undoName)
    {
        UndoName = undoName;
        ValueType = GetValueType(fieldView);
        if (fieldView is not null && ValueType is not null)
            Constructor = GetConstructor(fieldView);
    }

    private static Type? GetValueType(Type? type)
    {
        if (type is null || type.ContainsGenericParameters || !typeof(FieldViewBase).IsAssignableFrom(type))
            return null;
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (current.IsGenericType && current.GetGenericArguments().Length == 1 && current.GetGenericTypeDefinition() == typeof(FieldView<>))
                return current.GetGenericArguments()[0];
        }

        return null;
    }

    // Matched by shape rather than by a made generic type, which an ahead-of-time compiled program may not have.
    private ConstructorInfo? GetConstructor([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type) =>
        type.GetConstructors(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(TakesNameAndFacade);

    private bool TakesNameAndFacade(ConstructorInfo constructor)
    {
        var parameters = constructor.GetParameters();
        return parameters.Length == 2 && parameters[0].ParameterType == typeof(string) && IsFacadeOfValueType(parameters[1].ParameterType);
    }

    private bool IsFacadeOfValueType(Type type) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(Theme.ValuesWrapper<>) && type.GenericTypeArguments[0] == ValueType;
}

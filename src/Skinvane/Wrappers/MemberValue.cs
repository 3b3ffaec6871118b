using System.Reflection;
using Stage;

namespace Skinvane.Wrappers;

/// <summary>The type tests and conversions that reflection accessors apply to a member's value.</summary>
internal static class MemberValue
{
    /// <summary>A test whether a member's current value is exactly <typeparamref name="TValue"/>; a member holding nothing answers by its declared type.</summary>
    /// <remarks>A member of a plain value type or a sealed type always holds its declared type, so its value is not read (nor boxed).</remarks>
    public static Func<Component, bool> IsExactly<TValue>(Type memberType, Func<object?, object?> read)
    {
        var declaredIsExact = memberType == typeof(TValue);
        if (IsFixedType(memberType))
            return _ => declaredIsExact;
        return component => read(component) is { } value ? value.GetType() == typeof(TValue) : declaredIsExact;
    }

    /// <summary>Whether the test <see cref="IsExactly"/> makes for a member of <paramref name="memberType"/> answers true for every component.</summary>
    public static bool AlwaysExactly<TValue>(Type memberType) => memberType == typeof(TValue) && IsFixedType(memberType);

    /// <summary>The value as a <typeparamref name="TValue"/>: nothing stays nothing for reference kinds; anything else of the wrong type is a conversion error.</summary>
    /// <exception cref="InvalidCastException">The value cannot be a <typeparamref name="TValue"/>.</exception>
    public static TValue? Convert<TValue>(object? value, MemberInfo member)
    {
        if (value is TValue typed)
            return typed;
        if (value is null && default(TValue) is null)
            return default;
        var held = value is null ? "nothing" : value.GetType().FullName;
        throw new InvalidCastException($"The member {member.DeclaringType?.FullName}.{member.Name} holds {held}, not a {typeof(TValue).FullName}.");
    }

    private static bool IsFixedType(Type type) =>
        (type.IsValueType && Nullable.GetUnderlyingType(type) is null) || type.IsSealed;
}

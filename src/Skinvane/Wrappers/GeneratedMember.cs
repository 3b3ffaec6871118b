using System.Reflection;

namespace Skinvane.Wrappers;

/// <summary>Read and write functions of a reflection accessor built on the typed functions generated code registered for its member.</summary>
/// <remarks>A component of another type goes to the reflection function, as with compiled functions; a property's own exceptions arrive as themselves.</remarks>
internal static class GeneratedMember
{
    /// <summary>The generated read of <paramref name="member"/>, or null when nothing registered one.</summary>
    public static Wrapper<TValue>.Getter? Getter<TValue>(MemberInfo member, Wrapper<TValue>.Getter reflected) =>
        GeneratedAccessors.Getter<TValue>(member.DeclaringType!, member.Name) is { } typed
            ? component => typed(component, out var value) ? value : reflected(component)
            : null;

    /// <summary>The generated write of <paramref name="member"/>, or null when nothing registered one.</summary>
    public static Wrapper<TValue>.Setter? Setter<TValue>(MemberInfo member, Wrapper<TValue>.Setter reflected)
    {
        if (GeneratedAccessors.Setter<TValue>(member.DeclaringType!, member.Name) is not { } typed)
            return null;
        return (component, value) =>
        {
            if (!typed(component, value))
                reflected(component, value);
        };
    }
}

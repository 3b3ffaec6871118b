using System.Reflection;
using Stage;

namespace Skinvane.Wrappers;

/// <summary>Read and write functions of a reflection accessor built on the typed functions generated code registered for its member.</summary>
/// <remarks>
/// A component of another type goes to the reflection function, as with compiled functions; a property's own
/// exceptions are wrapped as reflection wraps them.
/// </remarks>
internal static class GeneratedMember
{
    /// <summary>The generated read of <paramref name="member"/>, or null when nothing registered one.</summary>
    public static Wrapper<TValue>.Getter? Getter<TValue>(MemberInfo member, Wrapper<TValue>.Getter reflected, bool wrapsErrors)
    {
        if (GeneratedAccessors.Getter<TValue>(member.DeclaringType!, member.Name) is not { } typed)
            return null;
        if (!wrapsErrors)
            return component => typed(component, out var value) ? value : reflected(component);
        return component => Read(typed, component, out var value) ? value : reflected(component);
    }

    /// <summary>The generated write of <paramref name="member"/>, or null when nothing registered one.</summary>
    public static Wrapper<TValue>.Setter? Setter<TValue>(MemberInfo member, Wrapper<TValue>.Setter reflected, bool wrapsErrors)
    {
        if (GeneratedAccessors.Setter<TValue>(member.DeclaringType!, member.Name) is not { } typed)
            return null;
        if (!wrapsErrors)
            return (component, value) =>
            {
                if (!typed(component, value))
                    reflected(component, value);
            };
        return (component, value) =>
        {
            if (!Write(typed, component, value))
                reflected(component, value);
        };
    }

    private static bool Read<TValue>(TypedGetter<TValue> typed, Component component, out TValue? value)
    {
        try
        {
            return typed(component, out value);
        }
        catch (Exception error)
        {
            throw new TargetInvocationException(error);
        }
    }

    private static bool Write<TValue>(TypedSetter<TValue> typed, Component component, TValue? value)
    {
        try
        {
            return typed(component, value);
        }
        catch (Exception error)
        {
            throw new TargetInvocationException(error);
        }
    }
}

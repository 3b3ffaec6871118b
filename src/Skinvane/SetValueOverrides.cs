using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Skinvane;

/// <summary>Which theme target classes override <c>SetValue</c>, asked once per class.</summary>
internal static class SetValueOverrides
{
    private static readonly MethodInfo BaseSetValue =
        typeof(ThemeTargetBase).GetMethod("SetValue", BindingFlags.NonPublic | BindingFlags.Instance)!;

    [DomainReloadExclude]
    private static readonly Dictionary<Type, bool> Known = [];

    /// <summary>Whether <paramref name="type"/> or one of its bases below the theme target base overrides <c>SetValue</c>.</summary>
    public static bool Overrides(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (Known.TryGetValue(type, out var overrides))
            return overrides;
        overrides = type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Any(method => method.DeclaringType != typeof(ThemeTargetBase) && method.GetBaseDefinition() == BaseSetValue);
        Known.Add(type, overrides);
        return overrides;
    }
}

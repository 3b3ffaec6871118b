using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Skinvane;

/// <summary>Which theme target classes override the steps of applying a variation, asked once per class.</summary>
internal static class ApplyPathOverrides
{
    private const BindingFlags Instance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly MethodInfo BaseSetValue = typeof(ThemeTargetBase).GetMethod("SetValue", Instance)!;

    // The steps a switch runs before the kinds' writes; a class that keeps all of them can be served without them.
    private static readonly MethodInfo[] BaseSteps =
    [
        typeof(ThemeTargetBase).GetMethod("ThemeChanged", Instance)!,
        typeof(ThemeTargetBase).GetMethod("IsValidTheme", Instance)!,
        typeof(ThemeTargetBase).GetProperty(nameof(ThemeTargetBase.Kinds))!.GetMethod!,
        typeof(ThemeTargetBase).GetMethod(nameof(ThemeTargetBase.GetTheme), Instance)!,
    ];

    [DomainReloadExclude]
    private static readonly Dictionary<Type, (bool SetValue, bool Steps)> Known = [];

    /// <summary>Whether <paramref name="type"/> or one of its bases below the theme target base overrides <c>SetValue</c>.</summary>
    public static bool OverridesSetValue(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        Of(type).SetValue;

    /// <summary>Whether <paramref name="type"/> overrides <c>ThemeChanged</c>, <c>IsValidTheme</c>, <c>Kinds</c>, or <c>GetTheme</c> below the library's own target classes.</summary>
    public static bool OverridesSteps(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        Of(type).Steps;

    private static (bool SetValue, bool Steps) Of(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (Known.TryGetValue(type, out var known))
            return known;
        var methods = type.GetMethods(Instance);
        known = (
            methods.Any(method => method.DeclaringType != typeof(ThemeTargetBase) && method.GetBaseDefinition() == BaseSetValue),
            methods.Any(method => !IsLibraryTarget(method.DeclaringType) && BaseSteps.Contains(method.GetBaseDefinition())));
        Known.Add(type, known);
        return known;
    }

    private static bool IsLibraryTarget(Type? declaring) =>
        declaring == typeof(ThemeTargetBase) || (declaring is { IsGenericType: true } && declaring.GetGenericTypeDefinition() == typeof(ThemeTargetCustom<>));
}

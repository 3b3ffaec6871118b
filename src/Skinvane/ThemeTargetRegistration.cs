namespace Skinvane;

/// <summary>Runs the accessor registrations once per process, before the first theme target is used, and those of assemblies loaded later before the next one.</summary>
/// <remarks>
/// A guard rather than a static constructor: a failing registration method then reaches the caller as its own
/// exception, once, and theme targets stay usable with the registrations made before it.
/// </remarks>
internal static class ThemeTargetRegistration
{
    private static bool registered;

    public static void EnsureRegistered()
    {
        if (registered)
        {
            StaticFields.Instance.TypesMethods.InvokeStaticMethodsOfLaterAssemblies<PropertiesRegistryAttribute>();
            return;
        }

        registered = true;
        Utilities.InvokeStaticMethods<PropertiesRegistryAttribute>();
    }
}

namespace Skinvane.Tests;

/// <summary>A registration method that fails while armed, found by the registration scan like any other.</summary>
internal static class FailingPropertiesRegistration
{
    public static bool Armed { get; set; }

    public static int Failures { get; private set; }

    [PropertiesRegistry]
    private static void Register()
    {
        if (!Armed)
            return;
        Failures++;
        throw new InvalidOperationException("The registration failed.");
    }
}

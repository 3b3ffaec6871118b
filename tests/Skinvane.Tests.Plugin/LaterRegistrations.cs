namespace Skinvane.Tests.Plugin;

/// <summary>A second class of registrations, declared after <see cref="LateRegistrations"/>, whose methods run after that class's.</summary>
public static class LaterRegistrations
{
    [PropertiesRegistry]
    private static void Third() => LateRegistrations.Ran.Add(nameof(Third));
}

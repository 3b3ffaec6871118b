namespace Skinvane.Tests.Plugin;

/// <summary>Registrations of an assembly loaded after the first theme target; each records its name when it runs.</summary>
public static class LateRegistrations
{
    /// <summary>The registrations that ran, in order; read by the tests through reflection only, so that nothing loads this assembly early.</summary>
    public static List<string> Ran { get; } = [];

    [PropertiesRegistry]
    private static void First() => Ran.Add(nameof(First));

    [PropertiesRegistry]
    private static void Second() => Ran.Add(nameof(Second));
}

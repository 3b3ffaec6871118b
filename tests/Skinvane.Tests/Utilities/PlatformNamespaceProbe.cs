using Skinvane.Tests.Utilities;

namespace Stage.Probes;

/// <summary>A probe in the platform's own namespace, which the scan skips.</summary>
internal static class PlatformNamespaceProbe
{
    [ScanProbe]
    private static void Run() => ScanProbes.Ran.Add("platform namespace");
}

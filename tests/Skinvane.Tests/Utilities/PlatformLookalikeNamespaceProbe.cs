using Skinvane.Tests.Utilities;

namespace Stagehand.Probes;

/// <summary>A probe whose namespace only starts with the platform's name: it is not platform code, so the scan keeps it.</summary>
internal static class PlatformLookalikeNamespaceProbe
{
    [ScanProbe]
    private static void Run() => ScanProbes.Ran.Add("lookalike namespace");
}

using Skinvane.Tests.Utilities;

/// <summary>A probe in a class without a namespace, which the scan visits.</summary>
internal static class GlobalNamespaceProbe
{
    [ScanProbe]
    private static void Run() => ScanProbes.Ran.Add("no namespace");
}

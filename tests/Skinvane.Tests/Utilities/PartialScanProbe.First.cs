namespace Skinvane.Tests.Utilities;

/// <summary>A probe class declared in two files, whose methods the scan lists in file order.</summary>
internal static partial class PartialScanProbe
{
    [ScanProbe]
    public static void FirstPart() => ScanProbes.Ran.Add("first part");
}

namespace Skinvane.Tests.Utilities;

internal static partial class PartialScanProbe
{
    [ScanProbe]
    public static void SecondPart() => ScanProbes.Ran.Add("second part");

    /// <summary>A nested probe class, which the scan lists after every top-level class.</summary>
    internal static class Nested
    {
        [ScanProbe]
        public static void Run() => ScanProbes.Ran.Add("nested");

        internal static class Deeper
        {
            [ScanProbe]
            public static void Run() => ScanProbes.Ran.Add("nested deeper");
        }
    }
}

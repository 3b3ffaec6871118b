using System.Diagnostics;
using Skinvane.Samples;
using Stage.Raylib;

namespace Skinvane.Benchmarks;

/// <summary>Times the first scan for registration methods in a process that has loaded the demo's assemblies.</summary>
/// <remarks>The scan is kept for the process, so only a fresh process measures it: run this entry once per sample.</remarks>
public static class MarkerScanTiming
{
    /// <summary>The command-line switch that selects this entry instead of the benchmarks.</summary>
    public const string Switch = "--marker-scan";

    /// <summary>Loads the demo's assemblies, runs the first scan and prints its time in milliseconds.</summary>
    public static void Run()
    {
        GC.KeepAlive(typeof(ThemeExtended).Assembly);
        GC.KeepAlive(typeof(WindowHost).Assembly);
        var watch = Stopwatch.StartNew();
        Utilities.InvokeStaticMethods<PropertiesRegistryAttribute>();
        watch.Stop();
        Console.WriteLine($"First marker-method scan: {watch.Elapsed.TotalMilliseconds:F2} ms, {AppDomain.CurrentDomain.GetAssemblies().Length} assemblies loaded");
    }
}

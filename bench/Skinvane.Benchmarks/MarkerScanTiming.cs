using System.Diagnostics;
using Skinvane.Samples;
using Stage.Raylib;

namespace Skinvane.Benchmarks;

/// <summary>Times the first registration in a process that has loaded the demo's assemblies, from the generated tables or from a reflection scan.</summary>
/// <remarks>The scan is kept for the process, so only a fresh process measures it: run this entry once per sample.</remarks>
public static class MarkerScanTiming
{
    /// <summary>The command-line switch that selects this entry instead of the benchmarks.</summary>
    public const string Switch = "--marker-scan";

    /// <summary>The switch that times the run-time scan of the same assemblies, ignoring their generated tables.</summary>
    public const string ReflectionSwitch = "--marker-scan-reflection";

    /// <summary>Loads the demo's assemblies, finds the registration methods in the generated tables, runs them and prints both times in milliseconds.</summary>
    public static void Run() => Time("generated tables", assembly => GeneratedMarkerTable.TryGet(assembly, out var table) ? table.Methods : Utilities.TypesMethods.Scan(assembly));

    /// <summary>The same with every assembly scanned by reflection, as for assemblies built without the generator.</summary>
    public static void RunReflection() => Time("run-time scan", Utilities.TypesMethods.Scan);

    private static void Time(string path, Func<System.Reflection.Assembly, IEnumerable<StaticMethodEntry>> methodsOf)
    {
        GC.KeepAlive(typeof(ThemeExtended).Assembly);
        GC.KeepAlive(typeof(WindowHost).Assembly);
        var watch = Stopwatch.StartNew();
        var found = new List<StaticMethodEntry>();
        foreach (var assembly in MarkerAssemblies.InScanOrder(typeof(PropertiesRegistryAttribute).Assembly))
            found.AddRange(Utilities.TypesMethods.Marked<PropertiesRegistryAttribute>(methodsOf(assembly)));
        var finding = watch.Elapsed.TotalMilliseconds;
        foreach (var method in found)
            method.Invoke();
        var total = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"First registration ({path}): finding {finding:F3} ms, running {total - finding:F3} ms, {found.Count} methods, {AppDomain.CurrentDomain.GetAssemblies().Length} assemblies loaded");
    }
}

using System.Runtime.CompilerServices;
using BenchmarkDotNet.Running;
using Skinvane.Benchmarks;

if (args is [MarkerScanTiming.Switch])
    MarkerScanTiming.Run();
else if (args is [MarkerScanTiming.ReflectionSwitch])
    MarkerScanTiming.RunReflection();
else if (args is [ReloadLatencyTiming.Switch])
    ReloadLatencyTiming.Run();
else if (args is [FrameTiming.Switch])
    FrameTiming.Run();
else if (args is [FirstSwitchTiming.Switch])
    FirstSwitchTiming.Run();
else if (args is [SoakTiming.Switch, ..])
    SoakTiming.Run(args[1..]);
else
    RunBenchmarks(args);

// Kept out of line so that the scan timing runs without the benchmark library loaded, as the demo does.
[MethodImpl(MethodImplOptions.NoInlining)]
static void RunBenchmarks(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

using BenchmarkDotNet.Running;
using Skinvane.Benchmarks;

if (args is [MarkerScanTiming.Switch])
    MarkerScanTiming.Run();
else
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

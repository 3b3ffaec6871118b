using Stage;
using Stage.Fuzz;

// Usage: Stage.Fuzz [seconds] [crash directory] [seed]. Feeds mutated scene and asset files to the readers and
// reports how many inputs were tried and whether anything but the documented load error escaped.
var seconds = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 300;
var crashDirectory = args.Length > 1 ? args[1] : Path.Join(Directory.GetCurrentDirectory(), "fuzz-crashes");
var seed = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 20260101;
var sink = new SilentLogSink();
Log.sink = sink;
var directory = Directory.CreateTempSubdirectory("stage-fuzz-").FullName;
try
{
    SeedCorpus.Write(directory);
    var loop = new FuzzLoop(directory, crashDirectory, seed);
    void Report(FuzzLoop l) =>
        Console.WriteLine($"tried {l.iterations}, accepted {l.accepted}, refused with the load error {l.refused}, escaped {l.crashes}, log entries {sink.count}");
    loop.Run(TimeSpan.FromSeconds(seconds), Report);
    Report(loop);
    foreach (var (signature, count) in loop.crashSignatures)
        Console.WriteLine($"  {count} x {signature}");
    return loop.crashes == 0 ? 0 : 1;
}
finally
{
    Directory.Delete(directory, recursive: true);
}

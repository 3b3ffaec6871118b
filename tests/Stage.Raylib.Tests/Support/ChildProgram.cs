using System.Diagnostics;

namespace Stage.Raylib.Tests.Support;

/// <summary>Runs a window program as a child process, the way a user or CI starts it.</summary>
public static class ChildProgram
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The exit code and both output streams of one run.</summary>
    public sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>Runs the program <paramref name="assemblyPath"/> (an assembly run by <c>dotnet</c>, or a native executable) with <paramref name="args"/>; <paramref name="environment"/> sets (or, with null, removes) variables.</summary>
    public static Result Run(string assemblyPath, IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment)
    {
        var isAssembly = assemblyPath.EndsWith(".dll", StringComparison.Ordinal);
        var start = new ProcessStartInfo(isAssembly ? "dotnet" : assemblyPath)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (isAssembly)
            start.ArgumentList.Add(assemblyPath);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{Path.GetFileName(assemblyPath)} did not exit within {Timeout}.");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }
}

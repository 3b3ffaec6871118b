using System.Diagnostics;

namespace Testing.Support;

/// <summary>Runs a window program as a child process, the way a user or CI starts it.</summary>
public static class ChildProgram
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>The exit code and both output streams of one run.</summary>
    public sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>Runs the program <paramref name="assemblyPath"/> (an assembly run by <c>dotnet</c>, or a native executable) with <paramref name="args"/>; <paramref name="environment"/> sets (or, with null, removes) variables.</summary>
    public static Result Run(string assemblyPath, IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment) =>
        assemblyPath.EndsWith(".dll", StringComparison.Ordinal)
            ? RunDotNet([assemblyPath, .. args], environment)
            : RunProgram(assemblyPath, args, environment, null, null);

    /// <summary>Runs the <c>dotnet</c> command with <paramref name="args"/>, in <paramref name="folder"/> when given.</summary>
    /// <inheritdoc cref="Run"/>
    public static Result RunDotNet(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, string? folder = null, TimeSpan? timeout = null) =>
        RunProgram("dotnet", args, environment, folder, timeout);

    private static Result RunProgram(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, string? folder, TimeSpan? timeout)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder ?? string.Empty,
        };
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
        var limit = timeout ?? Timeout;
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', start.ArgumentList)} did not exit within {limit}.");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }
}

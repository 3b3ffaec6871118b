using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Publish.Tests.Support;

/// <summary>Publishes a project of the repository for the machine's platform, as a user would with <c>dotnet publish</c>.</summary>
public static class Publisher
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(10);

    /// <summary>The repository's root folder, found above the test's output folder.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>Publishes <paramref name="project"/> (relative to the root) with the MSBuild property <paramref name="mode"/> set to true into <paramref name="output"/>; returns the build's output.</summary>
    public static string Publish(string project, string mode, string output)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Root,
        };
        foreach (var argument in new[] { "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, $"-p:{mode}=true", "-o", output })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var log = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Publishing {project} did not finish within {Timeout}.");
        }
        process.WaitForExit();
        var text = log.Result + error.Result;
        Assert.True(process.ExitCode == 0, $"Publishing {project} with {mode} failed:\n{text}");
        return text;
    }

    /// <summary>The trimming and ahead-of-time warnings a build's output reports.</summary>
    public static IReadOnlyList<string> TrimmingWarnings(string log) =>
        log.Split('\n').Where(line => line.Contains("warning IL", StringComparison.Ordinal)).Distinct().ToList();

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Skinvane.sln")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The repository root (Skinvane.sln) was not found above " + AppContext.BaseDirectory);
    }
}

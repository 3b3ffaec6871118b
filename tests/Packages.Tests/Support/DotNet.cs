
namespace Packages.Tests.Support;

/// <summary>Runs the <c>dotnet</c> command in a folder of its own, with no build servers left behind.</summary>
internal static class DotNet
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    /// <summary>Runs <c>dotnet</c> with <paramref name="args"/> in <paramref name="folder"/>; <paramref name="environment"/> sets (or, with null, removes) variables.</summary>
    public static ChildProgram.Result Run(string folder, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        // The outer test run's build variables would steer the inner builds; lingering build nodes would hold the output open.
        var variables = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(name => name.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase))
            .ToDictionary(name => name, _ => (string?)null);
        variables["MSBUILDDISABLENODEREUSE"] = "1";
        variables["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        variables["DOTNET_NOLOGO"] = "1";
        variables["UseSharedCompilation"] = "false";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            variables[name] = value;
        return ChildProgram.RunDotNet(args, variables, folder, Timeout);
    }

    /// <summary>Runs <c>dotnet</c> and fails the test with its output when it does not succeed.</summary>
    public static ChildProgram.Result Succeed(string folder, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var result = Run(folder, args, environment);
        Assert.True(result.ExitCode == 0, $"dotnet {string.Join(' ', args)} exited with {result.ExitCode}:\n{result.Output}\n{result.Error}");
        return result;
    }
}

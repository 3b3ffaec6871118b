
namespace Demo.Tests.Support;

/// <summary>Runs the demo program as a child process.</summary>
public static class DemoProgram
{
    /// <summary>Runs the demo with <paramref name="args"/>; <paramref name="environment"/> sets (or, with null, removes) variables.</summary>
    public static ChildProgram.Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment) =>
        ChildProgram.Run(Path.Combine(AppContext.BaseDirectory, "Demo.dll"), args, environment);
}

namespace Publish.Tests.Support;

/// <summary>Publishing takes minutes and a native toolchain, so these tests run only where CI asks for them.</summary>
public static class PublishGate
{
    public const string Variable = "SKINVANE_PUBLISH_TESTS";

    /// <summary>Why the publish tests do not run here, or null when <see cref="Variable"/> is 1.</summary>
    public static string? ClosedReason =>
        Environment.GetEnvironmentVariable(Variable) == "1" ? null : $"they run with {Variable}=1 (.ci/run sets it).";

    /// <summary>Skips the calling test unless <see cref="Variable"/> is 1.</summary>
    public static void RequireOrSkip() =>
        Skip.If(ClosedReason is not null, $"Publish tests run with {Variable}=1 (.ci/run sets it).");
}

/*
 * Checks how the registry stores reset callbacks and runs them on a domain reload. Callbacks reads
 * its private static list, and Invoke calls its static methods by name, so renaming a member there
 * breaks these tests at run time, not at compile time.
 */
using System.Reflection;
using Stage;

namespace Skinvane.Tests.Utilities;

/// <summary>The registry's operations exist only in the editing build, so the tests reach them by reflection.</summary>
public class DomainReloadRegistryTests
{
    [Fact]
    public void A_null_callback_leaves_the_callbacks_unchanged()
    {
        var before = Callbacks().Count;

        // The brackets build an array holding one null argument, not a null argument array.
        Invoke("Register", [null]);

        Assert.Equal(before, Callbacks().Count);
    }

    [Fact]
    public void A_reload_runs_every_callback_in_order_and_logs_a_failing_one_as_an_exception()
    {
        var ran = new List<string>();
        var failure = new InvalidOperationException("reset failed");
        Invoke("Register", [(Action)(() => ran.Add("first"))]);
        // The failing callback stands between two others, so "last" is recorded only if the run
        // goes on after an exception.
        Invoke("Register", [(Action)(() => throw failure)]);
        Invoke("Register", [(Action)(() => ran.Add("last"))]);
        using var log = CapturingLogSink.Install();

        Invoke("OnDomainReload", []);

        Assert.Equal(["first", "last"], ran);
        var entry = Assert.Single(log.entries);
        Assert.Equal(LogLevel.Exception, entry.level);
        Assert.Same(failure, entry.exception);
    }

    private static List<Action> Callbacks() =>
        (List<Action>)typeof(DomainReloadRegistry).GetField("Callbacks", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// Reflection wraps an exception from the called method in TargetInvocationException, so one
    /// that escapes the registry would fail the test.
    /// </summary>
    private static void Invoke(string name, object?[] arguments) =>
        typeof(DomainReloadRegistry)
            .GetMethod(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!
            .Invoke(null, arguments);
}

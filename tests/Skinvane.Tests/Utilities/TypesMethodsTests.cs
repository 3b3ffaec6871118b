/*
 * Checks which marked methods InvokeStaticMethods runs, in what order and with which arguments,
 * what a failing method does to the run, and which assemblies are scanned. The probe methods write
 * to static lists in ScanProbes and FailingRegistrationProbe, and the tests read those lists after
 * the call.
 */
using Stage;

namespace Skinvane.Tests.Utilities;

public sealed class TypesMethodsTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance for each test, so this empties the static records every time;
    /// leftovers would break the exact counts and lists below.
    /// </summary>
    public TypesMethodsTests()
    {
        ScanProbes.Ran.Clear();
        ScanProbes.Arguments.Clear();
        FailingRegistrationProbe.Ran.Clear();
        PropertyWrappers<ProbeValue>.Clear();
    }

    public void Dispose() => PropertyWrappers<ProbeValue>.Clear();

    [Fact]
    public void The_zero_argument_form_runs_static_parameterless_methods_of_classes_outside_the_platform_namespace()
    {
        Skinvane.Utilities.InvokeStaticMethods<ScanProbeAttribute>();

        // The filter leaves out the other probe classes, so the order checked is the declaration
        // order inside ScanProbes. The derived marker counts as the probe marker.
        Assert.Equal(["first", "second", "derived"], ScanProbes.Ran.Where(name => name is "first" or "second" or "derived"));
        Assert.Contains("no namespace", ScanProbes.Ran);
        // DerivedClassProbe inherits this static method, which must still run only once, for the
        // class that declares it.
        Assert.Single(ScanProbes.Ran, "inherited");
        Assert.DoesNotContain("value type", ScanProbes.Ran);
        Assert.DoesNotContain("interface", ScanProbes.Ran);
        Assert.DoesNotContain("platform namespace", ScanProbes.Ran);
        Assert.Contains("lookalike namespace", ScanProbes.Ran);
        Assert.DoesNotContain("with parameter", ScanProbes.Ran);
        Assert.DoesNotContain("instance", ScanProbes.Ran);
        Assert.DoesNotContain("generic", ScanProbes.Ran);
        Assert.DoesNotContain("generic class", ScanProbes.Ran);
        Assert.Empty(ScanProbes.Arguments);
    }

    [Fact]
    public void The_two_argument_form_runs_only_methods_with_exactly_the_argument_types_and_passes_each_call_its_own_arguments()
    {
        IReadOnlyList<Component> first = [TestComponents.Make<ProbeWidget>()];
        IReadOnlyList<Component> second = [];
        using var scope = ExclusionList.Get(second, out var list);

        Skinvane.Utilities.InvokeStaticMethods<ScanProbeAttribute, IReadOnlyList<Component>, ExclusionList>(first, list);
        Skinvane.Utilities.InvokeStaticMethods<ScanProbeAttribute, IReadOnlyList<Component>, ExclusionList>(second, list);

        Assert.Equal(2, ScanProbes.Arguments.Count);
        Assert.Same(first, ScanProbes.Arguments[0][0]);
        Assert.Same(second, ScanProbes.Arguments[1][0]);
        Assert.Same(list, ScanProbes.Arguments[1][1]);
        // The near misses would record here. BaseList could accept the arguments by assignment,
        // but the parameter types must be the same, not just compatible.
        Assert.Empty(ScanProbes.Ran);
    }

    [Fact]
    public void A_failing_method_surfaces_with_its_own_exception_and_leaves_earlier_registrations_in_place()
    {
        // Assert.Throws wants exactly this type, so a TargetInvocationException wrapped around the
        // error by reflection would fail the test.
        var failure = Assert.Throws<InvalidOperationException>(Skinvane.Utilities.InvokeStaticMethods<FailingProbeAttribute>);

        Assert.Equal("The probe registration failed.", failure.Message);
        // The run stops at the failing method, so "after" is never recorded.
        Assert.Equal(["before"], FailingRegistrationProbe.Ran);
        Assert.True(PropertyWrappers<ProbeValue>.TryGetValue(typeof(ProbeWidget), "value", out _));
    }

    [Fact]
    public void A_later_call_after_a_failure_runs_the_whole_list_again_from_the_start()
    {
        Assert.Throws<InvalidOperationException>(Skinvane.Utilities.InvokeStaticMethods<FailingProbeAttribute>);
        Assert.Throws<InvalidOperationException>(Skinvane.Utilities.InvokeStaticMethods<FailingProbeAttribute>);

        // The second call begins with "before" again; it neither resumes behind the failure nor
        // remembers it.
        Assert.Equal(["before", "before"], FailingRegistrationProbe.Ran);
    }

    [Fact]
    public void Only_the_library_and_assemblies_that_depend_on_it_are_scanned_references_first()
    {
        var order = MarkerAssemblies.InScanOrder(typeof(PropertiesRegistryAttribute).Assembly);

        // The test assembly refers to the library, so the library has to come first.
        Assert.Equal(typeof(PropertiesRegistryAttribute).Assembly, order[0]);
        Assert.Contains(typeof(TypesMethodsTests).Assembly, order);
        Assert.DoesNotContain(typeof(object).Assembly, order);
        Assert.DoesNotContain(typeof(EngineObject).Assembly, order);
    }
}

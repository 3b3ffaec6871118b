/*
 * Checks exclusion lists and the cache that lends them out. Get takes a list, runs the registered
 * rules on the given components and hands it over; Return, or disposing the scope, empties it and
 * puts it back. Because that cache is static, the constructor and Dispose reset it around each
 * test. Many tests use Assert.Same to see whether a later Get receives the same list again.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Utilities;

public sealed class ExclusionListTests : IDisposable
{
    public ExclusionListTests() => StaticFieldsReload.Run();

    public void Dispose() => StaticFieldsReload.Run();

    [Fact]
    public void A_component_without_exclusions_contains_nothing_and_has_no_properties()
    {
        using var scope = ExclusionList.Get([], out var list);
        var image = TestComponents.Make<Image>();

        Assert.False(list.Contains(image, "color"));
        Assert.Null(list.Properties(image));
    }

    [Fact]
    public void Exclusions_are_kept_per_component_and_by_exact_name()
    {
        using var scope = ExclusionList.Get([], out var list);
        var image = TestComponents.Make<Image>();
        var other = TestComponents.Make<Image>();

        list.Add(image, "color");
        list.Add(image, "color");

        Assert.True(list.Contains(image, "color"));
        Assert.False(list.Contains(image, "Color"));
        Assert.False(list.Contains(other, "color"));
        // The name was added twice but is kept once.
        Assert.Equal(["color"], list.Properties(image)!);
    }

    [Fact]
    public void Each_list_handed_out_runs_the_exclusion_rules_with_the_given_components()
    {
        var excluded = TestComponents.Make<ExcludedByRule>();
        var image = TestComponents.Make<Image>();

        var list = ExclusionList.Get([excluded, image]);
        Assert.True(list.Contains(excluded, "color"));
        list.Return();

        // The list was emptied on return, so "color" is there again only because the rule ran for
        // this call too.
        var again = ExclusionList.Get([excluded]);
        Assert.Same(list, again);
        Assert.True(again.Contains(excluded, "color"));
        again.Return();
    }

    [Fact]
    public void A_returned_list_comes_back_empty()
    {
        var list = ExclusionList.Get([]);
        var image = TestComponents.Make<Image>();
        list.Add(image, "color");
        list.Return();

        var again = ExclusionList.Get([]);

        Assert.Same(list, again);
        Assert.False(again.Contains(image, "color"));
    }

    [Fact]
    public void A_list_returned_twice_is_handed_out_once()
    {
        var list = ExclusionList.Get([]);
        list.Return();
        // If this second call stored the list again, two borrowers would later share one list and
        // see each other's exclusions.
        list.Return();

        Assert.Same(list, ExclusionList.Get([]));
        Assert.NotSame(list, ExclusionList.Get([]));
    }

    [Fact]
    public void A_stale_scope_guard_does_not_return_a_list_lent_anew()
    {
        var scope = ExclusionList.Get([], out var list);
        scope.Dispose();
        var again = ExclusionList.Get([]);

        // The scope has already given its list back, and the list now belongs to the second
        // borrower. This repeated Dispose must do nothing, or the Get below would hand out the
        // same list while it is in use.
        scope.Dispose();

        Assert.Same(list, again);
        Assert.NotSame(again, ExclusionList.Get([]));
    }

    [Fact]
    public void A_failing_rule_reaches_the_caller_and_the_list_goes_back_to_the_cache()
    {
        var failing = TestComponents.Make<FailsRule>();
        // Puts a known list into the cache, so the end of the test can tell whether the failed Get
        // gave that very list back.
        var list = ExclusionList.Get([]);
        list.Return();

        // Get throws before the caller holds a list, so the caller cannot return it; Get has to do
        // so itself.
        Assert.Throws<InvalidOperationException>(() => ExclusionList.Get([failing]));

        Assert.Same(list, ExclusionList.Get([]));
    }

    /// <summary>A component that the sample rule below excludes "color" for; other tests never meet it.</summary>
    private sealed class ExcludedByRule : Behaviour
    {
    }

    private sealed class FailsRule : Behaviour
    {
    }

    /// <summary>
    /// Found through its attribute and run by Get, not called here directly. It acts only on the
    /// two private marker types, so lists for other components are unaffected.
    /// </summary>
    [ExclusionRegistry]
    private static void ExcludeColorOfMarkedComponents(IReadOnlyList<Component> components, ExclusionList exclusion)
    {
        foreach (var component in components)
        {
            if (component is FailsRule)
                throw new InvalidOperationException("The rule failed.");
            if (component is ExcludedByRule)
                exclusion.Add(component, "color");
        }
    }
}

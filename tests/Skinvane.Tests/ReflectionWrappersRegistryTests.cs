/*
 * Checks the static registry that records member names by type and raises OnChanged when one is
 * added. Its state is shared by the whole process, so the constructor and Dispose reset it around
 * each test.
 */
namespace Skinvane.Tests;

public sealed class ReflectionWrappersRegistryTests : IDisposable
{
    public ReflectionWrappersRegistryTests() => StaticFieldsReload.Run();

    public void Dispose() => StaticFieldsReload.Run();

    [Fact]
    public void A_fresh_registry_lists_nothing() => Assert.Empty(ReflectionWrappersRegistry.All());

    [Fact]
    public void Recording_a_member_twice_keeps_one_name_and_raises_twice()
    {
        var raised = 0;
        ReflectionWrappersRegistry.OnChanged += () => raised++;

        ReflectionWrappersRegistry.Add(typeof(string), "Length");
        ReflectionWrappersRegistry.Add(typeof(string), "Length");

        // The event is raised for each call, even when the name was already known and the stored
        // names stay the same.
        Assert.Equal(2, raised);
        Assert.Equal(["Length"], ReflectionWrappersRegistry.All()[typeof(string)]);
    }

    [Fact]
    public void An_earlier_answer_sees_later_names_of_its_types_but_not_later_types()
    {
        ReflectionWrappersRegistry.Add(typeof(string), "Length");
        var answer = ReflectionWrappersRegistry.All();

        ReflectionWrappersRegistry.Add(typeof(string), "Chars");
        ReflectionWrappersRegistry.Add(typeof(int), "MaxValue");

        // The names of a type are shared with the registry, so "Chars" shows up in the earlier
        // answer. The outer map is a snapshot, so int does not.
        Assert.Equal(2, answer[typeof(string)].Count);
        Assert.False(answer.ContainsKey(typeof(int)));
    }

    [Fact]
    public void Unsubscribing_stops_the_callbacks()
    {
        var raised = 0;
        // A named local function gives equal delegates for adding and removing. Two separate
        // lambdas would not match, and the handler would stay subscribed.
        void Handler() => raised++;
        ReflectionWrappersRegistry.OnChanged += Handler;
        ReflectionWrappersRegistry.OnChanged -= Handler;

        ReflectionWrappersRegistry.Add(typeof(string), "Length");

        Assert.Equal(0, raised);
    }

    [Fact]
    public void Add_without_a_type_is_refused() =>
        Assert.Throws<ArgumentNullException>(() => ReflectionWrappersRegistry.Add(null!, "x"));
}

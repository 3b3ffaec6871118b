/*
 * Checks that the shared state hangs on one replaceable StaticFields instance. The comparers and
 * the reflection registry stay the same between reloads, and StaticFieldsReload.Run makes all of
 * them fresh.
 */
namespace Skinvane.Tests.Utilities;

public class StaticFieldsTests
{
    [Fact]
    public void Instance_and_the_comparers_stay_the_same_without_a_reload()
    {
        Assert.Same(StaticFields.Instance, StaticFields.Instance);
        Assert.Same(ColorComparer.Instance, ColorComparer.Instance);
        Assert.Same(Color32Comparer.Instance, Color32Comparer.Instance);
        Assert.Same(StaticFields.Instance.ColorComparerInstance, ColorComparer.Instance);
    }

    [Fact]
    public void A_reload_gives_fresh_state_and_fresh_comparers()
    {
        var old = StaticFields.Instance;
        var colorComparer = ColorComparer.Instance;
        var color32Comparer = Color32Comparer.Instance;
        ReflectionWrappersRegistry.Add(typeof(StaticFieldsTests), "member");

        StaticFieldsReload.Run();

        Assert.NotSame(old, StaticFields.Instance);
        Assert.NotSame(colorComparer, ColorComparer.Instance);
        Assert.NotSame(color32Comparer, Color32Comparer.Instance);
        Assert.Empty(ReflectionWrappersRegistry.All());
        // The old instance still has its entry, so a reload replaces the state instead of emptying
        // it. Single also needs the registry to be empty before this test adds its member.
        Assert.Single(old.ReflectionWrappersRegistryAll());
    }
}

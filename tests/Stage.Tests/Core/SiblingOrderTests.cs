/*
 * Checks that sibling lists keep their order and that each transform knows its own index, for
 * children of a parent and for scene roots. The two random tests apply every operation both to the
 * engine and to a plain list through Step, then compare them with AssertOrder. The other tests
 * cover single cases: leaving a parent, and unloading a scene with many objects.
 */
namespace Stage.Tests.Core;

public class SiblingOrderTests : SceneFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Children_keep_their_order_and_indices_through_any_mix_of_adds_moves_and_destroys(int seed)
    {
        var holder = new SceneObject("Holder");
        var parent = new SceneObject("Parent");
        var expected = new List<SceneObject>();
        // A fixed seed repeats the same run, so a failing case can be replayed.
        var random = new Random(seed);
        // The lambda captures step, but Step calls it at once, so each name carries the current
        // number.
        for (var step = 0; step < 600; step++)
            Step(random, expected, () => new SceneObject($"Child{step}", parent.transform), parent.transform, holder.transform);

        AssertOrder(expected, parent.transform.childCount, parent.transform.GetChild, skipped: 0);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Roots_keep_their_order_and_indices_through_any_mix_of_adds_moves_and_destroys(int seed)
    {
        // Holder is created first and stays a root itself, so it occupies index 0. That is why the
        // comparison below skips one.
        var holder = new SceneObject("Holder");
        var expected = new List<SceneObject>();
        var random = new Random(seed);
        for (var step = 0; step < 600; step++)
            Step(random, expected, () => new SceneObject($"Root{step}"), null, holder.transform);

        AssertOrder(expected, Scene.rootCount, i => Scene.GetRootAt(i).transform, skipped: 1);
    }

    [Fact]
    public void A_destroyed_or_moved_transform_is_no_longer_counted_among_its_former_siblings()
    {
        var parent = new SceneObject("Parent");
        var first = new SceneObject("First", parent.transform);
        var second = new SceneObject("Second", parent.transform);

        EngineObject.Destroy(first);
        second.transform.SetParent(null);

        Assert.Equal(0, parent.transform.childCount);
        // A destroyed transform has no siblings and reports -1.
        Assert.Equal(-1, first.transform.GetSiblingIndex());
        // Without a parent, Second becomes a root and joins the end, after Parent at index 0.
        Assert.Equal(1, second.transform.GetSiblingIndex());
        Assert.Throws<ArgumentOutOfRangeException>(() => parent.transform.GetChild(0));
    }

    [Fact]
    public void Unloading_destroys_every_root_and_child()
    {
        // ToList creates the objects now; a lazy query would create them only when the assertion
        // walks it, after the unload.
        var roots = Enumerable.Range(0, 50).Select(i => new SceneObject($"Root{i}")).ToList();
        var children = Enumerable.Range(0, 50).Select(i => new SceneObject($"Child{i}", roots[0].transform)).ToList();

        SceneManager.UnloadScene(Scene);

        Assert.All(roots.Concat(children), o => Assert.False(EngineObject.IsAlive(o)));
        Assert.Equal(0, Scene.rootCount);
    }

    // Adds, destroys at the front, back or middle, and moves away and back to the end, mirrored on a plain list.
    private static void Step(Random random, List<SceneObject> expected, Func<SceneObject> create, Transform? parent, Transform holder)
    {
        // Of the values 0 to 4, two add an object, 2 picks the front, 3 the back and 4 a random
        // place. An empty list always adds, so the index below is valid.
        var choice = random.Next(5);
        if (expected.Count == 0 || choice < 2)
        {
            expected.Add(create());
            return;
        }
        var index = choice switch
        {
            2 => 0,
            3 => expected.Count - 1,
            _ => random.Next(expected.Count),
        };
        var picked = expected[index];
        expected.RemoveAt(index);
        // Half of the picks are destroyed. That gives about 0.4 adds against 0.3 destroys per
        // step, so the list tends to grow and later steps work on longer lists.
        if (random.Next(2) == 0)
        {
            EngineObject.Destroy(picked);
            return;
        }
        // Leaving for holder and coming back puts the object at the end, which the mirror copies
        // with RemoveAt and Add. With a null parent it returns to the roots.
        picked.transform.SetParent(holder);
        picked.transform.SetParent(parent);
        expected.Add(picked);
    }

    // The first <paramref name="skipped"/> siblings are the fixture's own and not part of the mirrored list.
    private static void AssertOrder(List<SceneObject> expected, int count, Func<int, Transform> at, int skipped)
    {
        // With skipped 1 and a count of 5, this reads indices 1 to 4. An extra or missing sibling
        // changes the length and fails the comparison.
        var actual = Enumerable.Range(skipped, count - skipped).Select(i => at(i).sceneObject).ToList();
        Assert.Equal(expected, actual);
        // Order alone is not enough: each transform must also report its own place, which would be
        // wrong if a removal left later indices stale.
        Assert.All(expected, o => Assert.Equal(expected.IndexOf(o) + skipped, o.transform.GetSiblingIndex()));
    }
}

/*
 * Checks component lookup on one object, down through its children and up through its parents. The
 * constructor builds a fresh tree for each test case, with one RecordingBehaviour per object, and
 * results are compared as comma-separated object names. The list-filling queries replace whatever
 * the list held, which several tests prove by passing one that is not empty.
 */
namespace Stage.Tests.Core;

public class SceneObjectQueryTests : SceneFixture
{
    private readonly SceneObject root;
    private readonly SceneObject activeChild;
    private readonly SceneObject inactiveChild;
    private readonly SceneObject underInactive;
    private readonly SceneObject leaf;

    // Root > (ActiveChild > Leaf), (InactiveChild > UnderInactive); each carries one recording behaviour.
    public SceneObjectQueryTests()
    {
        // Parents come first because Make needs the parent's transform. Leaf is made before
        // InactiveChild, but this does not affect the sibling order under Root.
        root = Make("Root", null);
        activeChild = Make("ActiveChild", root);
        leaf = Make("Leaf", activeChild);
        inactiveChild = Make("InactiveChild", root);
        underInactive = Make("UnderInactive", inactiveChild);
        // Only this object is switched off; UnderInactive keeps its own flag and is inactive
        // through its parent.
        inactiveChild.SetActive(false);
    }

    [Fact]
    public void GetComponent_finds_the_first_match_on_the_object_only()
    {
        var second = root.AddComponent<RecordingBehaviour>();

        // Index 0 is the transform, so the behaviour added by Make is at index 1.
        Assert.Same(root.GetComponentAt(1), root.GetComponent<RecordingBehaviour>());
        Assert.NotSame(second, root.GetComponent<RecordingBehaviour>());
        Assert.Null(root.GetComponent<PlainComponent>());
        Assert.Same(root.transform, root.GetComponent<Transform>());
    }

    [Fact]
    public void GetComponents_clears_the_list_and_matches_base_types()
    {
        root.AddComponent<PlainComponent>();
        // The leaf's transform is a leftover entry; without clearing, the count would be 4.
        var results = new List<Component> { leaf.transform };

        root.GetComponents(results);

        Assert.Equal(3, results.Count);
        Assert.IsType<Transform>(results[0]);
        Assert.IsType<RecordingBehaviour>(results[1]);
        Assert.IsType<PlainComponent>(results[2]);
    }

    [Theory]
    [InlineData(false, "ActiveChild,Leaf")]
    [InlineData(true, "ActiveChild,Leaf,InactiveChild,UnderInactive")]
    public void GetComponentsInChildren_walks_depth_first_and_skips_inactive_objects_unless_asked(bool includeInactive, string expected)
    {
        var results = new List<RecordingBehaviour>();

        // Fills the list first, so the next call must clear it. The starting object itself is part
        // of the result.
        activeChild.GetComponentsInChildren(false, results);
        Assert.Equal("ActiveChild,Leaf", Names(results));

        root.GetComponentsInChildren(includeInactive, results);
        Assert.Equal("Root," + expected, Names(results));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "UnderInactive,InactiveChild,Root")]
    public void GetComponentsInParent_from_an_inactive_object_finds_nothing_unless_inactive_ones_are_included(bool includeInactive, string expected)
    {
        var results = new List<RecordingBehaviour>();

        // Root is active, yet with false the expected text is empty: starting from an inactive
        // object yields nothing at all, not just the active ancestors.
        underInactive.GetComponentsInParent(includeInactive, results);

        Assert.Equal(expected, Names(results));
    }

    [Fact]
    public void GetComponentsInParent_lists_the_object_first_then_its_ancestors()
    {
        // The null entry must be cleared by the query, or Names would throw on reading its name.
        var results = new List<Behaviour> { null! };

        leaf.GetComponentsInParent(false, results);

        Assert.Equal("Leaf,ActiveChild,Root", Names(results));
    }

    [Fact]
    public void Queries_through_a_component_and_by_interface_give_the_same_answer()
    {
        var fromObject = new List<IDisposable>();
        var fromComponent = new List<IDisposable>();
        root.AddComponent<DisposableComponent>();
        // This match lies under the inactive branch, so both queries pass true to reach it.
        underInactive.AddComponent<DisposableComponent>();

        root.GetComponentsInChildren(true, fromObject);
        root.transform.GetComponentsInChildren(true, fromComponent);

        Assert.Equal(2, fromObject.Count);
        Assert.Equal(fromObject, fromComponent);
    }

    [Fact]
    public void Destroyed_components_are_no_longer_found()
    {
        var results = new List<RecordingBehaviour>();
        // Leaf itself stays in the tree without its behaviour, while destroying inactiveChild
        // takes UnderInactive along.
        EngineObject.Destroy(leaf.GetComponent<RecordingBehaviour>());
        EngineObject.Destroy(inactiveChild);

        root.GetComponentsInChildren(true, results);

        Assert.Equal("Root,ActiveChild", Names(results));
    }

    private static SceneObject Make(string name, SceneObject? parent)
    {
        // A null parent passes a null transform, which makes the object a root.
        var obj = new SceneObject(name, parent?.transform);
        obj.AddComponent<RecordingBehaviour>();
        return obj;
    }

    /// <summary>
    /// Components share their object's name, so this text shows which objects matched and in what
    /// order.
    /// </summary>
    private static string Names<T>(List<T> components) where T : Component => string.Join(",", components.Select(c => c.name));

    private sealed class DisposableComponent : Component, IDisposable
    {
        public void Dispose()
        {
        }
    }
}

/*
 * Covers the scene object itself: where it is placed on creation, how active state flows down the
 * tree, what destroying it takes along, and which AddComponent calls are refused. Most checks read
 * the result back through Scene's roots, componentCount or IsAlive. Refused calls are also checked
 * for leftovers, so a failure may not leave a half-added component or object behind.
 */
namespace Stage.Tests.Core;

public class SceneObjectTests : SceneFixture
{
    [Fact]
    public void A_new_object_is_an_active_root_of_the_active_scene_with_a_transform()
    {
        var obj = new SceneObject("Root");

        Assert.Same(Scene, obj.scene);
        Assert.Same(obj, Scene.GetRootAt(0));
        Assert.True(obj.activeSelf);
        Assert.True(obj.activeInHierarchy);
        Assert.Equal(1, obj.componentCount);
        Assert.Same(obj.transform, obj.GetComponentAt(0));
        Assert.Same(obj, obj.transform.sceneObject);
    }

    [Fact]
    public void A_child_joins_its_parents_scene_even_when_another_scene_is_active()
    {
        var parent = new SceneObject("Parent");
        // Makes Other the active scene, so a child placed by active scene instead of by parent
        // would land there.
        SceneManager.CreateScene("Other");

        var child = new SceneObject("Child", parent.transform);

        Assert.Same(Scene, child.scene);
        Assert.Same(parent.transform, child.transform.parent);
        // Child belongs to the scene but is not a root, so only Parent is counted.
        Assert.Equal(1, Scene.rootCount);
    }

    [Fact]
    public void activeInHierarchy_is_false_below_an_inactive_ancestor_and_follows_it_back()
    {
        var root = new SceneObject("Root");
        var middle = new SceneObject("Middle", root.transform);
        var leaf = new SceneObject("Leaf", middle.transform);

        root.SetActive(false);

        Assert.False(root.activeSelf);
        // SetActive changes one object's own flag. Middle still has true here and is inactive only
        // because of Root, which is why reactivating Root is enough to bring Leaf back.
        Assert.True(middle.activeSelf);
        Assert.False(middle.activeInHierarchy);
        Assert.False(leaf.activeInHierarchy);

        root.SetActive(true);

        Assert.True(leaf.activeInHierarchy);
    }

    [Fact]
    public void Destroying_an_object_destroys_its_children_and_components()
    {
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.transform);
        var grandchild = new SceneObject("Grandchild", child.transform);
        var rootComponent = root.AddComponent<PlainComponent>();
        var grandchildBehaviour = grandchild.AddComponent<RecordingBehaviour>();
        var rootTransform = root.transform;

        EngineObject.Destroy(root);

        Assert.All(new EngineObject[] { root, rootTransform, rootComponent, child, child.transform, grandchild, grandchildBehaviour },
            obj => Assert.False(EngineObject.IsAlive(obj)));
        Assert.Equal(0, Scene.rootCount);
        // The transform is removed too, so the count drops to 0, not 1.
        Assert.Equal(0, root.componentCount);
        Assert.False(root.activeInHierarchy);
    }

    [Fact]
    public void Destroying_a_child_removes_it_from_its_parent_and_leaves_the_parent_alive()
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root.transform);
        var second = new SceneObject("Second", root.transform);

        EngineObject.Destroy(first);

        Assert.True(EngineObject.IsAlive(root));
        Assert.Equal(1, root.transform.childCount);
        // Second moves up from index 1 to index 0 once First is gone.
        Assert.Same(second.transform, root.transform.GetChild(0));
    }

    [Fact]
    public void Destroying_the_transform_destroys_its_object()
    {
        var obj = new SceneObject();
        var component = obj.AddComponent<PlainComponent>();

        // An object cannot live without its transform, so this takes the object and its other
        // components with it.
        EngineObject.Destroy(obj.transform);

        Assert.False(EngineObject.IsAlive(obj));
        Assert.False(EngineObject.IsAlive(component));
    }

    [Fact]
    public void Destroy_hooks_that_destroy_siblings_do_not_break_the_teardown()
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root.transform).AddComponent<RecordingBehaviour>();
        var second = new SceneObject("Second", root.transform).AddComponent<RecordingBehaviour>();
        var third = new SceneObject("Third", root.transform).AddComponent<RecordingBehaviour>();
        // Destroys a sibling from inside the teardown of Root's children, so the child list can
        // shrink while it is being worked through.
        third.WhenDestroyed = _ => EngineObject.Destroy(first.sceneObject);
        var ownFirst = root.AddComponent<RecordingBehaviour>();
        var ownLast = root.AddComponent<RecordingBehaviour>();
        // The same trap for the component list of a single object.
        ownLast.WhenDestroyed = _ => EngineObject.Destroy(ownFirst);

        EngineObject.Destroy(root);

        // Exactly 1 rules out both a hook that was skipped and one that ran twice because the item
        // was destroyed from two sides.
        Assert.All(new[] { first, second, third, ownFirst, ownLast }, b => Assert.Equal(1, b.DestroyCount));
        Assert.Equal(0, Scene.rootCount);
    }

    [Fact]
    public void Adding_a_component_to_a_destroyed_object_is_refused()
    {
        var obj = new SceneObject();
        EngineObject.Destroy(obj);

        Assert.Throws<InvalidOperationException>(() => obj.AddComponent<PlainComponent>());
        // Destroying already removed the transform, so 0 shows that nothing was added before the
        // throw.
        Assert.Equal(0, obj.componentCount);
    }

    [Fact]
    public void Creating_an_object_under_a_destroyed_parent_is_refused()
    {
        var parent = new SceneObject("Parent");
        EngineObject.Destroy(parent);

        // The destroyed parent's transform can still be read; the refusal comes from the
        // constructor.
        Assert.Throws<ArgumentException>(() => new SceneObject("Child", parent.transform));
        // The failed child must not end up registered as a root of the scene.
        Assert.Equal(0, Scene.rootCount);
    }

    [Theory]
    [InlineData(typeof(Transform))]
    [InlineData(typeof(Component))]
    [InlineData(typeof(Behaviour))]
    [InlineData(typeof(string))]
    [InlineData(typeof(Stage.UI.Graphic))]
    public void AddComponent_by_type_refuses_types_it_cannot_create(Type type)
    {
        var obj = new SceneObject();

        // The types fail for different reasons: string is no component at all, while Transform is
        // one that the object already has.
        Assert.Throws<ArgumentException>(() => obj.AddComponent(type));
        Assert.Equal(1, obj.componentCount);
    }

    [Fact]
    public void AddComponent_refuses_a_second_transform()
    {
        var obj = new SceneObject();

        // The generic overload must hold the same rule as the overload that takes a type.
        Assert.Throws<ArgumentException>(() => obj.AddComponent<Transform>());
        Assert.Equal(1, obj.componentCount);
    }

    [Fact]
    public void AddComponent_by_type_creates_the_component_on_the_object()
    {
        var obj = new SceneObject();

        var component = obj.AddComponent(typeof(PlainComponent));

        Assert.IsType<PlainComponent>(component);
        Assert.Same(obj, component.sceneObject);
        // The transform holds index 0, so the first added component gets index 1.
        Assert.Same(component, obj.GetComponentAt(1));
    }
}

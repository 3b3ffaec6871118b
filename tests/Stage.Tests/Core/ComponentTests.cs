/*
 * Checks the tie between a component and the object that carries it. Attaching through
 * AddComponent sets the tie up, a bare constructor leaves it absent, and destroying the component
 * cuts it while the object lives on.
 */
namespace Stage.Tests.Core;

public class ComponentTests : SceneFixture
{
    [Fact]
    public void A_component_knows_its_object_and_transform_and_shares_the_objects_name()
    {
        var obj = new SceneObject("Panel");
        var component = obj.AddComponent<PlainComponent>();

        Assert.Same(obj, component.sceneObject);
        Assert.Same(obj.transform, component.transform);
        Assert.Equal("Panel", component.name);

        // Written through the component and read back from the object, so a component holding its
        // own copy of the name would fail.
        component.name = "Renamed";

        Assert.Equal("Renamed", obj.name);
    }

    [Fact]
    public void A_component_made_outside_AddComponent_has_no_object()
    {
        var component = new PlainComponent();

        Assert.Throws<InvalidOperationException>(() => component.sceneObject);
        Assert.Equal(string.Empty, component.name);
    }

    [Fact]
    public void Destroying_a_component_removes_it_and_leaves_its_object_alive()
    {
        var obj = new SceneObject();
        var component = obj.AddComponent<PlainComponent>();

        EngineObject.Destroy(component);

        Assert.False(EngineObject.IsAlive(component));
        Assert.True(EngineObject.IsAlive(obj));
        Assert.Null(obj.GetComponent<PlainComponent>());
        // The one component left is the transform, which is counted like the others.
        Assert.Equal(1, obj.componentCount);
    }
}

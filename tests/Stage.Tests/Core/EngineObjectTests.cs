/*
 * Pins down the identity and lifetime rules shared by scene objects, components and assets: how
 * ids are handed out, what destroying does, and what remains readable afterwards. Destroyed
 * objects are still live C# references here, which is why their state can be queried after
 * Destroy.
 */
namespace Stage.Tests.Core;

public class EngineObjectTests : SceneFixture
{
    [Fact]
    public void Instance_ids_grow_and_are_never_reused_after_destroy()
    {
        var seen = new HashSet<int>();
        var last = 0;
        for (var i = 0; i < 50; i++)
        {
            var obj = new SceneObject();
            var component = obj.AddComponent<PlainComponent>();
            var asset = TextAsset.Create("x");
            // Listed in order of creation, with the transform between its object and the added
            // component, because each id must exceed the one before. Fifty rounds of four give 200
            // ids.
            foreach (var id in new[] { obj.instanceId, obj.transform.instanceId, component.instanceId, asset.instanceId })
            {
                Assert.True(seen.Add(id));
                Assert.True(id > last);
                last = id;
            }
            // Destroying inside the loop gives a scheme that recycles ids the chance to hand out
            // an old one in the next round, which the set would catch.
            EngineObject.Destroy(obj);
            EngineObject.Destroy(asset);
        }
    }

    [Fact]
    public void IsAlive_is_false_for_null_and_for_a_destroyed_object()
    {
        var asset = TextAsset.Create("x");

        Assert.False(EngineObject.IsAlive(null));
        Assert.True(EngineObject.IsAlive(asset));

        EngineObject.Destroy(asset);

        Assert.False(EngineObject.IsAlive(asset));
        Assert.True(asset.isDestroyed);
    }

    [Fact]
    public void Destroying_null_or_a_destroyed_object_again_does_nothing()
    {
        var behaviour = new SceneObject().AddComponent<RecordingBehaviour>();
        EngineObject.Destroy(behaviour);

        EngineObject.Destroy(behaviour);
        EngineObject.Destroy(null);

        Assert.Equal(1, behaviour.DestroyCount);
    }

    [Fact]
    public void DestroyedCount_grows_once_per_object_destroyed()
    {
        var first = TextAsset.Create("x");
        var second = TextAsset.Create("y");
        // The counter is static and keeps what earlier tests added, so the test compares against
        // this starting value instead of zero.
        var before = EngineObject.DestroyedCount;

        EngineObject.Destroy(first);
        EngineObject.Destroy(first);
        EngineObject.Destroy(null);
        var afterOne = EngineObject.DestroyedCount;
        EngineObject.Destroy(second);

        // Three calls on first and null add one in total; destroying second adds the other.
        Assert.Equal((before + 1, before + 2), (afterOne, EngineObject.DestroyedCount));
    }

    [Fact]
    public void A_null_name_is_stored_as_empty()
    {
        var asset = TextAsset.Create("x", name: "Version");

        asset.name = null!;

        Assert.Equal(string.Empty, asset.name);
    }

    [Fact]
    public void A_destroyed_object_keeps_its_id_and_name()
    {
        var obj = new SceneObject("Panel");
        var id = obj.instanceId;

        EngineObject.Destroy(obj);

        Assert.Equal(id, obj.instanceId);
        Assert.Equal("Panel", obj.name);
    }
}

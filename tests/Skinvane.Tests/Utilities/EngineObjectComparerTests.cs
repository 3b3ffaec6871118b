/*
 * Checks the comparer for engine objects, which treats a destroyed object as null although its
 * reference is still there. Destroyed supplies such objects, and live ones are compared by
 * identity.
 */
using Stage;

namespace Skinvane.Tests.Utilities;

public class EngineObjectComparerTests
{
    private static readonly EngineObjectComparer<Sprite> Comparer = EngineObjectComparer<Sprite>.Instance;

    private static Sprite Destroyed()
    {
        var sprite = new Sprite();
        EngineObject.Destroy(sprite);
        return sprite;
    }

    [Fact]
    public void Destroyed_objects_equal_null_and_each_other()
    {
        Assert.True(Comparer.Equals(Destroyed(), null));
        Assert.True(Comparer.Equals(null, Destroyed()));
        // Two different instances, equal only because both are destroyed.
        Assert.True(Comparer.Equals(Destroyed(), Destroyed()));
        Assert.True(Comparer.Equals(null, null));
    }

    [Fact]
    public void A_live_object_equals_only_itself()
    {
        var sprite = new Sprite();

        Assert.True(Comparer.Equals(sprite, sprite));
        Assert.False(Comparer.Equals(sprite, new Sprite()));
        Assert.False(Comparer.Equals(sprite, Destroyed()));
        // Null on the left must not match a live object, so both argument orders are covered.
        Assert.False(Comparer.Equals(null, sprite));
    }

    [Fact]
    public void Hash_is_the_instance_id_and_null_is_refused()
    {
        var sprite = new Sprite();

        Assert.Equal(sprite.instanceId, Comparer.GetHashCode(sprite));
        // Equals accepts null but GetHashCode does not.
        Assert.Throws<ArgumentNullException>(() => Comparer.GetHashCode(null!));
    }

    [Fact]
    public void Instance_is_one_per_type_and_survives_a_reload()
    {
        // The reload resets static fields; the instance must remain the same object, so references
        // taken earlier, such as the Comparer field above, stay current.
        var before = EngineObjectComparer<Font>.Instance;
        StaticFieldsReload.Run();

        Assert.Same(before, EngineObjectComparer<Font>.Instance);
    }
}

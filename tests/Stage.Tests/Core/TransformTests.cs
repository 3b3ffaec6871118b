/*
 * Checks the parenting and the rotation of transforms. SetParent appends to the children of the
 * new parent, or to the scene's roots when given null, and a refused call must leave the hierarchy
 * as it was. Rotation can be set as a quaternion or as Euler angles in degrees, and either form
 * shows up in the other. GetAccumulatedAngleZ adds up the local Z angles from the transform to its
 * root.
 */
using System.Numerics;

namespace Stage.Tests.Core;

public class TransformTests : SceneFixture
{
    [Fact]
    public void SetParent_moves_the_transform_to_the_end_of_the_new_parent_and_back_to_the_roots()
    {
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        var moved = new SceneObject("Moved", first.transform);
        new SceneObject("Stays", second.transform);

        moved.transform.SetParent(second.transform);

        Assert.Equal(0, first.transform.childCount);
        Assert.Same(second.transform, moved.transform.parent);
        // "Stays" already holds index 0 under the second object, so the arriving transform gets
        // index 1.
        Assert.Equal(1, moved.transform.GetSiblingIndex());

        moved.transform.SetParent(null);

        Assert.Null(moved.transform.parent);
        // First and Second are roots 0 and 1, so the returning transform comes last at index 2.
        Assert.Equal(2, moved.transform.GetSiblingIndex());
        Assert.Equal(3, Scene.rootCount);
    }

    [Fact]
    public void SetParent_refuses_a_cycle_and_leaves_the_hierarchy_unchanged()
    {
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.transform);

        // Being its own parent is the shortest cycle; the next call tries a longer one through a
        // child.
        Assert.Throws<ArgumentException>(() => root.transform.SetParent(root.transform));
        Assert.Throws<ArgumentException>(() => root.transform.SetParent(child.transform));

        Assert.Null(root.transform.parent);
        Assert.Same(root.transform, child.transform.parent);
        // The count shows that the refused calls neither took the root out of the scene's list nor
        // entered it twice.
        Assert.Equal(1, Scene.rootCount);
    }

    [Fact]
    public void SetParent_refuses_a_parent_in_another_scene()
    {
        var here = new SceneObject("Here");
        // New objects go into the scene created last, so "There" lands in "Other" while "Here"
        // stays in the earlier scene.
        SceneManager.CreateScene("Other");
        var there = new SceneObject("There");

        Assert.Throws<ArgumentException>(() => here.transform.SetParent(there.transform));
        Assert.Null(here.transform.parent);
    }

    [Fact]
    public void SetParent_refuses_a_destroyed_parent_and_a_destroyed_transform()
    {
        var alive = new SceneObject("Alive");
        var gone = new SceneObject("Gone");
        EngineObject.Destroy(gone);

        // A destroyed parent is a bad argument, but a destroyed transform is an invalid receiver.
        // The exception type tells them apart, and the receiver is refused even when the requested
        // parent is null.
        Assert.Throws<ArgumentException>(() => alive.transform.SetParent(gone.transform));
        Assert.Throws<InvalidOperationException>(() => gone.transform.SetParent(null));
        Assert.Throws<InvalidOperationException>(() => gone.transform.SetParent(alive.transform));

        Assert.Equal(0, alive.transform.childCount);
        Assert.Equal(1, Scene.rootCount);
    }

    [Fact]
    public void A_rotation_about_Z_set_through_the_quaternion_reads_back_as_Euler_angles()
    {
        var transform = new SceneObject().transform;

        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.Pi / 2f);

        // A turn of -90 degrees reads back as the equal angle 270, so compare angles in that form;
        // the tolerance covers float rounding.
        Assert.Equal(270f, transform.localEulerAngles.Z, 0.001f);
    }

    [Fact]
    public void Euler_angles_set_in_degrees_compose_the_rotation()
    {
        var transform = new SceneObject().transform;

        transform.localEulerAngles = new Vector3(0f, 0f, 90f);

        // A turn of 90 degrees about Z carries the X axis onto the Y axis. Angles taken as radians
        // or turned the other way would miss it.
        var turned = Vector3.Transform(Vector3.UnitX, transform.localRotation);
        Assert.Equal(0f, turned.X, 1e-5f);
        Assert.Equal(1f, turned.Y, 1e-5f);
        Assert.Equal(90f, transform.localEulerAngles.Z, 0.001f);
    }

    [Fact]
    public void The_accumulated_Z_angle_sums_the_transform_and_its_ancestors()
    {
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.transform);
        root.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        child.transform.localEulerAngles = new Vector3(0f, 0f, 45f);

        Assert.Equal(75f, child.transform.GetAccumulatedAngleZ(), 0.001f);
    }

    [Fact]
    public void An_unturned_object_between_turned_ones_adds_nothing_to_the_accumulated_Z_angle()
    {
        var root = new SceneObject("Root");
        var middle = new SceneObject("Middle", root.transform);
        var child = new SceneObject("Child", middle.transform);
        root.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        child.transform.localEulerAngles = new Vector3(0f, 0f, 45f);

        // The middle object has no rotation of its own, yet the sum has to go on past it to the
        // root: 45 + 0 + 30 = 75.
        Assert.Equal(75f, child.transform.GetAccumulatedAngleZ(), 0.001f);
        Assert.Equal(30f, middle.transform.GetAccumulatedAngleZ(), 0.001f);
    }
}

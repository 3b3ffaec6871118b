/*
 * Checks how WidgetGeometry turns points between a widget's unrotated layout and the screen, and
 * how it derives rectangle, pivot and angle from a transform. The first tests build geometries
 * directly; the last lays out a parent and child against the 800 by 600 Screen. Results that pass
 * through trigonometry are compared to three decimals.
 */
using System.Numerics;
using Stage.Frames;

namespace Stage.Tests.Frames;

public sealed class WidgetGeometryTests : IDisposable
{
    private static readonly Rect Screen = new(0, 0, 800, 600);

    public WidgetGeometryTests() => SceneManager.CreateScene("Geometry");

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void A_positive_angle_turns_counter_clockwise_on_screen()
    {
        // The point (20, 10) lies 10 to the right of the pivot. As y grows downwards, a
        // counter-clockwise quarter turn puts it 10 above the pivot, at (10, 0).
        var geometry = new WidgetGeometry(new Rect(0, 0, 20, 20), new Vector2(10, 10), 90f);

        var right = geometry.ToScreen(new Vector2(20, 10));

        Assert.Equal(10f, right.X, 3);
        Assert.Equal(0f, right.Y, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(-135f)]
    public void ToLocal_undoes_ToScreen(float angle)
    {
        var geometry = new WidgetGeometry(new Rect(10, 20, 100, 50), new Vector2(30, 40), angle);
        var point = new Vector2(95, 61);

        var back = geometry.ToLocal(geometry.ToScreen(point));

        Assert.Equal(point.X, back.X, 3);
        Assert.Equal(point.Y, back.Y, 3);
    }

    [Fact]
    public void A_rotated_rectangle_contains_its_turned_corner_and_not_its_old_one()
    {
        // The point (2, 2) is 48 left of and 8 above the pivot, so a 45 degree turn carries that
        // corner well away and leaves its old place outside.
        var geometry = new WidgetGeometry(new Rect(0, 0, 100, 20), new Vector2(50, 10), 45f);

        Assert.True(geometry.Contains(geometry.ToScreen(new Vector2(2, 2))));
        Assert.False(geometry.Contains(new Vector2(2, 2)));
    }

    [Fact]
    public void Of_lays_out_in_the_parents_rectangle_with_the_pivot_and_the_accumulated_angle()
    {
        var parent = new SceneObject("Parent");
        parent.transform.localEulerAngles = new Vector3(0, 0, 10);
        var child = new SceneObject("Child", parent.transform);
        child.transform.anchorMin = new Vector2(0.5f, 0.5f);
        child.transform.anchorMax = new Vector2(0.5f, 0.5f);
        child.transform.offsetMax = new Vector2(40, 20);
        child.transform.pivot = Vector2.Zero;
        child.transform.localEulerAngles = new Vector3(0, 0, 20);

        // Both anchors sit at the middle of the screen, giving (400, 300), and the offset adds a
        // size of 40 by 20. A zero pivot is the rectangle's top left corner. The angles add up, 10
        // + 20 = 30, while the parent's turn leaves Rect itself unrotated.
        var geometry = WidgetGeometry.Of(child.transform, Screen);

        Assert.Equal(new Rect(400, 300, 40, 20), geometry.Rect);
        Assert.Equal(new Vector2(400, 300), geometry.Pivot);
        Assert.Equal(30f, geometry.Angle, 3);
    }
}

/*
 * Checks how a transform turns anchors and offsets into a rectangle. Each edge lies at the
 * parent's origin plus anchor × parent size plus offset, so anchors are fractions and offsets are
 * pixels. GetRect takes the parent's rectangle directly, while GetScreenRect starts from an outer
 * rectangle and applies the same rule to each ancestor down to the transform.
 */
using System.Numerics;

namespace Stage.Tests.Core;

public class TransformLayoutTests : SceneFixture
{
    /// <summary>
    /// The origin is not zero and the sides differ, so a result that drops the parent's position or
    /// mixes up the axes cannot match.
    /// </summary>
    private static readonly Rect Parent = new(100f, 50f, 400f, 200f);

    /// <summary>
    /// In the third row the anchors meet at 100 + 0.5 × 400 = 300 and 50 + 0.5 × 200 = 150. Offsets
    /// of -40 and -15, then 40 and 15, give 260, 135 and a size of 80 × 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 0f, 100f, 50f, 400f, 200f)]
    [InlineData(0f, 0f, 1f, 1f, 10f, 20f, -10f, -20f, 110f, 70f, 380f, 160f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, -40f, -15f, 40f, 15f, 260f, 135f, 80f, 30f)]
    [InlineData(0f, 1f, 1f, 1f, 0f, -30f, 0f, 0f, 100f, 220f, 400f, 30f)]
    [InlineData(1f, 0f, 1f, 0f, -50f, 0f, 0f, 40f, 450f, 50f, 50f, 40f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0f, 0f, 0f, 0f, 200f, 50f, 200f, 100f)]
    public void The_rectangle_spans_the_anchored_fractions_of_the_parent_widened_by_the_offsets(
        float anchorMinX, float anchorMinY, float anchorMaxX, float anchorMaxY,
        float offsetMinX, float offsetMinY, float offsetMaxX, float offsetMaxY,
        float x, float y, float width, float height)
    {
        var transform = new SceneObject().transform;
        transform.anchorMin = new Vector2(anchorMinX, anchorMinY);
        transform.anchorMax = new Vector2(anchorMaxX, anchorMaxY);
        transform.offsetMin = new Vector2(offsetMinX, offsetMinY);
        transform.offsetMax = new Vector2(offsetMaxX, offsetMaxY);

        Assert.Equal(new Rect(x, y, width, height), transform.GetRect(Parent));
    }

    [Fact]
    public void A_new_transform_fills_its_parent()
    {
        Assert.Equal(Parent, new SceneObject().transform.GetRect(Parent));
    }

    [Fact]
    public void Placing_in_the_parent_pins_a_pixel_rectangle_to_its_top_left_corner_whatever_the_earlier_anchors()
    {
        var transform = new SceneObject().transform;
        // An anchor left at 0.5 would shift the result by half the parent, so PlaceInParent has to
        // overwrite it.
        transform.anchorMin = new Vector2(0.5f, 0.5f);

        transform.PlaceInParent(20f, 30f, 120f, 40f);

        Assert.Equal(new Rect(120f, 80f, 120f, 40f), transform.GetRect(Parent));
    }

    [Fact]
    public void The_screen_rectangle_lays_out_each_ancestor_in_turn()
    {
        var panel = new SceneObject("Panel").transform;
        panel.anchorMin = panel.anchorMax = Vector2.Zero;
        panel.offsetMin = new Vector2(10f, 10f);
        panel.offsetMax = new Vector2(210f, 110f);
        var button = new SceneObject("Button", panel).transform;
        button.anchorMin = new Vector2(0.5f, 0.5f);
        button.anchorMax = new Vector2(1f, 1f);
        button.offsetMin = new Vector2(5f, 5f);
        button.offsetMax = new Vector2(-5f, -5f);

        var rect = button.GetScreenRect(new Rect(0f, 0f, 800f, 600f));

        // The panel covers 10, 10 to 210, 110. The button therefore runs from 10 + 100 + 5 = 115
        // and 10 + 50 + 5 = 65 to 205 and 105, which is 90 × 40.
        Assert.Equal(new Rect(115f, 65f, 90f, 40f), rect);
    }
}

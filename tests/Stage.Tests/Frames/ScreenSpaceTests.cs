using System.Numerics;
using Stage.Frames;

namespace Stage.Tests.Frames;

public sealed class ScreenSpaceTests
{
    [Theory]
    // Without a reference resolution the root follows the window, in scene pixels of the asked scale.
    [InlineData(1024f, 768f, 1f, 1f, 0f, 0f, 1024f, 768f, 1f, 1f)]
    [InlineData(2048f, 1536f, 2f, 1f, 0f, 0f, 1024f, 768f, 2f, 2f)]
    [InlineData(1600f, 900f, 1f, 1f, 0f, 0f, 1600f, 900f, 1f, 1f)]
    // The display's density only changes the size text is rasterised at; the window library already draws at it.
    [InlineData(1024f, 768f, 1f, 2f, 0f, 0f, 1024f, 768f, 1f, 2f)]
    [InlineData(1024f, 768f, 2f, 1.5f, 0f, 0f, 512f, 384f, 2f, 3f)]
    // With one, the screen fits by the smaller ratio, and the root gets the room left over along the other axis.
    [InlineData(1600f, 900f, 1f, 1f, 1024f, 768f, 1365.3334f, 768f, 1.171875f, 1.171875f)]
    [InlineData(512f, 768f, 1f, 1f, 1024f, 768f, 1024f, 1536f, 0.5f, 0.5f)]
    [InlineData(2048f, 1536f, 2f, 1f, 1024f, 768f, 1024f, 768f, 2f, 2f)]
    public void The_root_rectangle_zoom_and_glyph_scale_follow_the_window_the_scale_and_the_reference(
        float windowWidth, float windowHeight, float scale, float density, float referenceWidth, float referenceHeight,
        float screenWidth, float screenHeight, float zoom, float glyphScale)
    {
        Vector2? reference = referenceWidth > 0f ? new Vector2(referenceWidth, referenceHeight) : null;

        var space = ScreenSpace.Of(windowWidth, windowHeight, scale, density, reference);

        Assert.Equal((0f, 0f), (space.Screen.x, space.Screen.y));
        Assert.Equal(screenWidth, space.Screen.width, 3);
        Assert.Equal(screenHeight, space.Screen.height, 3);
        Assert.Equal(zoom, space.Zoom, 5);
        Assert.Equal(glyphScale, space.GlyphScale, 5);
    }

    [Fact]
    public void A_window_point_maps_into_the_scene_by_the_zoom()
    {
        var space = ScreenSpace.Of(2048f, 1536f, 2f, 1f, null);

        Assert.Equal(new Vector2(300f, 150f), space.ToScene(new Vector2(600f, 300f)));
    }
}

/*
 * Checks the sprite helpers, which give one fixed answer for a null, a destroyed and a live
 * sprite, and the private pixel test IsWhite. That test calls a block white when each pixel in it
 * is transparent or pure white, and it limits the block to the texture.
 */
using System.Reflection;
using Stage;

namespace Skinvane.Tests.Utilities;

public partial class UtilitiesTests
{
    /// <summary>
    /// The colour channels are far from white, so this pixel can pass only through its zero alpha.
    /// </summary>
    private static readonly Color Transparent = new(0.3f, 0.6f, 0.9f, 0f);

    [Fact]
    public void The_sprite_tests_answer_the_same_for_every_sprite()
    {
        var destroyed = new Sprite();
        EngineObject.Destroy(destroyed);
        Sprite?[] sprites = [null, destroyed, new Sprite()];

        Assert.All(sprites, sprite => Assert.True(Skinvane.Utilities.ShouldAttachSprite(sprite, Color.red)));
        Assert.All(sprites, sprite => Assert.False(Skinvane.Utilities.IsWhiteSprite(sprite)));
        Assert.All(sprites, sprite => Assert.False(Skinvane.Utilities.IsExcludedSprite(sprite)));
    }

    /// <summary>
    /// White passes with any alpha, such as 0.2, but a blue of 0.999 is not white. An alpha of
    /// 1e-30 already counts as visible, while 1e-44, below the normal float range, still counts as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0f, true)]
    [InlineData(1f, 1f, 1f, 1f, true)]
    [InlineData(1f, 1f, 1f, 0.2f, true)]
    [InlineData(1f, 1f, 0.999f, 1f, false)]
    [InlineData(0.5f, 0.5f, 0.5f, 1e-30f, false)]
    [InlineData(0.5f, 0.5f, 0.5f, 1e-44f, true)]
    public void A_block_is_white_when_every_pixel_is_transparent_or_pure_white(float r, float g, float b, float a, bool white)
    {
        var texture = new Texture2D(2, 2, [Transparent, Color.white, new Color(r, g, b, a), Transparent]);

        Assert.Equal(white, IsWhite(texture, new Rect(0f, 0f, 2f, 2f)));
    }

    [Fact]
    public void The_block_is_clamped_to_the_texture_from_above()
    {
        var texture = new Texture2D(2, 1, [Color.red, Color.white]);

        // The block would reach x 2.4 and y 5; cut to the 2 by 1 texture it holds only the white
        // pixel at x 1.
        Assert.True(IsWhite(texture, new Rect(1.4f, 0f, 1f, 5f)));
        // Starting at 0.5, the block still includes the red pixel at x 0.
        Assert.False(IsWhite(texture, new Rect(0.5f, 0f, 1.5f, 1f)));
    }

    [Fact]
    public void An_absent_texture_is_not_white()
    {
        var destroyed = new Texture2D();
        EngineObject.Destroy(destroyed);

        Assert.False(IsWhite(null, new Rect(0f, 0f, 1f, 1f)));
        Assert.False(IsWhite(destroyed, new Rect(0f, 0f, 1f, 1f)));
    }

    // The pixel test has no caller inside the library, so it stays private and is reached by reflection.
    private static bool IsWhite(Texture2D? texture, Rect rect) =>
        (bool)typeof(Skinvane.Utilities)
            .GetMethod("IsWhite", BindingFlags.NonPublic | BindingFlags.Static, [typeof(Texture2D), typeof(Rect)])!
            .Invoke(null, [texture, rect])!;
}

/*
 * Checks the defaults and arguments of Sprite.Create: it needs a texture, while the rectangle,
 * border and name may be left out or given.
 */
using System.Numerics;

namespace Stage.Tests.Assets;

public class SpriteTests
{
    [Fact]
    public void A_sprite_without_a_rectangle_covers_its_whole_texture()
    {
        // The pixel count must equal width times height, here 4 * 2 = 8.
        var texture = new Texture2D(4, 2, new Color[8]);

        var sprite = Sprite.Create(texture, name: "Panel");

        Assert.Same(texture, sprite.texture);
        // Without a rectangle the sprite starts at the origin and takes its size in pixels from
        // the texture.
        Assert.Equal(new Rect(0f, 0f, 4f, 2f), sprite.rect);
        Assert.Equal(Vector4.Zero, sprite.border);
        Assert.Equal("Panel", sprite.name);
    }

    [Fact]
    public void A_sprite_keeps_the_given_rectangle_and_border()
    {
        var texture = new Texture2D(4, 4, new Color[16]);

        var sprite = Sprite.Create(texture, new Rect(1f, 1f, 2f, 2f), new Vector4(1f, 0f, 1f, 0f));

        // The rectangle is one pixel in from each side and the border is uneven, so falling back
        // to a default would show.
        Assert.Equal(new Rect(1f, 1f, 2f, 2f), sprite.rect);
        Assert.Equal(new Vector4(1f, 0f, 1f, 0f), sprite.border);
    }

    [Fact]
    public void A_sprite_needs_a_texture()
    {
        Assert.Throws<ArgumentNullException>(() => Sprite.Create(null!));
    }
}

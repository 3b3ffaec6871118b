using System.Numerics;

namespace Stage;

/// <summary>A rectangle of a texture, with borders that stay unstretched when the sprite is drawn sliced.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The texture the sprite shows part of.</summary>
    public Texture2D? texture;

    /// <summary>The part of the texture, in pixels from its top-left corner.</summary>
    public Rect rect;

    /// <summary>Border widths in pixels: x left, y top, z right, w bottom. All zero draws the sprite simply stretched.</summary>
    public Vector4 border;

    /// <summary>Creates a sprite over a texture; without <paramref name="rect"/> it covers the whole texture.</summary>
    public static Sprite Create(Texture2D texture, Rect? rect = null, Vector4 border = default, string name = "Sprite")
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite
        {
            texture = texture,
            rect = rect ?? new Rect(0, 0, texture.width, texture.height),
            border = border,
            name = name,
        };
    }
}

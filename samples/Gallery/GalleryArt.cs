using Stage;

namespace Gallery;

/// <summary>The gallery's textures, drawn in code: a white square, a rounded panel with a nine-slice border and a checkerboard.</summary>
public static class GalleryArt
{
    /// <summary>The border, in pixels, that a sliced panel keeps unstretched.</summary>
    public const int PanelBorder = 8;

    private const int PanelSize = 24;

    /// <summary>A plain white sprite, which shows its image's colour exactly.</summary>
    public static Sprite CreateWhiteSprite() =>
        Sprite.Create(new Texture2D(4, 4, Enumerable.Repeat(Color.white, 16).ToArray()) { name = "White" }, name: "White");

    /// <summary>A white panel with rounded corners and a darker rim, sliced so that it stretches to any size.</summary>
    public static Sprite CreatePanelSprite()
    {
        var pixels = new Color[PanelSize * PanelSize];
        for (var y = 0; y < PanelSize; y++)
        {
            for (var x = 0; x < PanelSize; x++)
                pixels[y * PanelSize + x] = GetPanelPixel(x, y);
        }
        var texture = new Texture2D(PanelSize, PanelSize, pixels) { name = "Panel" };
        return Sprite.Create(texture, border: new System.Numerics.Vector4(PanelBorder), name: "Panel");
    }

    /// <summary>A 64 by 64 checkerboard of two blues in cells of 8 pixels.</summary>
    public static Texture2D CreateChecker()
    {
        const int Size = 64;
        const int Cell = 8;
        var light = new Color(0.55f, 0.7f, 0.95f);
        var dark = new Color(0.15f, 0.25f, 0.5f);
        var pixels = new Color[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = ((i % Size / Cell) + (i / Size / Cell)) % 2 == 0 ? light : dark;
        return new Texture2D(Size, Size, pixels) { name = "Checker" };
    }

    private static Color GetPanelPixel(int x, int y)
    {
        const float Radius = 7.5f;
        var dx = Math.Max(0f, Math.Max(Radius - (x + 0.5f), x + 0.5f - (PanelSize - Radius)));
        var dy = Math.Max(0f, Math.Max(Radius - (y + 0.5f), y + 0.5f - (PanelSize - Radius)));
        var distance = float.Sqrt(dx * dx + dy * dy);
        var alpha = Math.Clamp(Radius - distance + 0.5f, 0f, 1f);
        var rim = distance > Radius - 1.5f ? 0.8f : 1f;
        return new Color(rim, rim, rim, alpha);
    }
}

using System.Diagnostics.CodeAnalysis;
using Stage;

namespace Skinvane;

public static partial class Utilities
{
    /// <summary>Whether a graphic's colour with this sprite is worth binding; true for every sprite and colour, present or not.</summary>
    public static bool ShouldAttachSprite(Sprite? sprite, Color color) => true;

    /// <summary>Whether the sprite is a plain white one; false for every sprite.</summary>
    public static bool IsWhiteSprite(Sprite? sprite) => false;

    /// <summary>Whether the sprite is excluded from theming; false for every sprite.</summary>
    public static bool IsExcludedSprite(Sprite? sprite) => false;

    [SuppressMessage("CodeQuality", "IDE0051", Justification = "Kept with the sprite tests for the editing tools; nothing calls it yet.")]
    private static bool HasLabel(string path, string label) => false;

    private static bool IsWhite(Color color) => color.r == 1f && color.g == 1f && color.b == 1f;

    // Every pixel must be fully transparent or pure white; the bounds are clamped from above only.
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The pixel whiteness test for the editing tools; nothing calls it yet.")]
    private static bool IsWhite(Texture2D? texture, Rect rect)
    {
        if (!EngineObject.IsAlive(texture))
            return false;
        var width = Math.Min(FloatMath.RoundToInt(rect.width), texture.width);
        var height = Math.Min(FloatMath.RoundToInt(rect.height), texture.height);
        var x = Math.Min(FloatMath.RoundToInt(rect.x), texture.width - 1);
        var y = Math.Min(FloatMath.RoundToInt(rect.y), texture.height - 1);
        foreach (var pixel in texture.GetPixels(x, y, width, height))
        {
            if (!FloatMath.Approximately(pixel.a, 0f) && !IsWhite(pixel))
                return false;
        }

        return true;
    }
}

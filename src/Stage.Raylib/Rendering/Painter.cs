using System.Numerics;
using Raylib_cs;

namespace Stage.Raylib.Rendering;

/// <summary>The drawing primitives the renderer needs, in the platform's types.</summary>
internal static class Painter
{
    /// <summary>Fills <paramref name="rect"/> with <paramref name="tint"/>.</summary>
    public static void FillRect(Rect rect, NativeColor tint) => Native.DrawRectangleRec(ToNative(rect), tint);

    /// <summary>Draws the <paramref name="source"/> part of a texture stretched over <paramref name="destination"/>.</summary>
    public static void DrawTexture(NativeTexture texture, Rect source, Rect destination, NativeColor tint) =>
        Native.DrawTexturePro(texture, ToNative(source), ToNative(destination), Vector2.Zero, 0f, tint);

    /// <summary>Draws a texture part in nine slices: the <paramref name="border"/> (left, top, right, bottom) keeps its size.</summary>
    public static void DrawSliced(NativeTexture texture, Rect source, Vector4 border, Rect destination, NativeColor tint)
    {
        var patch = new NPatchInfo
        {
            Source = ToNative(source),
            Left = (int)border.X,
            Top = (int)border.Y,
            Right = (int)border.Z,
            Bottom = (int)border.W,
            Layout = NPatchLayout.NinePatch,
        };
        Native.DrawTextureNPatch(texture, patch, ToNative(destination), Vector2.Zero, 0f, tint);
    }

    /// <summary>Draws the edge of <paramref name="rect"/>, <paramref name="thickness"/> pixels wide, inside it.</summary>
    public static void OutlineRect(Rect rect, float thickness, NativeColor color) => Native.DrawRectangleLinesEx(ToNative(rect), thickness, color);

    private static Rectangle ToNative(Rect rect) => new(rect.x, rect.y, rect.width, rect.height);
}

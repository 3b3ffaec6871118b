/*
 * Turns the loaded scenes into two flat lists, quads and glyph runs, and replays them with direct
 * raylib calls. FromScene walks the active objects once, resolving rectangles, tints, textures and
 * fonts; RunFrame and Capture then share Submit and differ only in how they finish the frame. The
 * lists are a snapshot: a later change to the scene or the window size doesn't show. The window
 * must be open from FromScene until Dispose, because the textures and fonts live in its GL
 * context.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Image = Stage.UI.Image;
using Stage;
using Stage.Raylib;
using Stage.Raylib.Resources;
using Stage.UI;
using Native = Raylib_cs.Raylib;
using NativeColor = Raylib_cs.Color;
using NativeFont = Raylib_cs.Font;
using NativeImage = Raylib_cs.Image;
using NativeTexture = Raylib_cs.Texture2D;
using Texture2D = Stage.Texture2D;

namespace Skinvane.Benchmarks;

/// <summary>The stress scene drawn the way a hand-written raylib program would: every quad and glyph run worked out once,
/// then each frame is only raylib calls, in the window's drawing order, with its own textures and fonts.</summary>
/// <remarks>The fonts are the window's default font at the texts' sizes with the same characters; texts are one
/// <c>DrawTextEx</c> each from a UTF-8 copy made once, so a frame allocates nothing.</remarks>
internal sealed unsafe class PlainStressLoop : IDisposable
{
    private static readonly NativeColor Background = new(24, 26, 31, 255);
    private readonly List<Quad> quads = [];
    private readonly List<GlyphRun> runs = [];
    private readonly Dictionary<Texture2D, NativeTexture> textures = [];
    /// <summary>
    /// Keyed by font size, so texts of one size share a font and its atlas.
    /// </summary>
    private readonly Dictionary<int, NativeFont> fonts = [];
    private readonly byte[] fontData = BundledFonts.LoadSans();

    private PlainStressLoop()
    {
    }

    /// <summary>Reads what the loaded scenes show in a window of the current size, and loads the textures and fonts for it.</summary>
    public static PlainStressLoop FromScene()
    {
        var loop = new PlainStressLoop();
        var screen = new Rect(0, 0, Native.GetScreenWidth(), Native.GetScreenHeight());
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
                loop.Visit(scene.GetRootAt(r), screen);
        }
        return loop;
    }

    /// <summary>The number of textured or filled quads and of glyph runs drawn each frame.</summary>
    public (int Quads, int Runs) Count => (quads.Count, runs.Count);

    /// <summary>Draws one frame and returns the timestamp taken just before it is handed over (the batch flush and the swap).</summary>
    public long RunFrame()
    {
        Submit();
        var handOver = Stopwatch.GetTimestamp();
        Native.EndDrawing();
        return handOver;
    }

    /// <summary>Draws one frame and returns a copy of it; the caller unloads the image.</summary>
    public NativeImage Capture()
    {
        Submit();
        // Sends quads still waiting in the batch to the GPU before the pixels are read, and the
        // read comes before EndDrawing because that call swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var image = Native.LoadImageFromScreen();
        Native.EndDrawing();
        return image;
    }

    /// <summary>Unloads the textures and fonts.</summary>
    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Native.UnloadTexture(texture);
        foreach (var font in fonts.Values)
            Native.UnloadFont(font);
        // Emptied so that a second Dispose finds nothing to unload twice.
        textures.Clear();
        fonts.Clear();
    }

    private void Submit()
    {
        Native.BeginDrawing();
        Native.ClearBackground(Background);
        Native.BeginMode2D(new Camera2D { Zoom = 1f });
        foreach (var quad in CollectionsMarshal.AsSpan(quads))
            DrawQuad(quad);
        // Runs follow all the quads, so text lies over every image whatever its place in the
        // scene.
        foreach (var run in CollectionsMarshal.AsSpan(runs))
        {
            // The pin only has to last for the call. Even an empty text holds its terminating zero
            // byte, so the pointer is not null.
            fixed (byte* text = run.Utf8)
                Native.DrawTextEx(run.Font, (sbyte*)text, run.Position, run.Size, 0f, run.Tint);
        }
        Native.EndMode2D();
    }

    private static void DrawQuad(in Quad quad)
    {
        // No texture means a plain filled rectangle. A nine-patch carries its own source
        // rectangle, so quad.Source matters only in the last case.
        if (quad.Texture is not { } texture)
            Native.DrawRectanglePro(quad.Destination, quad.Origin, quad.Rotation, quad.Tint);
        else if (quad.Slices is { } patch)
            Native.DrawTextureNPatch(texture, patch, quad.Destination, quad.Origin, quad.Rotation, quad.Tint);
        else
            Native.DrawTexturePro(texture, quad.Source, quad.Destination, quad.Origin, quad.Rotation, quad.Tint);
    }

    private void Visit(SceneObject sceneObject, Rect screen)
    {
        // Returning before the child loop hides the whole subtree, whereas a disabled component
        // below is skipped alone and its children are still visited.
        if (!sceneObject.activeSelf)
            return;
        for (var i = 0; i < sceneObject.componentCount; i++)
        {
            switch (sceneObject.GetComponentAt(i))
            {
                case Image { enabled: true } image:
                    AddImage(image, screen);
                    break;
                case Text { enabled: true } text:
                    AddText(text, screen);
                    break;
            }
        }
        // Children come after their parent's own components, and list order is draw order, so they
        // cover the parent.
        for (var i = 0; i < sceneObject.transform.childCount; i++)
            Visit(sceneObject.transform.GetChild(i).sceneObject, screen);
    }

    private void AddImage(Image image, Rect screen)
    {
        var rect = image.transform.GetScreenRect(screen);
        // raylib puts Origin at the destination's X and Y and rotates around it, so both are based
        // on the pivot. A 200 by 40 rect at (100, 50) with pivot (0.5, 0.5) gives destination
        // (200, 70) and origin (100, 20), which puts the unrotated corner back at (100, 50). The
        // angle is negated because raylib turns clockwise for positive values.
        var pivot = rect.position + rect.size * image.transform.pivot;
        var quad = new Quad
        {
            Destination = new Rectangle(pivot.X, pivot.Y, rect.width, rect.height),
            Origin = pivot - rect.position,
            Rotation = -image.transform.GetAccumulatedAngleZ(),
            Tint = ColorConversion.ToNative(image.color),
        };
        // With no sprite, or a texture no longer alive, Texture stays null and the quad is drawn
        // as a fill in the tint.
        if (image.GetActiveSprite() is { texture: { } texture } sprite && EngineObject.IsAlive(texture))
        {
            quad.Texture = GetTexture(texture);
            quad.Source = new Rectangle(sprite.rect.x, sprite.rect.y, sprite.rect.width, sprite.rect.height);
            // The border reads as left, top, right, bottom, with fractions cut off by the casts. A
            // sliced image with a zero border is stretched whole.
            if (image.imageType == ImageType.Sliced && sprite.border != Vector4.Zero)
                quad.Slices = new NPatchInfo { Source = quad.Source, Left = (int)sprite.border.X, Top = (int)sprite.border.Y, Right = (int)sprite.border.Z, Bottom = (int)sprite.border.W, Layout = NPatchLayout.NinePatch };
        }
        quads.Add(quad);
    }

    private void AddText(Text text, Rect screen)
    {
        var rect = text.transform.GetScreenRect(screen);
        var font = GetFont(text.fontSize);
        // raylib reads text up to a zero byte, which GetBytes would not add by itself.
        var utf8 = Encoding.UTF8.GetBytes(text.text + "\0");
        Vector2 size;
        fixed (byte* bytes = utf8)
            size = Native.MeasureTextEx(font, (sbyte*)bytes, text.fontSize, 0f);
        // The alignment value counts through a three by three grid row by row. Value 5 gives
        // column 2 and row 1, so a text 80 wide in a rect 200 wide starts 120 from the left, and
        // one of size 20 in a height of 40 starts 10 down. The position is rounded to whole
        // pixels.
        var (column, row) = ((int)text.alignment % 3, (int)text.alignment / 3);
        var position = new Vector2(
            float.Round(rect.x + (rect.width - size.X) * column / 2f),
            float.Round(rect.y + (rect.height - text.fontSize) * row / 2f));
        runs.Add(new GlyphRun(font, utf8, position, text.fontSize, ColorConversion.ToNative(text.color)));
    }

    private NativeTexture GetTexture(Texture2D texture)
    {
        if (textures.TryGetValue(texture, out var loaded))
            return loaded;
        var bytes = TexturePixels.ToRgba8(texture);
        // The upload copies the pixels to the GPU, so the pin can end with the block. The image
        // itself is never unloaded, since its data belongs to the managed array.
        fixed (byte* data = bytes)
        {
            var image = new NativeImage { Data = data, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            loaded = Native.LoadTextureFromImage(image);
        }
        Native.SetTextureFilter(loaded, TextureFilter.Bilinear);
        textures.Add(texture, loaded);
        return loaded;
    }

    private NativeFont GetFont(int size)
    {
        if (fonts.TryGetValue(size, out var font))
            return font;
        // Loaded at the size it is drawn with, so glyphs are not scaled from the atlas.
        font = Native.LoadFontFromMemory(".ttf", fontData, size, GlyphSet.Codepoints, GlyphSet.Codepoints.Length);
        Native.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts.Add(size, font);
        return font;
    }

    private struct Quad
    {
        public NativeTexture? Texture;
        public Rectangle Source;
        public NPatchInfo? Slices;
        public Rectangle Destination;
        public Vector2 Origin;
        public float Rotation;
        public NativeColor Tint;
    }

    private readonly record struct GlyphRun(NativeFont Font, byte[] Utf8, Vector2 Position, float Size, NativeColor Tint);
}

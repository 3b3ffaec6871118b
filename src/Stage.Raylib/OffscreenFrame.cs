using Raylib_cs;
using Stage.Frames;
using Stage.Raylib.Rendering;
using Stage.Raylib.Resources;

namespace Stage.Raylib;

/// <summary>Draws the loaded scenes once with the window's renderer into an image of any size, and saves it as a PNG.</summary>
/// <remarks>A hidden window provides the drawing context, so a display (or a virtual one) is still needed.</remarks>
public static class OffscreenFrame
{
    /// <summary>Draws the loaded scenes in a <paramref name="width"/> by <paramref name="height"/> frame and writes it to <paramref name="path"/>.</summary>
    /// <exception cref="InvalidOperationException">No drawing context could be opened.</exception>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(int width, int height, string path)
    {
        Native.SetTraceLogLevel(TraceLogLevel.Error);
        Native.SetConfigFlags(ConfigFlags.HiddenWindow);
        Native.InitWindow(64, 64, "Skinvane off-screen frame");
        if (!Native.IsWindowReady())
            throw new InvalidOperationException($"No drawing context could be opened on display '{Environment.GetEnvironmentVariable("DISPLAY")}'.");
        try
        {
            using var resources = new GpuResources();
            Draw(resources, width, height, path);
        }
        finally
        {
            Native.CloseWindow();
        }
    }

    private static void Draw(GpuResources resources, int width, int height, string path)
    {
        var drawList = new DrawList();
        drawList.Collect(new Rect(0, 0, width, height));
        var target = Native.LoadRenderTexture(width, height);
        try
        {
            Native.BeginTextureMode(target);
            Native.ClearBackground(ColorConversion.ToNative(HeadlessFrame.ClearColor));
            new SceneRenderer(resources).Draw(drawList, new Rect(0, 0, width, height));
            Native.EndTextureMode();
            SaveTexture(target.Texture, path);
        }
        finally
        {
            Native.UnloadRenderTexture(target);
        }
    }

    // Blending into a texture also blends its alpha; the frame is opaque on screen, so the image drops its alpha.
    private static void SaveTexture(NativeTexture texture, string path)
    {
        var image = Native.LoadImageFromTexture(texture);
        try
        {
            Native.ImageFlipVertical(ref image);
            Native.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Screenshot.Save(image, path);
        }
        finally
        {
            Native.UnloadImage(image);
        }
    }
}

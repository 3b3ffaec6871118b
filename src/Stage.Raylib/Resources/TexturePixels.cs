using Raylib_cs;

namespace Stage.Raylib.Resources;

/// <summary>Turns a texture asset's float pixels into 8-bit RGBA bytes, rows from the top as the GPU upload expects.</summary>
internal static unsafe class TexturePixels
{
    /// <summary>The texture's pixels as RGBA bytes.</summary>
    public static byte[] ToRgba8(Texture2D texture)
    {
        var pixels = texture.GetPixels();
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = ColorConversion.ToNative(pixels[i]);
            bytes[i * 4] = color.R;
            bytes[i * 4 + 1] = color.G;
            bytes[i * 4 + 2] = color.B;
            bytes[i * 4 + 3] = color.A;
        }
        return bytes;
    }

    /// <summary>Uploads the texture's pixels as a new GPU texture.</summary>
    public static NativeTexture Upload(Texture2D texture)
    {
        var bytes = ToRgba8(texture);
        fixed (byte* data = bytes)
        {
            var image = new NativeImage
            {
                Data = data,
                Width = texture.width,
                Height = texture.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var handle = Native.LoadTextureFromImage(image);
            Native.SetTextureFilter(handle, TextureFilter.Bilinear);
            return handle;
        }
    }

    /// <summary>Writes the texture's pixels into an existing GPU texture of the same size.</summary>
    public static void Refresh(NativeTexture handle, Texture2D texture)
    {
        var bytes = ToRgba8(texture);
        fixed (byte* data = bytes)
            Native.UpdateTexture(handle, data);
    }
}

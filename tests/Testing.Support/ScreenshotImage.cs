using Stage;
using StbImageSharp;

namespace Testing.Support;

/// <summary>A PNG screenshot read into memory, for checking pixels.</summary>
/// <remarks>Read with the managed decoder, so that helpers shared with headless tests load no native library.</remarks>
public sealed class ScreenshotImage : IDisposable
{
    private ImageResult? image;

    public ScreenshotImage(string path)
    {
        Assert.True(File.Exists(path), $"The screenshot {path} was not written.");
        image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        Assert.True(image.Width > 0, $"The screenshot {path} could not be read.");
    }

    public int Width => Image.Width;

    public int Height => Image.Height;

    private ImageResult Image => image ?? throw new ObjectDisposedException(nameof(ScreenshotImage));

    /// <summary>The pixel at (<paramref name="x"/>, <paramref name="y"/>) from the top-left corner, as 8-bit channels.</summary>
    public (int r, int g, int b) At(float x, float y)
    {
        var start = ((int)y * Image.Width + (int)x) * 3;
        var data = Image.Data;
        return (data[start], data[start + 1], data[start + 2]);
    }

    /// <summary>How many pixels inside <paramref name="area"/> pass <paramref name="test"/>.</summary>
    public int Count(Rect area, Func<(int r, int g, int b), bool> test)
    {
        var count = 0;
        for (var y = (int)area.yMin; y < (int)area.yMax; y++)
        {
            for (var x = (int)area.xMin; x < (int)area.xMax; x++)
            {
                if (test(At(x, y)))
                    count++;
            }
        }
        return count;
    }

    public void Dispose() => image = null;
}

using Raylib_cs;

namespace Stage.Raylib.Tests.Support;

/// <summary>A PNG screenshot read into memory, for checking pixels.</summary>
public sealed class ScreenshotImage : IDisposable
{
    private Image image;

    public ScreenshotImage(string path)
    {
        Assert.True(File.Exists(path), $"The screenshot {path} was not written.");
        image = Raylib_cs.Raylib.LoadImage(path);
        Assert.True(image.Width > 0, $"The screenshot {path} could not be read.");
    }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>The pixel at (<paramref name="x"/>, <paramref name="y"/>) from the top-left corner, as 8-bit channels.</summary>
    public (int r, int g, int b) At(float x, float y)
    {
        var color = Raylib_cs.Raylib.GetImageColor(image, (int)x, (int)y);
        return (color.R, color.G, color.B);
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

    public void Dispose()
    {
        if (image.Width > 0)
            Raylib_cs.Raylib.UnloadImage(image);
        image = default;
    }
}

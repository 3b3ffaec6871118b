namespace Stage.Raylib.Resources;

/// <summary>The fonts that ship inside the window library, so that no font needs to be installed on the machine.</summary>
/// <remarks>Both are DejaVu fonts; their licence text is Fonts/LICENSE-DejaVu.txt beside the library.</remarks>
public static class BundledFonts
{
    /// <summary>The bytes of DejaVu Sans, the window's default font; each call returns a new copy.</summary>
    public static byte[] LoadSans() => Read("DejaVuSans.ttf");

    /// <summary>The bytes of DejaVu Sans Mono, a monospaced companion; each call returns a new copy.</summary>
    public static byte[] LoadMono() => Read("DejaVuSansMono.ttf");

    private static byte[] Read(string fileName)
    {
        using var stream = typeof(BundledFonts).Assembly.GetManifestResourceStream("Stage.Raylib.Fonts." + fileName)
            ?? throw new InvalidOperationException($"The bundled font {fileName} is missing from the library.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}

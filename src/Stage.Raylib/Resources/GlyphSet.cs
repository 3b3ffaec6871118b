namespace Stage.Raylib.Resources;

/// <summary>The characters every font is loaded with: printable ASCII, Latin-1, Latin Extended-A and common punctuation.</summary>
internal static class GlyphSet
{
    private static readonly int[] Extras =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713,
    ];

    /// <summary>The codepoints, in ascending order.</summary>
    public static readonly int[] Codepoints = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
            codepoints.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++)
            codepoints.Add(c);
        codepoints.AddRange(Extras);
        return [.. codepoints];
    }
}

namespace Skinvane.Tool.Swatch;

/// <summary>Where things go on a swatch sheet, in pixels: a name column, then one column per variation.</summary>
internal static class SwatchLayout
{
    public const float Margin = 24f;
    public const float NameWidth = 240f;
    public const float ColumnWidth = 320f;
    public const float HeaderHeight = 56f;
    public const float SectionHeight = 40f;
    public const float Padding = 8f;
    public const float ChipWidth = 64f;
    public const float ThumbnailSize = 72f;
    public const float LabelSize = 16f;
    public const float SampleSize = 20f;
    public const float CaptionSize = 12f;

    /// <summary>The left edge of a variation's column.</summary>
    public static float ColumnX(int variation) => Margin + NameWidth + variation * ColumnWidth;

    /// <summary>The width of a sheet with that many variations.</summary>
    public static int Width(int variations) => (int)MathF.Ceiling(ColumnX(variations) + Margin);

    /// <summary>The height of a row showing a value of that display; a row takes the largest of its values' heights.</summary>
    public static float RowHeight(ValueDisplay display) => display.Form switch
    {
        DisplayForm.Color => 48f,
        DisplayForm.Image => ThumbnailSize + 2 * Padding,
        _ when display.TextSize is { } size => MathF.Max(40f, size + 2 * Padding),
        _ => 44f,
    };
}

using System.Globalization;
using Stage;
using Stage.UI;

namespace Skinvane.Tool.Swatch;

/// <summary>Draws one value in its cell from its kind's display: a colour chip with its hex value, a thumbnail, a sample line in a font or size, or text.</summary>
internal static class SwatchValue
{
    /// <summary>
    /// Shared by the Font and FontAsset cases, so both kinds of font show the same characters.
    /// </summary>
    public const string Sample = "Aa Gg 0123";

    /// <summary>Adds the scene objects that show <paramref name="cell"/>'s value, in the form its kind gives it.</summary>
    public static void Draw(SwatchSheet sheet, SwatchCell cell)
    {
        var name = $"{cell.Kind}.{cell.Option}.{cell.Variation}";
        var rect = cell.Rect;
        var inner = new Rect(rect.x + SwatchLayout.Padding, rect.y + SwatchLayout.Padding, rect.width - 2 * SwatchLayout.Padding, rect.height - 2 * SwatchLayout.Padding);
        var display = cell.Display;
        switch (display.Form, display.Visual)
        {
            case (DisplayForm.Color, _):
                ChipBorder(sheet, name, ChipRect(cell));
                if (display.Color.a < 1f)
                    TranslucencyBacking(sheet, name, ChipRect(cell));
                sheet.Place(name + ".Chip", ChipRect(cell)).AddComponent<Image>().color = display.Color;
                sheet.Label(name, After(inner, SwatchLayout.ChipWidth), display.Text, SwatchLayout.LabelSize);
                break;
            case (DisplayForm.Number, _):
                sheet.Label(name, inner, display.Text, display.TextSize ?? SwatchLayout.SampleSize);
                break;
            case (DisplayForm.Image, Sprite sprite):
                Thumbnail(sheet, name, inner, sprite, display.Rotation);
                break;
            case (DisplayForm.Image, Texture2D texture):
                Backing(sheet, name, inner);
                var raw = sheet.Place(name + ".Thumbnail", Fit(inner, texture.width, texture.height)).AddComponent<RawImage>();
                raw.texture = texture;
                sheet.Label(name, After(inner, SwatchLayout.ThumbnailSize), display.Text, SwatchLayout.LabelSize);
                break;
            case (DisplayForm.Font, Font font):
                sheet.Label(name, inner, $"{Sample}  {display.Text}", SwatchLayout.SampleSize, font);
                break;
            case (DisplayForm.Font, FontAsset fontAsset):
                GlyphSample(sheet, name, inner, fontAsset, display.Text);
                break;
            default:
                sheet.Label(name, inner, display.Text, SwatchLayout.LabelSize);
                break;
        }

        if (cell.InheritedFrom is { } source)
            InheritedCaption(sheet, name, rect, source);
    }

    /// <summary>Where a colour chip is drawn in its cell.</summary>
    public static Rect ChipRect(SwatchCell cell) =>
        new(cell.Rect.x + SwatchLayout.Padding, cell.Rect.y + SwatchLayout.Padding, SwatchLayout.ChipWidth, cell.Rect.height - 2 * SwatchLayout.Padding);

    private static void Thumbnail(SwatchSheet sheet, string name, Rect inner, Sprite sprite, float rotation)
    {
        Backing(sheet, name, inner);
        var image = sheet.Place(name + ".Thumbnail", Fit(inner, sprite.rect.width, sprite.rect.height)).AddComponent<Image>();
        image.sprite = sprite;
        image.transform.localEulerAngles = new(0f, 0f, rotation);
        // The angle is named only when there is one, as in "arrow, 90 deg".
        var caption = rotation == 0f ? sprite.name : $"{sprite.name}, {rotation.ToString("0.#", CultureInfo.InvariantCulture)} deg";
        sheet.Label(name, After(inner, SwatchLayout.ThumbnailSize), caption, SwatchLayout.LabelSize);
    }

    private static void GlyphSample(SwatchSheet sheet, string name, Rect inner, FontAsset fontAsset, string caption)
    {
        var glyph = sheet.Place(name, inner).AddComponent<GlyphText>();
        glyph.text = $"{Sample}  {caption}";
        glyph.font = fontAsset;
        glyph.fontSize = SwatchLayout.SampleSize;
        glyph.color = SwatchSheet.Ink;
        glyph.alignment = TextAnchor.MiddleLeft;
        glyph.wrap = false;
    }

    // An inherited value is drawn like any other, with the look it comes from in small grey type at the cell's top right.
    private static void InheritedCaption(SwatchSheet sheet, string name, Rect rect, string source)
    {
        var caption = sheet.Label(name + ".Inherited", new Rect(rect.x, rect.y + 2, rect.width - SwatchLayout.Padding, SwatchLayout.CaptionSize + 4), "from " + source, SwatchLayout.CaptionSize);
        caption.alignment = TextAnchor.UpperRight;
        caption.color = SwatchSheet.Backing;
    }

    // White and near-white chips would vanish on the paper, so every chip sits on a hairline frame one pixel larger.
    private static void ChipBorder(SwatchSheet sheet, string name, Rect chip) =>
        sheet.Place(name + ".Border", new Rect(chip.x - 1f, chip.y - 1f, chip.width + 2f, chip.height + 2f)).AddComponent<Image>().color = SwatchSheet.Hairline;

    // A translucent colour shows over black in the chip's lower half and over the paper in its upper half.
    private static void TranslucencyBacking(SwatchSheet sheet, string name, Rect chip) =>
        sheet.Place(name + ".Backing", chip with { y = chip.y + chip.height / 2, height = chip.height / 2 }).AddComponent<Image>().color = Color.black;

    // Light sprites would vanish on the paper, so thumbnails sit on a mid-grey square.
    private static void Backing(SwatchSheet sheet, string name, Rect inner)
    {
        // Must match the box in Fit, or the picture would no longer sit centred on its square.
        var box = MathF.Min(SwatchLayout.ThumbnailSize, inner.height);
        sheet.Place(name + ".Backing", new Rect(inner.x, inner.y + (inner.height - box) / 2, box, box)).AddComponent<Image>().color = SwatchSheet.Backing;
    }

    // A thumbnail keeps its aspect inside a square at the cell's left.
    private static Rect Fit(Rect inner, float width, float height)
    {
        var box = MathF.Min(SwatchLayout.ThumbnailSize, inner.height);
        // The longer side fills the box: in a box of 72, a 128 by 64 picture scales by 0.5625 to
        // 72 by 36, and a 16 by 16 one grows to 72 by 72. The inner maximum of 1 prevents division
        // by zero for an empty picture.
        var scale = box / MathF.Max(1f, MathF.Max(width, height));
        var (w, h) = (width * scale, height * scale);
        return new Rect(inner.x + (box - w) / 2, inner.y + (inner.height - h) / 2, w, h);
    }

    /// <summary>
    /// The space right of a chip or thumbnail, less one padding as a gap: 304 wide with 64 taken
    /// leaves 232.
    /// </summary>
    private static Rect After(Rect inner, float taken) =>
        new(inner.x + taken + SwatchLayout.Padding, inner.y, inner.width - taken - SwatchLayout.Padding, inner.height);
}

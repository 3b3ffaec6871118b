using Stage;
using Stage.UI;

namespace Skinvane.Wrappers;

/// <summary>Themes the integer size of a text: theme sizes are rounded to the nearest integer, ties to even.</summary>
/// <remarks>Sizes beyond the integer range are clamped to it; a size that is not a number leaves the text unchanged.</remarks>
public class TextFontSize : Wrapper<FontSizeValue, Text>, IWrapperRounding<FontSizeValue>
{
    // The smallest float above the int range; int.MaxValue itself is not representable as a float.
    private const float IntRangeEnd = 2147483648f;

    /// <summary>Creates the accessor named "fontSize".</summary>
    public TextFontSize()
    {
        Name = "fontSize";
    }

    /// <inheritdoc/>
    protected override FontSizeValue Get(Text widget) => widget.fontSize;

    /// <inheritdoc/>
    protected override void Set(Text widget, FontSizeValue value)
    {
        if (float.IsNaN(value.Value))
            return;
        widget.fontSize = ToInt(value.Value);
    }

    /// <summary>The size the text would store: the nearest integer within the integer range; not a number stays as it is.</summary>
    public FontSizeValue Round(FontSizeValue value) => float.IsNaN(value.Value) ? value : ToInt(value.Value);

    private static int ToInt(float size)
    {
        if (size >= IntRangeEnd)
            return int.MaxValue;
        if (size <= int.MinValue)
            return int.MinValue;
        return FloatMath.RoundToInt(size);
    }
}

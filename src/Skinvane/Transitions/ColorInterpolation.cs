using Stage;

namespace Skinvane;

/// <summary>Blends colours in OKLab, alpha straight, so that blue to yellow passes through no grey.</summary>
/// <remarks>Preparing and blending use quick forms of the conversions, within 2e-5 per channel of the exact ones: far below one step of an 8-bit channel.</remarks>
public sealed class ColorInterpolation : PreparedInterpolation<Color, OklabColor>
{
    /// <summary>The one instance.</summary>
    public static readonly ColorInterpolation Instance = new();

    private ColorInterpolation()
    {
    }

    /// <summary>The colour in OKLab.</summary>
    public override OklabColor Prepare(Color value) => OklabColor.FromColorQuick(value);

    /// <summary>The OKLab blend, back in sRGB.</summary>
    public override Color Blend(OklabColor from, OklabColor to, float progress) => OklabColor.LerpToColorQuick(from, to, progress);

    /// <inheritdoc/>
    internal override void BlendAll(ReadOnlySpan<OklabColor> from, ReadOnlySpan<OklabColor> to, float progress, Span<Color> into) =>
        OklabColor.LerpToColorsQuick(from, to, progress, into);
}

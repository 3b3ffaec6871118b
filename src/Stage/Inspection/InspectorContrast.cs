namespace Stage.Inspection;

/// <summary>A text colour's contrast against what is drawn behind it, and whether it meets the level asked for.</summary>
/// <param name="Ratio">The contrast ratio, from 1 to 21.</param>
/// <param name="Lightness">The lightness contrast, signed, from about -108 to 106.</param>
/// <param name="Needed">The ratio the text needs at the level asked for.</param>
/// <param name="Exempt">Whether the text belongs to a switched-off control, which needs no contrast.</param>
public sealed record InspectorContrast(double Ratio, double Lightness, double Needed, bool Exempt = false)
{
    /// <summary>Whether the ratio meets <see cref="Needed"/>, or the text is exempt.</summary>
    public bool Passes => Exempt || Ratio >= Needed;
}

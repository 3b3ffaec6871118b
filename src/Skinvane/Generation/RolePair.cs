using Stage;

namespace Skinvane.Generation;

/// <summary>One line of the role table: a front role drawn on a back role, and the contrast it needs in each look.</summary>
/// <param name="Front">The role drawn in front: a text, a face, a caret or a mark.</param>
/// <param name="Back">The role it stands on.</param>
/// <param name="Use">Whether the front is text or a face, which sets the minimums.</param>
public readonly record struct RolePair(ColorRole Front, ColorRole Back, PairUse Use)
{
    /// <summary>The WCAG 2.2 contrast ratio the pair needs in <paramref name="look"/>.</summary>
    public double MinimumRatio(LookKind look) => (Use, look) switch
    {
        (PairUse.Text, LookKind.Contrast) => 7.0,
        (PairUse.Text, _) => 4.5,
        (PairUse.Face, LookKind.Contrast) => 4.5,
        _ => 3.0,
    };

    /// <summary>The APCA lightness contrast |Lc| the pair needs in <paramref name="look"/>; 0 for faces, which APCA does not rate.</summary>
    public double MinimumLightnessContrast(LookKind look) => Use switch
    {
        PairUse.Text => look == LookKind.Contrast ? 75.0 : 60.0,
        _ => 0.0,
    };

    /// <summary>The pair's contrast ratio and APCA lightness contrast in <paramref name="colors"/>.</summary>
    public (double Ratio, double LightnessContrast) Measure(RoleColors colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        var back = colors.Backdrop(Back);
        var front = ColorBlend.Over(colors[Front], back);
        return (Wcag.ContrastRatio(front, back), Apca.LightnessContrast(front, back));
    }

    /// <summary>Whether <paramref name="colors"/> meet both minimums of this pair.</summary>
    public bool Holds(RoleColors colors) => Margin(colors) >= 1.0;

    /// <summary>The worse of the two measures divided by its minimum: 1 or more when the pair holds.</summary>
    public double Margin(RoleColors colors)
    {
        var (ratio, lc) = Measure(colors);
        var look = colors.Look;
        var minimumLc = MinimumLightnessContrast(look);
        var ratioMargin = ratio / MinimumRatio(look);
        return minimumLc == 0 ? ratioMargin : Math.Min(ratioMargin, Math.Abs(lc) / minimumLc);
    }

    /// <summary>The pair as the role table prints it, for example "Text on Panel: 4.5 7".</summary>
    public override string ToString() =>
        FormattableString.Invariant($"{ColorRoles.Name(Front)} on {ColorRoles.Name(Back)}: {MinimumRatio(LookKind.Light)} {MinimumRatio(LookKind.Contrast)}");
}

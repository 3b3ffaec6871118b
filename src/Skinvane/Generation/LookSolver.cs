using Stage;

namespace Skinvane.Generation;

/// <summary>Fills a look's roles from two palettes, moving each role's lightness the least that makes its pairs of the role table hold.</summary>
/// <remarks>
/// Roles are solved in an order where every pair's other role is already known: the neutral backgrounds, the texts on
/// them, then the accent roles. A role whose pairs cannot hold gets the tone that comes closest.
/// </remarks>
internal static class LookSolver
{
    private const double Step = 0.005;
    private const int Steps = 200;

    /// <summary>Every role of <paramref name="look"/>; the Light accent is <paramref name="seed"/> itself when it meets its pairs.</summary>
    public static RoleColors Solve(LookKind look, TonalPalette neutral, TonalPalette accent, Color seed)
    {
        var colors = new RoleColors(look);
        SolveNeutral(colors, LookPreset.Of(look), neutral);
        SolveAccent(colors, accent, seed);
        return colors;
    }

    /// <summary>The accent roles of <paramref name="colors"/>, against the neutral roles it holds already.</summary>
    /// <param name="colors">The look to fill.</param>
    /// <param name="accent">The palette of the accent's hue.</param>
    /// <param name="seed">The accent colour itself.</param>
    /// <param name="keepUnmet">Whether a role whose pairs no tone can meet keeps the colour it had, as a theme's own colour, rather than the closest tone.</param>
    public static void SolveAccent(RoleColors colors, TonalPalette accent, Color seed, bool keepUnmet = false)
    {
        var before = keepUnmet ? ColorRoles.AccentRoles.ToDictionary(role => role, role => colors[role]) : null;
        SolveAccentRoles(colors, accent, seed);
        if (before is null)
            return;
        foreach (var (role, color) in before)
        {
            if (!Meets(colors, role))
                colors[role] = color;
        }
    }

    // A role meets its pairs where it stands in front, or, for the selection and the button tints, where it stands behind.
    private static bool Meets(RoleColors colors, ColorRole role) =>
        RoleTable.InFrontOf(role).Concat(RoleTable.Behind(role)).All(pair => pair.Holds(colors));

    private static void SolveAccentRoles(RoleColors colors, TonalPalette accent, Color seed)
    {
        var preset = LookPreset.Of(colors.Look);
        var seedLightness = OklchColor.FromColor(seed).L;
        var exact = colors.Look == LookKind.Light ? TonalPalette.Quantize(seed with { a = 1f }) : (Color?)null;
        Place(colors, ColorRole.Accent, accent, seedLightness, exact);
        var accentLightness = OklchColor.FromColor(colors[ColorRole.Accent]).L;
        SolveTints(colors, preset, accent);
        SolveButton(colors, accent, accentLightness);
        Place(colors, ColorRole.Caret, accent, accentLightness, null);
        Place(colors, ColorRole.CheckMark, accent, accentLightness, null);
        SolveSelection(colors, preset, accent);
    }

    private static void SolveNeutral(RoleColors colors, LookPreset preset, TonalPalette neutral)
    {
        colors[ColorRole.Background] = neutral.Tone(preset.Background);
        colors[ColorRole.Panel] = neutral.Tone(preset.Panel);
        colors[ColorRole.Field] = neutral.Tone(preset.Field);
        colors[ColorRole.ToggleBox] = neutral.Tone(preset.ToggleBox);
        colors[ColorRole.Shadow] = Translucent(neutral.Tone(preset.Shadow), preset.ShadowAlpha);
        Place(colors, ColorRole.Text, neutral, preset.Text, null);
        Place(colors, ColorRole.MutedText, neutral, preset.MutedText, null);
        Place(colors, ColorRole.FieldText, neutral, preset.Text, null);
    }

    private static void SolveTints(RoleColors colors, LookPreset preset, TonalPalette accent)
    {
        var tint = accent.WithChromaAtMost(0.03);
        colors[ColorRole.ButtonNormal] = Color.white;
        colors[ColorRole.ButtonHighlighted] = tint.Tone(preset.Highlighted);
        colors[ColorRole.ButtonPressed] = tint.Tone(preset.Pressed);
        colors[ColorRole.ButtonSelected] = tint.Tone(preset.Highlighted);
        colors[ColorRole.ButtonDisabled] = Translucent(tint.Tone(preset.Disabled), preset.DisabledAlpha);
    }

    // The face and its label are chosen together: each face tone takes whichever label, light or dark, reads better on
    // it, and the disabled face must dim the label, which a light label on a face over a darker panel cannot.
    private static void SolveButton(RoleColors colors, TonalPalette accent, double preferred)
    {
        var labels = new[] { accent.WithChromaAtMost(0.02).Tone(1.0), accent.WithChromaAtMost(0.05).Tone(0.16) };
        var pairs = RoleTable.InFrontOf(ColorRole.ButtonFace).Concat(RoleTable.InFrontOf(ColorRole.ButtonText)).ToArray();
        var best = (Margin: double.NegativeInfinity, Face: default(Color), Label: default(Color));
        foreach (var lightness in Around(preferred))
        {
            colors[ColorRole.ButtonFace] = accent.Tone(lightness);
            foreach (var label in labels)
            {
                colors[ColorRole.ButtonText] = label;
                var margin = Math.Min(Margin(colors, pairs), RoleTable.DisabledContrastLoss(colors) / RoleTable.DisabledLoss);
                if (margin > best.Margin)
                    best = (margin, colors[ColorRole.ButtonFace], label);
            }
            if (best.Margin >= 1.0)
                break;
        }
        (colors[ColorRole.ButtonFace], colors[ColorRole.ButtonText]) = (best.Face, best.Label);
    }

    private static void SolveSelection(RoleColors colors, LookPreset preset, TonalPalette accent)
    {
        var pairs = RoleTable.Behind(ColorRole.Selection).ToArray();
        Choose(colors, ColorRole.Selection, pairs, Around(preset.Selection).Select(l => Translucent(accent.Tone(l), preset.SelectionAlpha)));
    }

    private static void Place(RoleColors colors, ColorRole role, TonalPalette palette, double preferred, Color? first)
    {
        var candidates = Around(preferred).Select(palette.Tone);
        if (first is { } exact)
            candidates = candidates.Prepend(exact);
        Choose(colors, role, RoleTable.InFrontOf(role).ToArray(), candidates);
    }

    // The first candidate whose pairs hold; when none does, the one that came closest.
    private static void Choose(RoleColors colors, ColorRole role, RolePair[] pairs, IEnumerable<Color> candidates)
    {
        var best = (Margin: double.NegativeInfinity, Color: default(Color));
        foreach (var candidate in candidates)
        {
            colors[role] = candidate;
            var margin = Margin(colors, pairs);
            if (margin >= 1.0)
                return;
            if (margin > best.Margin)
                best = (margin, candidate);
        }
        colors[role] = best.Color;
    }

    private static double Margin(RoleColors colors, RolePair[] pairs)
    {
        var margin = double.PositiveInfinity;
        foreach (var pair in pairs)
            margin = Math.Min(margin, pair.Margin(colors));
        return margin;
    }

    // Lightness from the preferred one outwards, alternately lighter and darker, within 0 to 1.
    private static IEnumerable<double> Around(double preferred)
    {
        yield return preferred;
        for (var k = 1; k <= Steps; k++)
        {
            var (up, down) = (preferred + k * Step, preferred - k * Step);
            if (up <= 1.0)
                yield return up;
            if (down >= 0.0)
                yield return down;
            if (up > 1.0 && down < 0.0)
                yield break;
        }
    }

    private static Color Translucent(Color color, float alpha) => TonalPalette.Quantize(color with { a = alpha });
}

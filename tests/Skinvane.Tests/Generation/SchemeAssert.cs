/*
 * Shared helpers for the generation tests. Read turns one variation of a theme into RoleColors,
 * and Failures measures such a set and yields one line of text per pair below a minimum. Failures
 * is lazy, so nothing is measured until a caller enumerates it.
 */
using Skinvane.Generation;
using Stage;

namespace Skinvane.Tests.Generation;

/// <summary>Reads a theme's colours back into looks and checks them against the role table with the audit's own measures.</summary>
internal static class SchemeAssert
{
    public static RoleColors Read(Theme theme, string variation, IReadOnlyDictionary<string, ColorRole> map)
    {
        var colors = new RoleColors(Enum.Parse<LookKind>(variation));
        var id = theme.GetVariation(variation)!.Id;
        // Walks the map backwards so that, when several options share a role, the first of them is
        // written last and wins.
        foreach (var (option, role) in map.Reverse())
            colors[role] = theme.Colors.Get(id, option);
        return colors;
    }

    public static IEnumerable<string> Failures(RoleColors colors, string what)
    {
        foreach (var pair in RoleTable.Pairs)
        {
            var back = colors.Backdrop(pair.Back);
            var front = ColorBlend.Over(colors[pair.Front], back);
            var ratio = Wcag.ContrastRatio(front, back);
            var lc = Math.Abs(Apca.LightnessContrast(front, back));
            if (ratio < pair.MinimumRatio(colors.Look) || lc < pair.MinimumLightnessContrast(colors.Look))
                yield return FormattableString.Invariant($"{what} {colors.Look} {pair}: {ratio:F2} Lc {lc:F1}");
        }
        if (RoleTable.DisabledContrastLoss(colors) < RoleTable.DisabledLoss)
            yield return $"{what} {colors.Look}: the disabled button looks enabled";
    }

    public static double HueDistance(Color first, Color second)
    {
        // Hues lie on a circle: 350 and 10 differ by 340 here, and 360 - 340 gives the 20 that is
        // returned.
        var d = Math.Abs(OklchColor.FromColor(first).H - OklchColor.FromColor(second).H) % 360.0;
        return Math.Min(d, 360.0 - d);
    }
}

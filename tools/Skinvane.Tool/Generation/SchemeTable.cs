using System.Globalization;
using System.Text;
using Skinvane.Generation;
using Stage;

namespace Skinvane.Tool.Generation;

/// <summary>Writes what a seed gives as text: where the seed went, then each role's colour in every look.</summary>
internal static class SchemeTable
{
    /// <summary>The report of <paramref name="scheme"/>, one role a line.</summary>
    public static string Write(SeedScheme scheme)
    {
        var text = new StringBuilder();
        text.AppendLine(SeedLine(scheme));
        var width = ColorRoles.All.Max(role => ColorRoles.Name(role).Length) + 2;
        text.Append("Role".PadRight(width));
        text.AppendLine(string.Join(" ", Enum.GetValues<LookKind>().Select(look => look.ToString().PadRight(9))).TrimEnd());
        foreach (var role in ColorRoles.All)
        {
            text.Append(ColorRoles.Name(role).PadRight(width));
            text.AppendLine(string.Join(" ", Enum.GetValues<LookKind>().Select(look => ColorBlend.ToHex(scheme[look][role]).PadRight(9))).TrimEnd());
        }
        return text.ToString();
    }

    /// <summary>Whether the seed is the Light accent, or where it moved to and how far.</summary>
    public static string SeedLine(SeedScheme scheme)
    {
        var seed = ColorBlend.ToHex(scheme.Seed);
        return scheme.SeedKept
            ? $"Seed {seed} is the Light accent."
            : string.Create(CultureInfo.InvariantCulture, $"Seed {seed} fails the accent's pairs; the Light accent is {ColorBlend.ToHex(scheme.Light[ColorRole.Accent])}, ΔE {scheme.SeedDistance:F3} in OKLab.");
    }
}

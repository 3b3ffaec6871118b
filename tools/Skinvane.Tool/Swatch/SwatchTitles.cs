using System.Text;

namespace Skinvane.Tool.Swatch;

/// <summary>The words a sheet's section titles use for the kinds, instead of their code names.</summary>
internal static class SwatchTitles
{
    private static readonly Dictionary<string, string> BuiltIn = new(StringComparer.Ordinal)
    {
        ["Colors"] = "Colours",
        ["ColorMultipliers"] = "Colour multipliers",
        ["FontsGlyph"] = "Fonts of glyph texts",
        ["FontSizes"] = "Font sizes",
    };

    /// <summary>The title of the kind named <paramref name="kindName"/>: a built-in kind's own words, else its name's words in sentence case ("RotatedSprites" gives "Rotated sprites").</summary>
    public static string Of(string kindName) => BuiltIn.TryGetValue(kindName, out var title) ? title : Words(kindName);

    private static string Words(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            var letter = name[i];
            if (i > 0 && char.IsUpper(letter) && !char.IsUpper(name[i - 1]))
                words.Append(' ').Append(char.ToLowerInvariant(letter));
            else
                words.Append(letter);
        }
        return words.ToString();
    }
}

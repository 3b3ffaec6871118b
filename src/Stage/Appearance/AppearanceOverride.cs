/*
 * Decides whether the override text replaces the system's reader. Choose passes the text to
 * TryParse, which splits off the contrast part and looks the scheme word up in a table. Blank or
 * unreadable text leaves the system reader in charge.
 */
namespace Stage.Appearance;

/// <summary>Reads the answer forced by the override variable: "light", "dark" or "none", optionally with "+contrast".</summary>
internal static class AppearanceOverride
{
    private static readonly (string Name, ColorScheme Scheme)[] Schemes =
        [("light", ColorScheme.Light), ("dark", ColorScheme.Dark), ("none", ColorScheme.NoPreference)];

    /// <summary>A fixed reader for a valid override, otherwise <paramref name="systemReader"/>; an invalid one is warned about.</summary>
    public static IAppearanceReader Choose(string? value, IAppearanceReader systemReader)
    {
        if (string.IsNullOrWhiteSpace(value))
            return systemReader;
        // The caller compares the returned reader by reference with the one it passed in, and
        // disposes its own when they differ.
        if (TryParse(value, out var forced))
            return new FixedAppearanceReader(forced);
        Log.Warning($"{SystemAppearance.OverrideVariable}='{value}' is not light, dark or none, optionally followed by +contrast; the system is asked instead.");
        return systemReader;
    }

    public static bool TryParse(string value, out AppearancePreference preference)
    {
        preference = default;
        // Empty parts are kept, so "dark+" gives "dark" and "" and fails the contrast check, while
        // " Dark + Contrast " gives two trimmed words and passes.
        var words = value.Split('+', StringSplitOptions.TrimEntries);
        if (words.Length > 2 || !TryParseScheme(words[0], out var scheme))
            return false;
        if (words.Length == 2 && !words[1].Equals("contrast", StringComparison.OrdinalIgnoreCase))
            return false;
        // Two words can only mean a checked "contrast" here.
        preference = new AppearancePreference(scheme, words.Length == 2);
        return true;
    }

    private static bool TryParseScheme(string word, out ColorScheme scheme)
    {
        foreach (var (name, value) in Schemes)
        {
            if (word.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                scheme = value;
                return true;
            }
        }
        scheme = default;
        return false;
    }
}

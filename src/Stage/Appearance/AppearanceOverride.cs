/*
 * Decides which reader supplies the appearance: the system's, or a fixed one built from the
 * override text. Choose hands the text to TryParse, which reads the first word as the scheme and
 * folds each later word into the preference through TryAddWord. One bad word rejects the whole
 * text, so a partly understood override is not applied.
 */
namespace Stage.Appearance;

/// <summary>Reads the answer forced by the override variable: "light", "dark" or "none", then optionally "+contrast", "+accent=#RRGGBB" and "+reduced-motion".</summary>
internal static class AppearanceOverride
{
    private static readonly (string Name, ColorScheme Scheme)[] Schemes =
        [("light", ColorScheme.Light), ("dark", ColorScheme.Dark), ("none", ColorScheme.NoPreference)];

    /// <summary>A fixed reader for a valid override, otherwise <paramref name="systemReader"/>; an invalid one is warned about.</summary>
    public static IAppearanceReader Choose(string? value, IAppearanceReader systemReader)
    {
        // An unset or blank variable counts as no override, so no warning is logged.
        // SystemAppearance.Start compares the returned reference with its own reader and disposes
        // that reader when they differ.
        if (string.IsNullOrWhiteSpace(value))
            return systemReader;
        if (TryParse(value, out var forced))
            return new FixedAppearanceReader(forced);
        Log.Warning($"{SystemAppearance.OverrideVariable}='{value}' is not light, dark or none, optionally followed by +contrast, +accent=#RRGGBB or +reduced-motion; the system is asked instead.");
        return systemReader;
    }

    public static bool TryParse(string value, out AppearancePreference preference)
    {
        preference = default;
        // Empty entries are kept, so "dark+" yields "dark" and "", and the empty word fails the
        // parse.
        var words = value.Split('+', StringSplitOptions.TrimEntries);
        if (!TryParseScheme(words[0], out var scheme))
            return false;
        var parsed = new AppearancePreference(scheme, false);
        foreach (var word in words.Skip(1))
        {
            if (!TryAddWord(word, ref parsed))
                return false;
        }
        // Assigned only after all words pass; on failure the caller gets the default.
        preference = parsed;
        return true;
    }

    // Each word may come once, in any order.
    private static bool TryAddWord(string word, ref AppearancePreference preference)
    {
        const string accentWord = "accent=";
        // A repeated word finds its value already set, falls through to the last branch and fails.
        // The accent word must be 14 characters long, 7 for "accent=" and 7 for "#E0A000".
        if (word.Equals("contrast", StringComparison.OrdinalIgnoreCase) && !preference.highContrast)
            preference = preference with { highContrast = true };
        else if (word.Equals("reduced-motion", StringComparison.OrdinalIgnoreCase) && !preference.reducedMotion)
            preference = preference with { reducedMotion = true };
        else if (word.StartsWith(accentWord, StringComparison.OrdinalIgnoreCase) && preference.accentColor is null
                 && word.Length == accentWord.Length + 7 && ColorBlend.TryParseHex(word[accentWord.Length..], out var accent))
            preference = preference with { accentColor = accent };
        else
            return false;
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

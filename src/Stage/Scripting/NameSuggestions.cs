namespace Stage.Scripting;

/// <summary>Picks, among known names, the few a mistyped name was probably meant to be.</summary>
public static class NameSuggestions
{
    private const int MostSuggestions = 3;

    /// <summary>Up to three distinct names within a few edits of <paramref name="name"/> (letter case ignored), closest first.</summary>
    public static IReadOnlyList<string> Closest(string name, IEnumerable<string> known)
    {
        var allowed = Math.Max(2, name.Length / 3);
        return [.. known.Distinct(StringComparer.Ordinal)
            .Select(candidate => (candidate, distance: Distance(name.ToUpperInvariant(), candidate.ToUpperInvariant())))
            .Where(scored => scored.distance <= allowed)
            .OrderBy(scored => scored.distance)
            .ThenBy(scored => scored.candidate, StringComparer.Ordinal)
            .Take(MostSuggestions)
            .Select(scored => scored.candidate)];
    }

    /// <summary>The number of single-letter insertions, deletions and substitutions that turn one text into the other.</summary>
    private static int Distance(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++)
            previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var substitution = previous[j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1);
                current[j] = Math.Min(substitution, Math.Min(previous[j], current[j - 1]) + 1);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}

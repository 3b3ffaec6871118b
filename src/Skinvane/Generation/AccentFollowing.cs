using Stage;

namespace Skinvane.Generation;

/// <summary>The accent a follower last wrote into its theme, and the theme's own accent colours to put back when the desktop gives none.</summary>
internal sealed class AccentFollowing
{
    private readonly List<(VariationId Variation, OptionId Option, Color Color, bool Inherited)> originals = [];
    private Theme? theme;
    private Color? applied;
    private bool warned;

    /// <summary>Regenerates the accent roles of <paramref name="target"/> from <paramref name="color"/>, or puts the theme's own back for null.</summary>
    public void Apply(SystemAppearanceFollower follower, Theme target, Color? color)
    {
        if (!ReferenceEquals(target, theme))
        {
            Restore();
            (theme, applied, warned) = (target, null, false);
        }
        if (color.Equals(applied))
            return;
        if (color is not { } accent)
        {
            Restore();
            return;
        }
        if (MapOf(follower, target) is not { } map)
            return;
        var looks = LooksOf(follower);
        if (originals.Count == 0)
            Remember(target, map, looks);
        ThemeGenerator.FillAccent(target, accent, map, looks);
        applied = accent;
    }

    private Dictionary<string, ColorRole>? MapOf(SystemAppearanceFollower follower, Theme target)
    {
        var colors = target.Colors;
        if (follower.Roles.Count == 0)
            return ThemeGenerator.RoleNames().Where(entry => colors.HasOption(entry.Key)).ToDictionary();
        var map = new Dictionary<string, ColorRole>(StringComparer.Ordinal);
        foreach (var entry in follower.Roles)
            map[entry.Option] = entry.Role;
        var missing = map.Keys.FirstOrDefault(name => !colors.HasOption(name));
        if (missing is null)
            return map;
        if (!warned)
            Log.Warning($"The accent colour is not followed: the theme '{target.name}' has no colour option '{missing}'.", follower);
        warned = true;
        return null;
    }

    // High contrast keeps the theme's own colours: a look chosen for legibility is not the place for a brand colour.
    private static Dictionary<string, LookKind> LooksOf(SystemAppearanceFollower follower)
    {
        var looks = new Dictionary<string, LookKind>(StringComparer.Ordinal);
        foreach (var (name, look) in new[] { (follower.LightVariation, LookKind.Light), (follower.DarkVariation, LookKind.Dark) })
        {
            if (!string.IsNullOrEmpty(name))
                looks.TryAdd(name, look);
        }
        return looks;
    }

    // Only the variations the accent writes: a look that inherits its values keeps inheriting them.
    private void Remember(Theme target, Dictionary<string, ColorRole> map, Dictionary<string, LookKind> looks)
    {
        foreach (var (name, role) in map)
        {
            if (!ColorRoles.AccentRoles.Contains(role))
                continue;
            var option = target.Colors.GetOption(name)!.Id;
            foreach (var variation in target.Variations.Where(v => looks.ContainsKey(v.Name)))
                originals.Add((variation.Id, option, target.Colors.Get(variation.Id, option), target.Colors.IsInherited(variation.Id, option)));
        }
    }

    // Options or variations deleted since are skipped: there is nothing left to put back.
    private void Restore()
    {
        if (EngineObject.IsAlive(theme) && originals.Count > 0)
        {
            using (theme.BeginUpdate())
            {
                foreach (var (variation, option, color, inherited) in originals)
                {
                    if (!theme.HasVariation(variation) || !theme.Colors.HasOption(option))
                        continue;
                    if (inherited)
                        theme.Colors.ClearValue(variation, option);
                    else
                        theme.Colors.Set(variation, option, color);
                }
            }
        }
        originals.Clear();
        applied = null;
    }
}

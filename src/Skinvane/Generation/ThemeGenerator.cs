using Stage;

namespace Skinvane.Generation;

/// <summary>Makes themes from a seed colour, and fills the colour options of existing themes from one.</summary>
/// <remarks>
/// Variations named "Light", "Dark" and "Contrast" take those looks; other variations are left as they are. Every write
/// happens in one batch, so a theme in use announces once; a map naming an option the theme lacks changes nothing.
/// </remarks>
public static class ThemeGenerator
{
    /// <summary>A new theme with the variations Light, Dark and Contrast (Light active) and one colour option per role, named by the role.</summary>
    /// <exception cref="ArgumentException"><paramref name="name"/> is empty.</exception>
    public static Theme Create(Color seed, string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        var theme = new Theme { name = name };
        foreach (var look in Enum.GetValues<LookKind>())
            theme.AddVariation(look.ToString());
        theme.ActiveVariationId = theme.Variations[0].Id;
        theme.InitialVariationId = theme.Variations[0].Id;
        foreach (var role in ColorRoles.All)
            theme.Colors.AddOption(ColorRoles.Name(role));
        Fill(theme, seed, RoleNames());
        return theme;
    }

    /// <summary>A map of every role's name to the role: what fills a theme whose options are named as <see cref="Create"/> names them.</summary>
    public static IReadOnlyDictionary<string, ColorRole> RoleNames() => ColorRoles.All.ToDictionary(ColorRoles.Name);

    /// <summary>Writes the looks of <paramref name="seed"/> into the options <paramref name="map"/> names, and answers the looks.</summary>
    /// <exception cref="ArgumentException">The map names an option the theme's colours lack; nothing is written.</exception>
    public static SeedScheme Fill(Theme theme, Color seed, IReadOnlyDictionary<string, ColorRole> map)
    {
        var options = Resolve(theme, map);
        var scheme = SeedScheme.Generate(seed);
        using (theme.BeginUpdate())
        {
            foreach (var (variation, look) in Looks(theme, LookNames()))
                Write(theme, variation, scheme[look], options, ColorRoles.All);
        }
        return scheme;
    }

    /// <summary>Regenerates only the accent roles of <paramref name="theme"/> from <paramref name="accent"/>, against the backgrounds the theme has.</summary>
    /// <remarks>A role whose pairs no tone of the accent can meet against the theme's own colours keeps the theme's colour.</remarks>
    /// <param name="theme">The theme to write.</param>
    /// <param name="accent">The accent colour; its alpha is ignored.</param>
    /// <param name="map">The options of each role; roles not mapped are neither read nor written.</param>
    /// <param name="looks">The variation names of the three looks; variations of other names are left as they are.</param>
    /// <exception cref="ArgumentException">The map names an option the theme's colours lack; nothing is written.</exception>
    public static void FillAccent(Theme theme, Color accent, IReadOnlyDictionary<string, ColorRole> map, IReadOnlyDictionary<string, LookKind> looks)
    {
        ArgumentNullException.ThrowIfNull(looks);
        var options = Resolve(theme, map);
        var seed = TonalPalette.Quantize(accent with { a = 1f });
        var scheme = SeedScheme.Generate(seed);
        using (theme.BeginUpdate())
        {
            foreach (var (variation, look) in Looks(theme, looks))
            {
                var colors = Read(theme, variation, scheme[look], options);
                LookSolver.SolveAccent(colors, SeedScheme.AccentPalette(seed), seed, keepUnmet: true);
                Write(theme, variation, colors, options, ColorRoles.AccentRoles);
            }
        }
    }

    /// <summary>The look of each variation name "Light", "Dark" and "Contrast".</summary>
    public static IReadOnlyDictionary<string, LookKind> LookNames() => Enum.GetValues<LookKind>().ToDictionary(look => look.ToString());

    private static List<(OptionId Option, ColorRole Role)> Resolve(Theme theme, IReadOnlyDictionary<string, ColorRole> map)
    {
        ArgumentNullException.ThrowIfNull(theme);
        ArgumentNullException.ThrowIfNull(map);
        var colors = theme.Colors;
        var missing = map.Keys.Where(name => !colors.HasOption(name)).ToList();
        if (missing.Count > 0)
            throw new ArgumentException($"The theme '{theme.name}' has no colour option named {string.Join(", ", missing.Select(n => $"'{n}'"))}.", nameof(map));
        return map.Select(entry => (colors.GetOption(entry.Key)!.Id, entry.Value)).ToList();
    }

    private static IEnumerable<(VariationId Variation, LookKind Look)> Looks(Theme theme, IReadOnlyDictionary<string, LookKind> looks)
    {
        foreach (var variation in theme.Variations)
        {
            if (looks.TryGetValue(variation.Name, out var look))
                yield return (variation.Id, look);
        }
    }

    // Roles no option holds keep the generated colour, so that the accent is solved against a whole look.
    private static RoleColors Read(Theme theme, VariationId variation, RoleColors generated, List<(OptionId Option, ColorRole Role)> options)
    {
        var colors = new RoleColors(generated.Look);
        foreach (var role in ColorRoles.All)
            colors[role] = generated[role];
        foreach (var (option, role) in options.AsEnumerable().Reverse())
            colors[role] = theme.Colors.Get(variation, option);
        return colors;
    }

    private static void Write(Theme theme, VariationId variation, RoleColors colors, List<(OptionId Option, ColorRole Role)> options, IReadOnlyList<ColorRole> roles)
    {
        foreach (var (option, role) in options)
        {
            if (roles.Contains(role))
                theme.Colors.Set(variation, option, colors[role]);
        }
    }
}

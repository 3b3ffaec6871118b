using Stage;

namespace Skinvane.Generation;

/// <summary>The three looks one seed colour gives, every pair of the role table met in each, and how far the seed had to move.</summary>
/// <remarks>
/// Palettes are tonal in OKLCH: the accent keeps the seed's hue and chroma, the neutrals its hue at a chroma of at most
/// 0.012, so a grey, white or black seed gives grey looks. The same seed always gives the same colours.
/// </remarks>
public sealed class SeedScheme
{
    private const double NeutralChroma = 0.012;
    private readonly RoleColors[] looks;

    private SeedScheme(Color seed, RoleColors[] looks)
    {
        Seed = seed;
        this.looks = looks;
        SeedDistance = OklchColor.Distance(seed, Light[ColorRole.Accent]);
    }

    /// <summary>The seed, opaque, in 8-bit channels.</summary>
    public Color Seed { get; }

    /// <summary>The Light look.</summary>
    public RoleColors Light => looks[(int)LookKind.Light];

    /// <summary>The Dark look.</summary>
    public RoleColors Dark => looks[(int)LookKind.Dark];

    /// <summary>The high-contrast look.</summary>
    public RoleColors Contrast => looks[(int)LookKind.Contrast];

    /// <summary>Whether the Light accent is the seed itself; otherwise it is the nearest tone of the seed's hue that meets the accent's pairs.</summary>
    public bool SeedKept => SeedDistance == 0;

    /// <summary>The ΔE in OKLab between the seed and the Light accent; 0 when the seed was kept.</summary>
    public double SeedDistance { get; }

    /// <summary>The look <paramref name="look"/>.</summary>
    public RoleColors this[LookKind look] => looks[(int)look];

    /// <summary>The looks of <paramref name="seed"/>; its alpha is ignored.</summary>
    public static SeedScheme Generate(Color seed)
    {
        var opaque = TonalPalette.Quantize(seed with { a = 1f });
        var accent = AccentPalette(opaque);
        var neutral = accent.WithChromaAtMost(NeutralChroma);
        var looks = Enum.GetValues<LookKind>().Select(look => LookSolver.Solve(look, neutral, accent, opaque)).ToArray();
        return new SeedScheme(opaque, looks);
    }

    /// <summary>The palette of the seed's hue and chroma, from which accent roles take their tones.</summary>
    public static TonalPalette AccentPalette(Color seed)
    {
        var lch = OklchColor.FromColor(seed);
        return new TonalPalette(lch.H, lch.C);
    }
}

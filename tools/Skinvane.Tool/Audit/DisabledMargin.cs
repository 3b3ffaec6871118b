namespace Skinvane.Tool.Audit;

/// <summary>How much weaker a disabled control looks than it would enabled, in one variation.</summary>
/// <param name="Variation">The variation shown.</param>
/// <param name="Path">The control's scene object path.</param>
/// <param name="EnabledRatio">The contrast of its label (or, without a label, of its face against its enabled face) when enabled.</param>
/// <param name="DisabledRatio">The same contrast in the disabled state.</param>
internal sealed record DisabledMargin(string Variation, string Path, double EnabledRatio, double DisabledRatio)
{
    /// <summary>A disabled label must lose at least this factor of its enabled contrast to read as disabled.</summary>
    public const double VisibleFactor = 1.5;

    /// <summary>The factor by which the disabled state is weaker.</summary>
    public double Factor => EnabledRatio / DisabledRatio;

    /// <summary>Whether the disabled state is visibly weaker.</summary>
    public bool Passes => Factor >= VisibleFactor;
}

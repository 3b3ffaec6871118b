namespace Skinvane.Generation;

/// <summary>The three looks a seed gives, each named as its variation is.</summary>
public enum LookKind
{
    /// <summary>Dark text on light backgrounds.</summary>
    Light,

    /// <summary>Light text on dark backgrounds.</summary>
    Dark,

    /// <summary>High contrast: white text on black, with stronger minimums.</summary>
    Contrast,
}

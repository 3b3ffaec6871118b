namespace Skinvane.Benchmarks;

/// <summary>The sort of binding a transition benchmark animates.</summary>
public enum TransitionKind
{
    /// <summary>Image colours, eased in OKLab.</summary>
    Colors,

    /// <summary>Button colour multipliers, eased in OKLab lightness.</summary>
    ColorMultipliers,

    /// <summary>Text font sizes, eased and rounded to whole sizes.</summary>
    FontSizes,

    /// <summary>Image sprites, switched at the start.</summary>
    Sprites,

    /// <summary>The samples' rotated sprites, turned along the shorter arc.</summary>
    RotatedSprites,
}

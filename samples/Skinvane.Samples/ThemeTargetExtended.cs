using Stage;

namespace Skinvane.Samples;

/// <summary>The theme target of <see cref="ThemeExtended"/>: the built-in bindings plus bindings of rotated sprites, applied last.</summary>
[AddComponentMenu("UI/Skinvane/Theme Target Extended")]
public class ThemeTargetExtended : ThemeTargetCustom<ThemeExtended>
{
    /// <summary>Bindings of rotated sprites; their property is named "Sprite + Rotation".</summary>
    /// <remarks>Internal too, so that the kind's descriptor in <see cref="ThemeExtended"/> reaches it.</remarks>
    [SerializeField]
    [ThemeProperty(nameof(ThemeExtended.RotatedSprites))]
    protected internal List<Target> rotatedSprites = [];

    /// <summary>The bindings of rotated sprites.</summary>
    public IReadOnlyList<Target> RotatedSprites => rotatedSprites;

    /// <inheritdoc/>
    public override IReadOnlyList<ThemeKind> Kinds => ThemeExtended.ExtendedKinds;
}

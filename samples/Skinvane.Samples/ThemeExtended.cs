using Stage;

namespace Skinvane.Samples;

/// <summary>A theme with an eighth value kind, rotated sprites, added by subclassing rather than by changing the library.</summary>
/// <remarks>
/// The kind is one descriptor, <see cref="RotatedSpritesKind"/>, appended to the built-in kinds: copying, deleting,
/// cache clearing, applying and owners all reach it through <see cref="Kinds"/>. The rotated-sprite table is stored
/// after every table of the base theme. Its theme target is <see cref="ThemeTargetExtended"/>.
/// </remarks>
public class ThemeExtended : Theme
{
    /// <summary>The undo name of a rotated-sprite edit.</summary>
    public const string ChangeRotatedSpriteUndoName = "Skinvane: Change Rotated Sprite";

    /// <summary>Rotated sprites: no sprite and no rotation when missing, compared by their own equality, ownable, turning along the shorter arc in animated switches, shown as the turned sprite.</summary>
    public static readonly ThemeKind<ThemeExtended, ThemeTargetExtended, RotatedSprite> RotatedSpritesKind = new(
        nameof(RotatedSprites), theme => theme.RotatedSpritesTable, target => target.rotatedSprites, default,
        ChangeRotatedSpriteUndoName, ownable: true, interpolation: RotatedSpriteInterpolation.Instance,
        display: rotated => ValueDisplay.OfImage(rotated.Sprite, rotated.RotationZ));

    /// <summary>The built-in kinds followed by rotated sprites; the kinds of this theme and of its target.</summary>
    public static readonly IReadOnlyList<ThemeKind> ExtendedKinds = ThemeKind.Append(BuiltInKinds, RotatedSpritesKind);

    /// <summary>The rotated sprites of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<RotatedSprite> RotatedSpritesTable = new();

    [NonSerialized]
    private readonly List<string> disabledProperties = [nameof(Sprites)];

    /// <summary>Rotated sprites; a missing value reads as no sprite and no rotation.</summary>
    /// <remarks>No comparer is installed, so the table compares values by their own equality.</remarks>
    [PropertyGroup(typeof(RotatedSpriteView), ChangeRotatedSpriteUndoName)]
    public ValuesWrapper<RotatedSprite> RotatedSprites => RotatedSpritesKind.Facade(this);

    /// <inheritdoc/>
    public override IReadOnlyList<ThemeKind> Kinds => ExtendedKinds;

    /// <summary>Registers the rotated-sprite accessor; found and run by the marker scan before the first theme target is used.</summary>
    /// <remarks>You should not need to call this.</remarks>
    [PropertiesRegistry]
    [Keep]
    public static void AddProperties() => PropertyWrappers<RotatedSprite>.Add(new RotatedSpriteWrapper());

    /// <inheritdoc/>
    public override Type GetTargetType() => typeof(ThemeTargetExtended);

    /// <summary>False for the kinds this theme disables (only "Sprites"), true for every other name.</summary>
    public override bool IsActiveProperty(string name) => !disabledProperties.Contains(name, StringComparer.Ordinal);
}

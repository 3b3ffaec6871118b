using Stage;

namespace Skinvane.Samples;

/// <summary>A theme with an eighth value kind, rotated sprites, added by subclassing rather than by changing the library.</summary>
/// <remarks>
/// The rotated-sprite table is stored after every table of the base theme and is handled after the seven built-in
/// kinds in copying, deleting and cache clearing. Its theme target is <see cref="ThemeTargetExtended"/>.
/// </remarks>
public class ThemeExtended : Theme
{
    /// <summary>The undo name of a rotated-sprite edit.</summary>
    public const string ChangeRotatedSpriteUndoName = "Skinvane: Change Rotated Sprite";

    /// <summary>The rotated sprites of every option and variation.</summary>
    [SerializeField]
    protected ValuesTable<RotatedSprite> RotatedSpritesTable = new();

    [NonSerialized]
    private readonly List<string> disabledProperties = [nameof(Sprites)];

    /// <summary>Rotated sprites; a missing value reads as no sprite and no rotation.</summary>
    /// <remarks>No comparer is installed, so the table compares values by their own equality.</remarks>
    [PropertyGroup(typeof(RotatedSpriteView), ChangeRotatedSpriteUndoName)]
    public ValuesWrapper<RotatedSprite> RotatedSprites => new(this, RotatedSpritesTable, default);

    /// <summary>Registers the rotated-sprite accessor; found and run by the marker scan before the first theme target is used.</summary>
    /// <remarks>You should not need to call this.</remarks>
    [PropertiesRegistry]
    [Keep]
    public static void AddProperties() => PropertyWrappers<RotatedSprite>.Add(new RotatedSpriteWrapper());

    /// <inheritdoc/>
    public override Type GetTargetType() => typeof(ThemeTargetExtended);

    /// <summary>Copies the built-in kinds and then the rotated sprites of <paramref name="source"/> into <paramref name="destination"/>.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public override void Copy(Variation source, Variation destination)
    {
        base.Copy(source, destination);
        RotatedSpritesTable.Copy(source.Id, destination.Id);
    }

    /// <summary>False for the kinds this theme disables (only "Sprites"), true for every other name.</summary>
    public override bool IsActiveProperty(string name) => !disabledProperties.Contains(name, StringComparer.Ordinal);

    /// <summary>Empties the lookup caches of the built-in tables and of the rotated-sprite table.</summary>
    /// <remarks>Clearing the rotated-sprite table too means a table restored or undone from outside is never read stale.</remarks>
    public override void ClearCache()
    {
        base.ClearCache();
        RotatedSpritesTable.ClearCache();
    }

    /// <inheritdoc/>
    protected override void DeleteVariationValues(VariationId id)
    {
        base.DeleteVariationValues(id);
        RotatedSpritesTable.DeleteVariation(id);
    }
}

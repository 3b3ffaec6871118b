using Stage;

namespace Skinvane;

public partial class Theme
{
    /// <summary>The colour comparer of this theme; setting it installs it in the colours table at once.</summary>
    /// <exception cref="ArgumentNullException">The value is null.</exception>
    public virtual IEqualityComparer<Color> ColorsComparer
    {
        get => colorsComparer;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            colorsComparer = value;
            ColorsTable.Comparer = value;
        }
    }

    /// <summary>Colours; a missing value reads as white.</summary>
    [PropertyGroup(typeof(ColorFieldView), UndoNames.ChangeColor)]
    public ValuesWrapper<Color> Colors => ColorsKind.Facade(this);

    /// <summary>Colour multipliers; a missing value reads as 1.</summary>
    [PropertyGroup(typeof(ColorMultiplierFieldView), UndoNames.ChangeColorMultiplier)]
    public ValuesWrapper<ColorMultiplierValue> ColorMultipliers => ColorMultipliersKind.Facade(this);

    /// <summary>Sprites; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<Sprite>), UndoNames.ChangeSprite)]
    public ValuesWrapper<Sprite> Sprites => SpritesKind.Facade(this);

    /// <summary>Textures; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<Texture>), UndoNames.ChangeTexture)]
    public ValuesWrapper<Texture> Textures => TexturesKind.Facade(this);

    /// <summary>Fonts of plain text widgets; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<Font>), UndoNames.ChangeFont)]
    public ValuesWrapper<Font> Fonts => FontsKind.Facade(this);

    /// <summary>Font assets of glyph text widgets; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<FontAsset>), UndoNames.ChangeFontGlyph)]
    public ValuesWrapper<FontAsset> FontsGlyph => FontsGlyphKind.Facade(this);

    /// <summary>Font sizes; a missing value reads as 24.</summary>
    [PropertyGroup(typeof(FontSizeFieldView), UndoNames.ChangeFontSize)]
    public ValuesWrapper<FontSizeValue> FontSizes => FontSizesKind.Facade(this);

    /// <summary>The value kinds of this theme in the fixed order; every per-kind operation of the theme walks them.</summary>
    /// <remarks>A derived theme with kinds of its own answers the built-in ones followed by its own (see <see cref="ThemeKind.Append"/>).</remarks>
    public virtual IReadOnlyList<ThemeKind> Kinds => BuiltInKinds;

    /// <summary>The tables of <see cref="Kinds"/> in order.</summary>
    internal IValuesTable[] KindTables => [.. Kinds.Select(kind => kind.Table(this)).OfType<IValuesTable>()];

    /// <summary>Empties the lookup caches of every kind's table, so that changes made around the tables' own operations are seen.</summary>
    public virtual void ClearCache()
    {
        var kinds = Kinds;
        for (var i = 0; i < kinds.Count; i++)
            kinds[i].Table(this)?.ClearCache();
    }

    /// <summary>Deletes the variation's cells from every kind's table; a derived theme with tables outside <see cref="Kinds"/> deletes from them after calling this.</summary>
    protected virtual void DeleteVariationValues(VariationId id)
    {
        var kinds = Kinds;
        for (var i = 0; i < kinds.Count; i++)
            kinds[i].Table(this)?.DeleteVariation(id);
    }
}

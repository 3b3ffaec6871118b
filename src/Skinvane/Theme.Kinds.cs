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
    public ValuesWrapper<Color> Colors => Facade(ColorsTable, Color.white, ColorsComparer);

    /// <summary>Colour multipliers; a missing value reads as 1.</summary>
    [PropertyGroup(typeof(ColorMultiplierFieldView), UndoNames.ChangeColorMultiplier)]
    public ValuesWrapper<ColorMultiplierValue> ColorMultipliers => Facade(ColorMultipliersTable, 1f, null);

    /// <summary>Sprites; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<Sprite>), UndoNames.ChangeSprite)]
    public ValuesWrapper<Sprite> Sprites => Facade(SpritesTable, null!, EngineObjectComparer<Sprite>.Instance);

    /// <summary>Textures; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<Texture>), UndoNames.ChangeTexture)]
    public ValuesWrapper<Texture> Textures => Facade(TexturesTable, null!, EngineObjectComparer<Texture>.Instance);

    /// <summary>Fonts of plain text widgets; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<Font>), UndoNames.ChangeFont)]
    public ValuesWrapper<Font> Fonts => Facade(FontsTable, null!, EngineObjectComparer<Font>.Instance);

    /// <summary>Font assets of glyph text widgets; a missing value reads as null.</summary>
    [PropertyGroup(typeof(ObjectFieldView<FontAsset>), UndoNames.ChangeFontGlyph)]
    public ValuesWrapper<FontAsset> FontsGlyph => Facade(FontsGlyphTable, null!, EngineObjectComparer<FontAsset>.Instance);

    /// <summary>Font sizes; a missing value reads as 24.</summary>
    [PropertyGroup(typeof(FontSizeFieldView), UndoNames.ChangeFontSize)]
    public ValuesWrapper<FontSizeValue> FontSizes => Facade(FontSizesTable, 24f, null);

    /// <summary>The seven built-in tables in the kinds' fixed order.</summary>
    internal IValuesTable[] KindTables =>
        [ColorsTable, ColorMultipliersTable, SpritesTable, TexturesTable, FontsTable, FontsGlyphTable, FontSizesTable];

    /// <summary>Empties the lookup caches of all tables, so that changes made around the tables' own operations are seen.</summary>
    public virtual void ClearCache()
    {
        foreach (var table in KindTables)
            table.ClearCache();
    }

    /// <summary>Whether the value kind of that name is applied by theme targets; true for every name here.</summary>
    /// <remarks>A derived theme returns false for the kinds it disables.</remarks>
    public virtual bool IsActiveProperty(string name) => true;

    /// <summary>Deletes the variation's cells from every table; a derived theme deletes from its own tables after calling this.</summary>
    protected virtual void DeleteVariationValues(VariationId id)
    {
        foreach (var table in KindTables)
            table.DeleteVariation(id);
    }

    private ValuesWrapper<TValue> Facade<TValue>(ValuesTable<TValue> table, TValue defaultValue, IEqualityComparer<TValue>? comparer)
    {
        if (comparer is not null && !table.HasComparer)
            table.Comparer = comparer;
        return new ValuesWrapper<TValue>(this, table, defaultValue);
    }
}

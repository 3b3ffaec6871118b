using Stage;

namespace Skinvane;

public partial class Theme
{
    // The built-in kinds, in the fixed order; the list comes last so that every descriptor exists when it is made.

    /// <summary>Colours: white when missing, compared by the theme's <see cref="ColorsComparer"/>, ownable.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, Color> ColorsKind = new(
        nameof(Colors), theme => theme.ColorsTable, target => target.colors, Color.white, UndoNames.ChangeColor, ownable: true,
        theme => theme.ColorsComparer, ColorInterpolation.Instance, ValueDisplay.OfColor);

    /// <summary>Colour multipliers: 1 when missing, compared by their own tolerant equality, never owned.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, ColorMultiplierValue> ColorMultipliersKind = new(
        nameof(ColorMultipliers), theme => theme.ColorMultipliersTable, target => target.colorMultipliers, 1f,
        UndoNames.ChangeColorMultiplier, ownable: false, interpolation: ColorMultiplierInterpolation.Instance,
        display: multiplier => ValueDisplay.OfNumber(multiplier.Value, "x" + ValueDisplay.Format(multiplier.Value)));

    /// <summary>Sprites: none when missing, compared as platform objects, ownable.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, Sprite> SpritesKind = new(
        nameof(Sprites), theme => theme.SpritesTable, target => target.sprites, null!, UndoNames.ChangeSprite, ownable: true,
        _ => EngineObjectComparer<Sprite>.Instance, display: sprite => ValueDisplay.OfImage(sprite));

    /// <summary>Textures: none when missing, compared as platform objects, ownable.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, Texture> TexturesKind = new(
        nameof(Textures), theme => theme.TexturesTable, target => target.textures, null!, UndoNames.ChangeTexture, ownable: true,
        _ => EngineObjectComparer<Texture>.Instance, display: texture => ValueDisplay.OfImage(texture));

    /// <summary>Fonts of plain text widgets: none when missing, compared as platform objects, ownable.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, Font> FontsKind = new(
        nameof(Fonts), theme => theme.FontsTable, target => target.fonts, null!, UndoNames.ChangeFont, ownable: true,
        _ => EngineObjectComparer<Font>.Instance, display: ValueDisplay.OfFont);

    /// <summary>Font assets of glyph text widgets: none when missing, compared as platform objects, ownable.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, FontAsset> FontsGlyphKind = new(
        nameof(FontsGlyph), theme => theme.FontsGlyphTable, target => target.fontsGlyph, null!, UndoNames.ChangeFontGlyph, ownable: true,
        _ => EngineObjectComparer<FontAsset>.Instance, display: ValueDisplay.OfFont);

    /// <summary>Font sizes: 24 when missing, compared by their own tolerant equality, never owned.</summary>
    public static readonly ThemeKind<Theme, ThemeTargetBase, FontSizeValue> FontSizesKind = new(
        nameof(FontSizes), theme => theme.FontSizesTable, target => target.fontSizes, 24f, UndoNames.ChangeFontSize, ownable: false,
        interpolation: FontSizeInterpolation.Instance, display: size => ValueDisplay.OfTextSize(size.Value));

    /// <summary>The seven built-in kinds in the fixed order: Colors, ColorMultipliers, Sprites, Textures, Fonts, FontsGlyph, FontSizes.</summary>
    public static readonly IReadOnlyList<ThemeKind> BuiltInKinds = ThemeKind.Append(
        [], ColorsKind, ColorMultipliersKind, SpritesKind, TexturesKind, FontsKind, FontsGlyphKind, FontSizesKind);
}

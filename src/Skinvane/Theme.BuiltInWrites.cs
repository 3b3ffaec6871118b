using System.Runtime.CompilerServices;
using Stage;

namespace Skinvane;

public partial class Theme
{
    /// <summary>The built-in kinds' writes of one announcement, shared by the targets it reaches; it lives on the announcing walk's stack.</summary>
    /// <remarks>A target of the built-in kinds alone is written through it: a kind without bindings costs one count test, and a kind with bindings is written without the apply step's indirections.</remarks>
    internal struct BuiltInWrites
    {
        private KindWrites<Color> colors;
        private KindWrites<ColorMultiplierValue> colorMultipliers;
        private KindWrites<Sprite> sprites;
        private KindWrites<Texture> textures;
        private KindWrites<Font> fonts;
        private KindWrites<FontAsset> fontsGlyph;
        private KindWrites<FontSizeValue> fontSizes;

        /// <summary>Writes <paramref name="target"/>'s bindings of every built-in kind that has some, in the fixed order.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        [System.Runtime.BypassReadyToRun]
        public void Write(Theme theme, VariationId variationId, ThemeTargetBase target)
        {
            if (target.colors.Count > 0)
                colors.Write(ColorsKind, theme, theme.ColorsTable, variationId, target.colors);
            if (target.colorMultipliers.Count > 0)
                colorMultipliers.Write(ColorMultipliersKind, theme, theme.ColorMultipliersTable, variationId, target.colorMultipliers);
            if (target.sprites.Count > 0)
                sprites.Write(SpritesKind, theme, theme.SpritesTable, variationId, target.sprites);
            if (target.textures.Count > 0)
                textures.Write(TexturesKind, theme, theme.TexturesTable, variationId, target.textures);
            if (target.fonts.Count > 0)
                fonts.Write(FontsKind, theme, theme.FontsTable, variationId, target.fonts);
            if (target.fontsGlyph.Count > 0)
                fontsGlyph.Write(FontsGlyphKind, theme, theme.FontsGlyphTable, variationId, target.fontsGlyph);
            if (target.fontSizes.Count > 0)
                fontSizes.Write(FontSizesKind, theme, theme.FontSizesTable, variationId, target.fontSizes);
        }
    }
}

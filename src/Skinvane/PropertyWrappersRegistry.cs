using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane;

/// <summary>The built-in registration: the widget toolkit's own themable properties and the properties discovery must skip.</summary>
public static class PropertyWrappersRegistry
{
    /// <summary>Registers the built-in accessors and ignore entries, in a fixed order; run through its marker, once per process.</summary>
    /// <remarks>You should not need to call this: the theme target runs every registration method before its first use.</remarks>
    [PropertiesRegistry]
    [Keep]
    public static void AddWrappers()
    {
        PropertyWrappers<Color>.Add(new GraphicColor());
        PropertyWrappers<Sprite>.Add(new ImageSprite());
        PropertyWrappers<Texture>.Add(new RawImageTexture());
        PropertyWrappers<Font>.Add(new TextFont());
        PropertyWrappers<Color>.Add(new ShadowEffectColor());
        PropertyWrappers<FontSizeValue>.Add(new TextFontSize());
        PropertyWrappers<Color>.Add(new SelectableNormalColor());
        PropertyWrappers<Color>.Add(new SelectableHighlightedColor());
        PropertyWrappers<Color>.Add(new SelectablePressedColor());
        PropertyWrappers<Color>.Add(new SelectableSelectedColor());
        PropertyWrappers<Color>.Add(new SelectableDisabledColor());
        PropertyWrappers<Sprite>.Add(new SelectableHighlightedSprite());
        PropertyWrappers<Sprite>.Add(new SelectablePressedSprite());
        PropertyWrappers<Sprite>.Add(new SelectableSelectedSprite());
        PropertyWrappers<Sprite>.Add(new SelectableDisabledSprite());
        PropertyWrappers<ColorMultiplierValue>.Add(new SelectableColorMultiplier());
        PropertyWrappers<Color>.Add(new InputFieldCaretColor());
        PropertyWrappers<Color>.Add(new InputFieldSelectionColor());
        PropertyWrappers<Sprite>.AddIgnore(typeof(Image), "overrideSprite");
        PropertyWrappers<Texture>.AddIgnore(typeof(Graphic), "mainTexture");
        PropertyWrappers<FontSizeValue>.Add(new GlyphTextFontSize());
        PropertyWrappers<FontAsset>.Add(new GlyphTextFont());
        PropertyWrappers<Color>.Add(new GlyphInputFieldCaretColor());
        PropertyWrappers<Color>.Add(new GlyphInputFieldSelectionColor());
        PropertyWrappers<FontAsset>.Add(new GlyphInputFieldFontAsset());
        PropertyWrappers<FontAsset>.AddIgnore(typeof(GlyphSubMesh), "fontAsset");
    }
}

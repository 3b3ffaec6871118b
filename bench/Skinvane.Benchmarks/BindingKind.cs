namespace Skinvane.Benchmarks;

/// <summary>The sort of binding a kinds benchmark switches.</summary>
public enum BindingKind
{
    /// <summary>Image sprites through the registered accessor.</summary>
    Sprites,

    /// <summary>Text font sizes through the registered accessor, rounded to integers.</summary>
    FontSizes,

    /// <summary>A colour field served by a reflection accessor.</summary>
    ReflectedColors,

    /// <summary>A font-size property served by a reflection accessor.</summary>
    ReflectedFontSizes,

    /// <summary>Text fonts through the registered accessor.</summary>
    TextFonts,

    /// <summary>Raw-image textures through the registered accessor.</summary>
    RawImageTextures,

    /// <summary>Glyph-text font assets through the registered accessor.</summary>
    GlyphFonts,

    /// <summary>Glyph-text font sizes through the registered accessor, kept as floats.</summary>
    GlyphFontSizes,

    /// <summary>Text colours through the graphics' colour accessor.</summary>
    TextColors,
}

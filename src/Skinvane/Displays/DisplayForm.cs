namespace Skinvane;

/// <summary>How a tool shows a value of a kind it does not know: the form of its <see cref="ValueDisplay"/>.</summary>
public enum DisplayForm
{
    /// <summary>A line of text.</summary>
    Text,

    /// <summary>A number with its unit, as text; a font size also gives the text size it is best shown at.</summary>
    Number,

    /// <summary>A colour chip with the colour's hex value.</summary>
    Color,

    /// <summary>A picture of a sprite or a texture, possibly rotated, with its name.</summary>
    Image,

    /// <summary>A sample line set in a font or a font asset, with its name.</summary>
    Font,
}

using System.Numerics;

namespace Stage.UI;

/// <summary>What both text widgets share: the string shown, where it sits, whether it wraps and the size it is drawn at.</summary>
/// <remarks>
/// The stored fields and the font stay on <see cref="Text"/> and <see cref="GlyphText"/>, so that each keeps its stored
/// layout and theme bindings still address each type by itself.
/// </remarks>
public abstract class TextGraphic : Graphic
{
    private string? measuredText;
    private float measuredPixelSize;
    private EngineObject? measuredFont;
    private int measuredVersion = -1;
    private Vector2 measuredSize;

    /// <summary>The string shown.</summary>
    public abstract string text { get; set; }

    /// <summary>Where the text sits in the rectangle.</summary>
    public abstract TextAnchor alignment { get; set; }

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    public abstract bool wrap { get; set; }

    /// <summary>The size in pixels the text is drawn at; nothing is drawn at 0 or below.</summary>
    public abstract float GetPixelSize();

    /// <summary>The size the text asks of a layout: its string unwrapped, in its font and size, as <see cref="TextMeasurement.measurer"/> measures it.</summary>
    /// <remarks>The answer is kept until the string, the size, the font or the measurer changes, so asking every frame costs little.</remarks>
    public Vector2 GetPreferredSize()
    {
        var font = GetFontObject();
        var pixelSize = GetPixelSize();
        if (!ReferenceEquals(measuredText, text) || measuredPixelSize != pixelSize || measuredFont != font || measuredVersion != TextMeasurement.version)
        {
            measuredSize = TextMeasurement.measurer.Measure(this);
            (measuredText, measuredPixelSize, measuredFont, measuredVersion) = (text, pixelSize, font, TextMeasurement.version);
        }
        return measuredSize;
    }

    /// <summary>The font asset the text is drawn in, if any; a change of it is measured again.</summary>
    private protected abstract EngineObject? GetFontObject();
}

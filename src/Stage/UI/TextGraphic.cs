namespace Stage.UI;

/// <summary>What both text widgets share: the string shown, where it sits, whether it wraps and the size it is drawn at.</summary>
/// <remarks>
/// The stored fields and the font stay on <see cref="Text"/> and <see cref="GlyphText"/>, so that each keeps its stored
/// layout and theme bindings still address each type by itself.
/// </remarks>
public abstract class TextGraphic : Graphic
{
    /// <summary>The string shown.</summary>
    public abstract string text { get; set; }

    /// <summary>Where the text sits in the rectangle.</summary>
    public abstract TextAnchor alignment { get; set; }

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    public abstract bool wrap { get; set; }

    /// <summary>The size in pixels the text is drawn at; nothing is drawn at 0 or below.</summary>
    public abstract float GetPixelSize();
}

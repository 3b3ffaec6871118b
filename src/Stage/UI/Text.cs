namespace Stage.UI;

/// <summary>A graphic that draws a string in a font at an integer pixel size.</summary>
public class Text : Graphic
{
    /// <summary>The font; without one the window's default font is used.</summary>
    [field: SerializeField]
    public Font? font { get; set; }

    /// <summary>The size in pixels.</summary>
    [field: SerializeField]
    public int fontSize { get; set; } = 14;

    /// <summary>The string shown.</summary>
    [field: SerializeField]
    public string text { get; set; } = string.Empty;

    /// <summary>Where the text sits in the rectangle.</summary>
    [field: SerializeField]
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    [field: SerializeField]
    public bool wrap { get; set; } = true;
}

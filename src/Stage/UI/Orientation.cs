namespace Stage.UI;

/// <summary>The axis a slider, scrollbar or stack layout runs along.</summary>
public enum Orientation
{
    /// <summary>Left to right.</summary>
    Horizontal,

    /// <summary>Top to bottom, as the screen's y grows.</summary>
    Vertical,
}

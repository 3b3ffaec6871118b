namespace Stage.UI;

/// <summary>The colours a colour-tint selectable shows per state, their multiplier and the fade between them.</summary>
/// <remarks>Equality compares the colours with the tolerant colour equality and the floats exactly.</remarks>
public struct ColorBlock : IEquatable<ColorBlock>
{
    /// <summary>Colour while idle.</summary>
    public Color normalColor;

    /// <summary>Colour while the pointer is over it.</summary>
    public Color highlightedColor;

    /// <summary>Colour while pressed.</summary>
    public Color pressedColor;

    /// <summary>Colour while it has the focus.</summary>
    public Color selectedColor;

    /// <summary>Colour while not interactable.</summary>
    public Color disabledColor;

    /// <summary>Factor applied to every state colour.</summary>
    public float colorMultiplier;

    /// <summary>Seconds a change of state takes to blend to the new colour.</summary>
    public float fadeDuration;

    /// <summary>The toolkit's default block.</summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.9607843f, 0.9607843f, 0.9607843f, 1f),
        pressedColor = new Color(0.7843137f, 0.7843137f, 0.7843137f, 1f),
        selectedColor = new Color(0.9607843f, 0.9607843f, 0.9607843f, 1f),
        disabledColor = new Color(0.7843137f, 0.7843137f, 0.7843137f, 0.5019608f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };

    /// <summary>The colour of <paramref name="state"/>, before the multiplier.</summary>
    public readonly Color GetStateColor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => highlightedColor,
        SelectionState.Pressed => pressedColor,
        SelectionState.Selected => selectedColor,
        SelectionState.Disabled => disabledColor,
        _ => normalColor,
    };

    /// <summary>Block equality.</summary>
    public static bool operator ==(ColorBlock lhs, ColorBlock rhs) => lhs.Equals(rhs);

    /// <summary>Negation of block equality.</summary>
    public static bool operator !=(ColorBlock lhs, ColorBlock rhs) => !lhs.Equals(rhs);

    /// <inheritdoc/>
    public readonly bool Equals(ColorBlock other) =>
        normalColor == other.normalColor && highlightedColor == other.highlightedColor && pressedColor == other.pressedColor
        && selectedColor == other.selectedColor && disabledColor == other.disabledColor
        && colorMultiplier == other.colorMultiplier && fadeDuration == other.fadeDuration;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is ColorBlock other && Equals(other);

    /// <summary>A hash of the multiplier and fade only, because the colours compare with a tolerance.</summary>
    public override readonly int GetHashCode() => HashCode.Combine(colorMultiplier, fadeDuration);
}

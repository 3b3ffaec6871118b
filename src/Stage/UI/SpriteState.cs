namespace Stage.UI;

/// <summary>The sprites a sprite-swap selectable shows per state; the idle state shows the image's own sprite.</summary>
public struct SpriteState : IEquatable<SpriteState>
{
    /// <summary>Sprite while the pointer is over it.</summary>
    public Sprite? highlightedSprite;

    /// <summary>Sprite while pressed.</summary>
    public Sprite? pressedSprite;

    /// <summary>Sprite while it has the focus.</summary>
    public Sprite? selectedSprite;

    /// <summary>Sprite while not interactable.</summary>
    public Sprite? disabledSprite;

    /// <summary>The sprite of <paramref name="state"/>, or null for the idle state.</summary>
    public readonly Sprite? GetStateSprite(SelectionState state) => state switch
    {
        SelectionState.Highlighted => highlightedSprite,
        SelectionState.Pressed => pressedSprite,
        SelectionState.Selected => selectedSprite,
        SelectionState.Disabled => disabledSprite,
        _ => null,
    };

    /// <summary>Equality by reference of the four sprites.</summary>
    public static bool operator ==(SpriteState lhs, SpriteState rhs) => lhs.Equals(rhs);

    /// <summary>Negation of equality.</summary>
    public static bool operator !=(SpriteState lhs, SpriteState rhs) => !lhs.Equals(rhs);

    /// <inheritdoc/>
    public readonly bool Equals(SpriteState other) =>
        highlightedSprite == other.highlightedSprite && pressedSprite == other.pressedSprite
        && selectedSprite == other.selectedSprite && disabledSprite == other.disabledSprite;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is SpriteState other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(highlightedSprite, pressedSprite, selectedSprite, disabledSprite);
}

namespace Stage.UI;

/// <summary>How a selectable shows its visual state.</summary>
public enum Transition
{
    /// <summary>It does not show it.</summary>
    None,

    /// <summary>It tints its target graphic with the state's colour of its colour block.</summary>
    ColorTint,

    /// <summary>It swaps its target image's sprite for the state's sprite of its sprite state.</summary>
    SpriteSwap,

    /// <summary>It leaves the state to an animation; nothing is drawn differently.</summary>
    Animation,
}

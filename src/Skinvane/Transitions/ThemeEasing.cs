namespace Skinvane;

/// <summary>The curve an animated switch follows from the old look to the new one.</summary>
public enum ThemeEasing
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly and speeds up (cubic).</summary>
    EaseIn,

    /// <summary>Starts fast and slows down at the end (cubic).</summary>
    EaseOut,

    /// <summary>Starts and ends slowly (cubic).</summary>
    EaseInOut,
}

namespace Skinvane.Generation;

/// <summary>What the front colour of a role pair is, which sets the contrast it needs.</summary>
public enum PairUse
{
    /// <summary>Text to read: WCAG 4.5:1 and APCA |Lc| 60, or 7:1 and |Lc| 75 in the contrast look.</summary>
    Text,

    /// <summary>A control's face, a caret, a mark or large text: WCAG 3:1, or 4.5:1 in the contrast look.</summary>
    Face,
}

namespace Skinvane.Generation;

/// <summary>What a colour is for on a screen; a generated look gives every role one colour.</summary>
/// <remarks>The order is the order of the role table and of a generated theme's colour options.</remarks>
public enum ColorRole
{
    /// <summary>The screen behind everything.</summary>
    Background,

    /// <summary>A panel or card on the background.</summary>
    Panel,

    /// <summary>Body text and titles.</summary>
    Text,

    /// <summary>Captions and secondary text.</summary>
    MutedText,

    /// <summary>The brand colour for icons, indicators and large text.</summary>
    Accent,

    /// <summary>A button's face, tinted by the button state colours.</summary>
    ButtonFace,

    /// <summary>A button's label.</summary>
    ButtonText,

    /// <summary>An input field's background.</summary>
    Field,

    /// <summary>An input field's text.</summary>
    FieldText,

    /// <summary>An input field's caret.</summary>
    Caret,

    /// <summary>The translucent highlight behind selected text of a field.</summary>
    Selection,

    /// <summary>A translucent shadow beneath a graphic.</summary>
    Shadow,

    /// <summary>A toggle's box.</summary>
    ToggleBox,

    /// <summary>A toggle's check mark.</summary>
    CheckMark,

    /// <summary>The tint of a button at rest.</summary>
    ButtonNormal,

    /// <summary>The tint of a button under the pointer.</summary>
    ButtonHighlighted,

    /// <summary>The tint of a button being pressed.</summary>
    ButtonPressed,

    /// <summary>The tint of a focused button.</summary>
    ButtonSelected,

    /// <summary>The tint of a button that cannot be used.</summary>
    ButtonDisabled,
}

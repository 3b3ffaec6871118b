namespace Skinvane.Tool.Audit;

/// <summary>What an audit row measures.</summary>
internal enum AuditedKind
{
    /// <summary>A text widget's glyphs.</summary>
    Text,

    /// <summary>A glyph text widget's glyphs.</summary>
    GlyphText,

    /// <summary>An input field's caret, a non-text mark that needs 3:1 at every level.</summary>
    Caret,

    /// <summary>The focus ring around a selectable that has the keyboard focus, a non-text mark that needs 3:1 against what lies around the control.</summary>
    FocusRing,
}

namespace Stage.Inspection;

/// <summary>How the panel draws a value.</summary>
public enum InspectorDisplayKind
{
    /// <summary>As its text.</summary>
    Text,

    /// <summary>As a number, edited by typing.</summary>
    Number,

    /// <summary>As a colour chip beside its hex form.</summary>
    Color,

    /// <summary>As a thumbnail of a sprite or texture.</summary>
    Image,

    /// <summary>As a sample of text in the font.</summary>
    Font,
}

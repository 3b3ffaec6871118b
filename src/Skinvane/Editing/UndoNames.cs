namespace Skinvane;

/// <summary>The undo names under which the editing tool records edits of each built-in value kind.</summary>
public static class UndoNames
{
    /// <summary>Undo name of a colour edit.</summary>
    public const string ChangeColor = "Skinvane: Change Color";

    /// <summary>Undo name of a colour multiplier edit.</summary>
    public const string ChangeColorMultiplier = "Skinvane: Change Color Multiplier";

    /// <summary>Undo name of a sprite edit.</summary>
    public const string ChangeSprite = "Skinvane: Change Sprite";

    /// <summary>Undo name of a texture edit.</summary>
    public const string ChangeTexture = "Skinvane: Change Texture";

    /// <summary>Undo name of a font edit.</summary>
    public const string ChangeFont = "Skinvane: Change Font";

    /// <summary>Undo name of a glyph-text font asset edit.</summary>
    public const string ChangeFontGlyph = "Skinvane: Change Font Glyph";

    /// <summary>Undo name of a font size edit.</summary>
    public const string ChangeFontSize = "Skinvane: Change Font Size";

    /// <summary>Undo name of a change of a variation's base look.</summary>
    public const string ChangeVariationBase = "Skinvane: Change Variation Base";

    /// <summary>Undo name of dropping a derived look's own value, so that it inherits again.</summary>
    public const string ClearValue = "Skinvane: Clear Value";

    /// <summary>Undo name of a change of the look a variation scope shows.</summary>
    public const string ChangeVariationScope = "Skinvane: Change Variation Scope";
}

using Stage;
using Stage.Frames;

namespace Skinvane.Tool.Audit;

/// <summary>One text, or one caret, of one variation, measured against the backdrop behind it.</summary>
internal sealed record AuditRow
{
    /// <summary>The variation shown, as "Theme/Variation" when the scene uses several themes.</summary>
    public required string Variation { get; init; }

    /// <summary>The scene object's path from its root, names joined by '/'.</summary>
    public required string Path { get; init; }

    /// <summary>What is measured.</summary>
    public required AuditedKind Kind { get; init; }

    /// <summary>The text shown, or empty for a caret.</summary>
    public required string Content { get; init; }

    /// <summary>The font size in pixels; zero for a caret.</summary>
    public required float FontSize { get; init; }

    /// <summary>Whether the text counts as large.</summary>
    public required bool Large { get; init; }

    /// <summary>The opaque colour the glyphs show in, over the backdrop.</summary>
    public required Color Foreground { get; init; }

    /// <summary>What lies behind the text's rectangle.</summary>
    public required Backdrop Backdrop { get; init; }

    /// <summary>The contrast ratio of foreground and backdrop.</summary>
    public required double Ratio { get; init; }

    /// <summary>The ratio the level asks for.</summary>
    public required double Required { get; init; }

    /// <summary>The lightness contrast of foreground on backdrop.</summary>
    public required double LightnessContrast { get; init; }

    /// <summary>Whether the text belongs to a control that is not interactable, which asks for no contrast.</summary>
    public required bool Exempt { get; init; }

    /// <summary>Whether the row passes: exempt, or at least the required ratio.</summary>
    public bool Passes => Exempt || Ratio >= Required;
}

namespace Stage.Raylib.Inspection;

/// <summary>The inspector panel's own look: fixed colours and sizes that no theme reaches, readable over any screen.</summary>
internal static class PanelLook
{
    /// <summary>The panel's width in scene pixels; it follows the window's scale like everything else.</summary>
    public const float Width = 448f;

    /// <summary>Space around and between the panel's parts.</summary>
    public const float Margin = 10f;

    /// <summary>The size of body text.</summary>
    public const float TextSize = 13f;

    /// <summary>The size of small print: reasons, captions, the status line.</summary>
    public const float SmallSize = 11f;

    public static readonly Color Background = new(0.09f, 0.10f, 0.12f, 1f);
    public static readonly Color Edge = new(0.35f, 0.38f, 0.45f, 1f);
    public static readonly Color Text = new(0.91f, 0.92f, 0.95f, 1f);
    public static readonly Color Muted = new(0.62f, 0.65f, 0.71f, 1f);
    public static readonly Color Accent = new(0.35f, 0.66f, 1f, 1f);
    public static readonly Color Writes = new(0.42f, 0.82f, 0.48f, 1f);
    public static readonly Color Skipped = new(0.95f, 0.63f, 0.31f, 1f);
    public static readonly Color Cell = new(0.16f, 0.18f, 0.22f, 1f);
    public static readonly Color Button = new(0.24f, 0.27f, 0.33f, 1f);
    public static readonly Color Field = new(0.05f, 0.06f, 0.07f, 1f);
    public static readonly Color Hovered = new(1f, 0.85f, 0.2f, 0.9f);
    public static readonly Color Pinned = new(0.35f, 0.66f, 1f, 1f);
    public static readonly Color Failing = new(1f, 0.42f, 0.42f, 1f);
}

namespace Skinvane.Tool.Audit;

/// <summary>The contrast ratio a text or mark needs at a conformance level.</summary>
internal static class ContrastRequirement
{
    /// <summary>Text at least this many pixels high is large.</summary>
    public const float LargeSize = 24f;

    /// <summary>Bold text at least this many pixels high is large.</summary>
    public const float LargeBoldSize = 18.66f;

    /// <summary>Whether text of that pixel size and weight counts as large.</summary>
    public static bool IsLarge(float pixelSize, bool bold) => pixelSize >= LargeSize || (bold && pixelSize >= LargeBoldSize);

    /// <summary>The least ratio that passes.</summary>
    public static double Required(ConformanceLevel level, AuditedKind kind, bool large)
    {
        if (kind is AuditedKind.Caret or AuditedKind.FocusRing)
            return 3.0;
        return level == ConformanceLevel.AAA ? (large ? 4.5 : 7.0) : (large ? 3.0 : 4.5);
    }
}

namespace Skinvane.Generation;

/// <summary>The roles' names as the role table prints them and generated themes name their colour options ("Button Face").</summary>
public static class ColorRoles
{
    private static readonly ColorRole[] all = Enum.GetValues<ColorRole>();
    private static readonly string[] names = all.Select(NameOf).ToArray();

    /// <summary>Every role, in the role table's order.</summary>
    public static IReadOnlyList<ColorRole> All => all;

    /// <summary>The roles the desktop's accent colour regenerates: the accent and what is drawn in it.</summary>
    public static IReadOnlyList<ColorRole> AccentRoles { get; } =
    [
        ColorRole.Accent, ColorRole.ButtonFace, ColorRole.ButtonText, ColorRole.Caret, ColorRole.Selection, ColorRole.CheckMark,
        ColorRole.ButtonNormal, ColorRole.ButtonHighlighted, ColorRole.ButtonPressed, ColorRole.ButtonSelected, ColorRole.ButtonDisabled,
    ];

    /// <summary>The role's name in words, for example "Muted Text".</summary>
    public static string Name(ColorRole role) => names[(int)role];

    /// <summary>The role of a name as <see cref="Name"/> gives it, compared ordinally; false for any other name.</summary>
    public static bool TryParse(string? name, out ColorRole role)
    {
        var index = Array.IndexOf(names, name);
        role = index < 0 ? default : all[index];
        return index >= 0;
    }

    // "MutedText" becomes "Muted Text": a blank before every capital but the first.
    private static string NameOf(ColorRole role)
    {
        var text = role.ToString();
        return string.Concat(text.Select((c, i) => i > 0 && char.IsUpper(c) ? " " + c : c.ToString()));
    }
}

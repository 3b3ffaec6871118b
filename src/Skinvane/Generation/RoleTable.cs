using Stage;

namespace Skinvane.Generation;

/// <summary>Every pair of roles a generated look guarantees: each text role on the backgrounds it stands on, each face on its panel.</summary>
/// <remarks>
/// A button state stands for the face tinted by it, and the selection for the selection over the field. The hover and
/// pressed tints are only checked under the label. A disabled button is exempt from the minimums, as the guidelines
/// exempt it, and must instead look weaker than an enabled one (<see cref="DisabledLoss"/>).
/// </remarks>
public static class RoleTable
{
    /// <summary>The pairs, in the order <c>skinvane generate --roles</c> prints them.</summary>
    public static IReadOnlyList<RolePair> Pairs { get; } =
    [
        Text(ColorRole.Text, ColorRole.Background),
        Text(ColorRole.Text, ColorRole.Panel),
        Text(ColorRole.MutedText, ColorRole.Background),
        Text(ColorRole.MutedText, ColorRole.Panel),
        Face(ColorRole.Accent, ColorRole.Background),
        Face(ColorRole.Accent, ColorRole.Panel),
        Face(ColorRole.ButtonFace, ColorRole.Background),
        Face(ColorRole.ButtonFace, ColorRole.Panel),
        Text(ColorRole.ButtonText, ColorRole.ButtonFace),
        Text(ColorRole.ButtonText, ColorRole.ButtonNormal),
        Text(ColorRole.ButtonText, ColorRole.ButtonHighlighted),
        Text(ColorRole.ButtonText, ColorRole.ButtonPressed),
        Text(ColorRole.ButtonText, ColorRole.ButtonSelected),
        Text(ColorRole.FieldText, ColorRole.Field),
        Text(ColorRole.FieldText, ColorRole.Selection),
        Face(ColorRole.Caret, ColorRole.Field),
        Face(ColorRole.CheckMark, ColorRole.ToggleBox),
    ];

    /// <summary>The factor by which a disabled button's label must lose contrast to read as disabled.</summary>
    public const double DisabledLoss = 1.5;

    /// <summary>The contrast of the button label on the face divided by its contrast on the disabled face: <see cref="DisabledLoss"/> or more in a generated look.</summary>
    public static double DisabledContrastLoss(RoleColors colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        var label = colors[ColorRole.ButtonText];
        return Wcag.ContrastRatio(label, colors.Backdrop(ColorRole.ButtonFace)) / Wcag.ContrastRatio(label, colors.Backdrop(ColorRole.ButtonDisabled));
    }

    /// <summary>The pairs whose front is <paramref name="front"/>.</summary>
    public static IEnumerable<RolePair> InFrontOf(ColorRole front) => Pairs.Where(p => p.Front == front);

    /// <summary>The pairs whose back is <paramref name="back"/>.</summary>
    public static IEnumerable<RolePair> Behind(ColorRole back) => Pairs.Where(p => p.Back == back);

    private static RolePair Text(ColorRole front, ColorRole back) => new(front, back, PairUse.Text);

    private static RolePair Face(ColorRole front, ColorRole back) => new(front, back, PairUse.Face);
}

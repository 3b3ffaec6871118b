using Stage.Inspection;

namespace Skinvane.Inspection;

/// <summary>What the inspector panel draws for a theme value, as the value's kind says it shows: a colour chip, a thumbnail, a font sample, a number or a text.</summary>
public static class CellDisplay
{
    /// <summary>The display of <paramref name="value"/>, a value of <paramref name="kind"/>.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="kind"/> is null.</exception>
    public static InspectorDisplay Of(ThemeKind kind, object? value)
    {
        ArgumentNullException.ThrowIfNull(kind);
        var display = kind.Display(value);
        var form = display.Form switch
        {
            DisplayForm.Number => InspectorDisplayKind.Number,
            DisplayForm.Color => InspectorDisplayKind.Color,
            DisplayForm.Image => InspectorDisplayKind.Image,
            DisplayForm.Font => InspectorDisplayKind.Font,
            _ => InspectorDisplayKind.Text,
        };
        return new InspectorDisplay(form, display.Color, display.Visual as Stage.Asset, display.Rotation, display.Text);
    }
}

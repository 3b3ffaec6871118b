using Stage;
using Stage.Inspection;

namespace Skinvane.Inspection;

/// <summary>What the inspector panel draws for a theme value: a colour chip, a thumbnail, a font sample, a number or a text.</summary>
public static class CellDisplay
{
    /// <summary>The display of <paramref name="value"/>.</summary>
    public static InspectorDisplay Of(object? value) => value switch
    {
        Color color => new InspectorDisplay(InspectorDisplayKind.Color, color),
        ColorMultiplierValue or FontSizeValue or float => new InspectorDisplay(InspectorDisplayKind.Number),
        Sprite or Texture => new InspectorDisplay(InspectorDisplayKind.Image, Asset: (Asset)value),
        Font or FontAsset => new InspectorDisplay(InspectorDisplayKind.Font, Asset: (Asset)value),
        _ => new InspectorDisplay(InspectorDisplayKind.Text),
    };
}

using Stage;
using Stage.Frames;
using Stage.Inspection;
using Stage.UI;

namespace Skinvane.Inspection;

/// <summary>The audit's measure for a text's colour binding in one look: the text over what is drawn behind it, at level AA.</summary>
internal static class TextContrast
{
    /// <summary>The contrast of the bound text in <paramref name="look"/>, or null when the binding is not a drawn text's colour.</summary>
    public static InspectorContrast? Measure(InspectedBinding binding, string look, DrawList list, Rect screen)
    {
        if (binding.Binding.Property != "color" || binding.Kind.ValueType != typeof(Color) || binding.Binding.Component is not TextGraphic text)
            return null;
        var index = IndexOf(list.Graphics, text);
        if (index < 0)
            return null;
        var colors = new LookColors(look);
        var backdrop = new BackdropComposer(list.Graphics, screen, HeadlessFrame.ClearColor, colors).Behind(index);
        var foreground = ColorBlend.Over(colors.Drawn(text), backdrop.Color);
        var large = ContrastRequirement.IsLarge(colors.PixelSizeOf(text), ContrastRequirement.IsBold(colors.FontOf(text)));
        var kind = text is GlyphText ? AuditedKind.GlyphText : AuditedKind.Text;
        return new InspectorContrast(
            Wcag.ContrastRatio(foreground, backdrop.Color),
            Apca.LightnessContrast(foreground, backdrop.Color),
            ContrastRequirement.Required(ConformanceLevel.AA, kind, large),
            ContrastRequirement.IsExempt(text));
    }

    private static int IndexOf(IReadOnlyList<Graphic> graphics, Graphic graphic)
    {
        for (var i = 0; i < graphics.Count; i++)
        {
            if (graphics[i] == graphic)
                return i;
        }
        return -1;
    }
}

using Stage;
using Stage.Frames;
using Stage.UI;

namespace Skinvane.Tool.Audit;

internal sealed partial class SceneAuditor
{
    /// <summary>
    /// Scratch list that IsInDisabledControl passes to the search for enclosing selectables.
    /// </summary>
    private readonly List<Selectable> ancestors = [];

    /// <summary>What a text widget shows: its characters, pixel size and whether its font is bold; null when it is not a text or shows nothing.</summary>
    internal static (string Content, float Size, bool Bold, AuditedKind Kind)? ReadText(Graphic graphic)
    {
        if (graphic is not TextGraphic text || text.GetPixelSize() <= 0f || string.IsNullOrWhiteSpace(text.text))
            return null;
        return text is GlyphText glyph
            ? (text.text, text.GetPixelSize(), IsBold(glyph.font), AuditedKind.GlyphText)
            : (text.text, text.GetPixelSize(), IsBold((text as Text)?.font), AuditedKind.Text);
    }

    private void AddTextRows(Frame frame, List<AuditRow> rows)
    {
        var graphics = frame.DrawList.Graphics;
        for (var i = 0; i < graphics.Count; i++)
        {
            if (ReadText(graphics[i]) is not { } text || DrawnTint.Of(graphics[i]).a <= 0f)
                continue;
            var large = ContrastRequirement.IsLarge(text.Size, text.Bold);
            rows.Add(Measure(frame, i, DrawnTint.Of(graphics[i]), text.Kind, large) with { Content = text.Content, FontSize = text.Size });
        }
    }

    // A caret shows only while its field has the focus, but every field can get it, so every field's caret is measured.
    private void AddCaretRows(Frame frame, List<AuditRow> rows)
    {
        foreach (var selectable in frame.DrawList.Selectables)
        {
            if (selectable is not InputFieldBase field || frame.IndexOf(field.GetTextGraphic()) is not (>= 0 and var index))
                continue;
            var caret = field.GetCaretColor(DrawnTint.Of(frame.DrawList.Graphics[index]));
            if (caret.a > 0f)
                rows.Add(Measure(frame, index, caret, AuditedKind.Caret, large: false));
        }
    }

    // Every control that can take the focus can show the ring, drawn around it over what lies behind the control.
    private void AddFocusRingRows(Frame frame, List<AuditRow> rows)
    {
        if (FocusRing.Find() is not { } ring || ring.color.a <= 0f)
            return;
        foreach (var selectable in frame.DrawList.Selectables)
        {
            if (!selectable.IsInteractive() || frame.IndexOf(selectable.targetGraphic) is not (>= 0 and var index))
                continue;
            var around = ring.Around(WidgetGeometry.Of(selectable.transform, screen).Rect);
            var backdrop = frame.Composer.Under(frame.DrawList.Graphics[index], Relative(selectable, frame.DrawList.Graphics[index], around), index);
            rows.Add(Mark(frame.Variation, selectable.sceneObject, ring.color, backdrop, AuditedKind.FocusRing) with { Content = "focus ring" });
        }
    }

    private AuditRow Measure(Frame frame, int index, Color color, AuditedKind kind, bool large)
    {
        var graphic = frame.DrawList.Graphics[index];
        return Mark(frame.Variation, graphic.sceneObject, color, frame.Composer.Behind(index), kind, large) with { Exempt = IsInDisabledControl(graphic) };
    }

    private AuditRow Mark(string variation, SceneObject owner, Color color, Backdrop backdrop, AuditedKind kind, bool large = false)
    {
        var foreground = ColorBlend.Over(color, backdrop.Color);
        return new AuditRow
        {
            Variation = variation,
            Path = PathOf(owner),
            Kind = kind,
            Content = string.Empty,
            FontSize = 0f,
            Large = large,
            Foreground = foreground,
            Backdrop = backdrop,
            Ratio = Wcag.ContrastRatio(foreground, backdrop.Color),
            Required = ContrastRequirement.Required(level, kind, large),
            LightnessContrast = Apca.LightnessContrast(foreground, backdrop.Color),
            Exempt = false,
        };
    }

    // The ring's rectangle, given in the selectable's space, moved into the space of the graphic it is composed under.
    private Rect Relative(Selectable selectable, Graphic graphic, Rect around)
    {
        var from = WidgetGeometry.Of(selectable.transform, screen).Rect;
        var to = WidgetGeometry.Of(graphic.transform, screen).Rect;
        return new Rect(around.x - from.x + to.x, around.y - from.y + to.y, around.width, around.height);
    }

    private bool IsInDisabledControl(Graphic graphic)
    {
        graphic.sceneObject.GetComponentsInParent(false, ancestors);
        // One disabled selectable among those found is enough, even if a nearer one is
        // interactable; inactive selectables do not count.
        return ancestors.Exists(s => s.isActiveAndEnabled && !s.interactable);
    }

    /// <summary>
    /// Weight is judged by the font's name, in any letter case: "Title-SemiBold" counts as bold,
    /// and a missing font does not.
    /// </summary>
    private static bool IsBold(Asset? font) => font is not null && font.name.Contains("Bold", StringComparison.OrdinalIgnoreCase);
}

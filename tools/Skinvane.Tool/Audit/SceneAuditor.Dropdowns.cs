/*
 * Adds audit rows for the item lists of dropdowns, whether or not a list is open.
 * AddDropdownItemRows builds two backdrops per dropdown, the list colour and the highlight over
 * it, and MeasureItems turns each into a row. The rows join those of the texts and marks and are
 * sorted later by Run.
 */
using Stage;
using Stage.Frames;
using Stage.UI;

namespace Skinvane.Tool.Audit;

internal sealed partial class SceneAuditor
{
    // An open list is drawn above everything, so its items are measured on the list's own colour, and the highlighted
    // one on the highlight over it; the items take their colour and size from the item text, or the window's defaults.
    private void AddDropdownItemRows(Frame frame, List<AuditRow> rows)
    {
        foreach (var selectable in frame.DrawList.Selectables)
        {
            if (selectable is not Dropdown { options.Count: > 0 } dropdown)
                continue;
            // An item text that is no longer alive becomes null here, so the null checks below
            // select the defaults for it too.
            var template = EngineObject.IsAlive(dropdown.itemText) ? dropdown.itemText : null;
            var color = template is null ? Dropdown.defaultItemColor : DrawnTint.Of(template);
            var size = template?.fontSize ?? Dropdown.defaultItemFontSize;
            // The list colour may be translucent, so it is flattened over the clear colour first;
            // scene images behind the list are not considered.
            var list = new Backdrop(ColorBlend.Over(dropdown.listColor, HeadlessFrame.ClearColor), []);
            var highlight = new Backdrop(ColorBlend.Over(dropdown.itemHighlightColor, list.Color), []);
            var path = PathOf(template?.sceneObject ?? dropdown.sceneObject);
            var exempt = !dropdown.interactable || (template is not null && IsInDisabledControl(template));
            // The options share one colour and size, so one row speaks for them together.
            var content = string.Join(", ", dropdown.options);
            rows.Add(MeasureItems(frame, path, content, color, size, IsBold(template?.font), list, exempt));
            rows.Add(MeasureItems(frame, path + " (highlighted)", content, color, size, IsBold(template?.font), highlight, exempt));
        }
    }

    /// <summary>
    /// The text colour is blended separately over each backdrop, so a translucent one gives two
    /// foregrounds. Bold text of 20 pixels counts as large and needs 4.5 at AAA, otherwise 3.0.
    /// </summary>
    private AuditRow MeasureItems(Frame frame, string path, string content, Color color, float size, bool bold, Backdrop backdrop, bool exempt)
    {
        var large = ContrastRequirement.IsLarge(size, bold);
        var foreground = ColorBlend.Over(color, backdrop.Color);
        return new AuditRow
        {
            Variation = frame.Variation,
            Path = path,
            Kind = AuditedKind.Text,
            Content = content,
            FontSize = size,
            Large = large,
            Foreground = foreground,
            Backdrop = backdrop,
            Ratio = Wcag.ContrastRatio(foreground, backdrop.Color),
            Required = ContrastRequirement.Required(level, AuditedKind.Text, large),
            LightnessContrast = Apca.LightnessContrast(foreground, backdrop.Color),
            Exempt = exempt,
        };
    }
}

/*
 * Draws the inspector's panel from widgets and keeps it in step with an InspectorSession. Update
 * drives everything: it creates the panel on first show, refreshes the session, condenses what the
 * rows show into a signature string, and rebuilds the content only when that string differs from
 * the last one. Button handlers never touch the widgets; they change the session, the editor's
 * selection or the scroll position, and a later Update picks the change up. The editor sits in a
 * strip at the bottom and is updated on every visible pass, whether or not the rows were rebuilt.
 */
using System.Numerics;
using System.Text;
using Stage.Frames;
using Stage.Inspection;
using Stage.UI;

namespace Stage.Raylib.Inspection;

/// <summary>The inspector's side panel, built from the platform's own widgets in a scene of its own: the pinned object, each binding with its value in every look, and the editor.</summary>
/// <remarks>The rows are built again only when what they show changes, so that the panel's buttons keep their hover and press.</remarks>
internal sealed class InspectorPanel
{
    private const float HeaderHeight = 96f;
    /// <summary>
    /// A row is 17 down to its cells plus 24 of cell, which leaves 5 free before the next row. A
    /// change to the offsets in BuildRow must be matched here.
    /// </summary>
    private const float RowHeight = 46f;
    private const float ReasonHeight = 28f;
    private const float CellHeight = 24f;

    private readonly InspectorSession session;
    private readonly ValueEditor editor;
    /// <summary>
    /// Null until the panel is first shown; until then Owns answers false for every object.
    /// </summary>
    private Scene? scene;
    private SceneObject? panel;
    private SceneObject? content;
    /// <summary>
    /// The signature of the content built last, compared in Update to decide on a rebuild.
    /// </summary>
    private string shown = string.Empty;
    /// <summary>
    /// Index of the first binding shown. The pager may push it out of range; BuildRows clamps it
    /// before use.
    /// </summary>
    private int scroll;

    public InspectorPanel(InspectorSession session)
    {
        this.session = session;
        editor = new ValueEditor(session);
    }

    /// <summary>The editor of the selected value cell.</summary>
    public ValueEditor Editor => editor;

    /// <summary>Whether <paramref name="sceneObject"/> belongs to the panel rather than to the inspected screen.</summary>
    public bool Owns(SceneObject sceneObject) => scene is not null && sceneObject.scene == scene;

    /// <summary>Whether the panel shows and covers <paramref name="point"/>.</summary>
    public bool Covers(Vector2 point, Rect screen) =>
        panel is not null && panel.activeSelf && WidgetGeometry.Of(panel.transform, screen).Contains(point);

    /// <summary>The left edge of the panel in scene pixels while it shows, else the right edge of the screen.</summary>
    public float LeftEdge(Rect screen) =>
        panel is not null && panel.activeSelf ? WidgetGeometry.Of(panel.transform, screen).Rect.x : screen.xMax;

    /// <summary>Shows what the session holds now, or hides the panel while the session is not visible.</summary>
    public void Update(Rect screen)
    {
        // Hiding only deactivates the panel, so its rows and scroll position survive until it
        // shows again. A session that was never visible creates no scene at all.
        if (!session.Visible)
        {
            panel?.SetActive(false);
            return;
        }
        panel ??= Create();
        panel.SetActive(true);
        // The refresh has to come before the signature, which reads the session's report and
        // status; the other way round, the rows would lag one update behind.
        session.Refresh();
        var area = WidgetGeometry.Of(panel.transform, screen).Rect;
        var signature = Signature(area);
        if (signature != shown)
        {
            shown = signature;
            Rebuild(area);
        }
        // The editor is handed the panel itself and not the content object, because Rebuild
        // destroys the content with everything under it.
        editor.Update(panel.transform, new Rect(PanelLook.Margin, area.height - ValueEditor.Height, area.width - 2 * PanelLook.Margin, ValueEditor.Height - PanelLook.Margin));
    }

    // The panel's objects live in a scene of their own, so that no theme target of the program's scenes reaches them.
    private SceneObject Create()
    {
        // The root is created before the earlier scene is made active again. Owns recognises the
        // panel's objects by their scene, so the inspected program's objects and the panel's must
        // not end up in the same one.
        var previous = SceneManager.activeScene;
        scene = SceneManager.CreateScene("Inspector");
        var root = new SceneObject("InspectorOverlay");
        if (previous is not null)
            SceneManager.SetActiveScene(previous);
        var edge = PanelWidgets.RightEdge(root.transform, "InspectorPanel");
        edge.AddComponent<Image>().color = PanelLook.Background;
        return edge;
    }

    /// <summary>
    /// Whatever the header or rows come to show must also be appended here; otherwise its change
    /// stays invisible until something else alters the signature.
    /// </summary>
    private string Signature(Rect area)
    {
        var text = new StringBuilder();
        // The selected cell is a record, so its text lists its properties; choosing another cell
        // changes the signature, and the rebuild moves the selection frame.
        text.Append(area.height).Append('|').Append(scroll).Append('|').Append(session.Status).Append('|').Append(session.HasUnsavedChanges)
            .Append('|').Append(session.AsksToClose).Append('|').Append(session.UndoName).Append('|').Append(session.RedoName)
            .Append('|').Append(editor.Selected);
        if (session.Report is { } report)
        {
            text.Append('|').Append(report.ObjectPath);
            foreach (var binding in report.Bindings)
            {
                text.Append('|').Append(binding.Writes).Append(binding.Reason);
                foreach (var value in binding.Values)
                    text.Append(';').Append(value.Text).Append(value.IsActive).Append(value.InheritedFrom).Append(value.Contrast);
            }
        }
        return text.ToString();
    }

    private void Rebuild(Rect area)
    {
        // There is no content before the first build, so the check covers that case as well as
        // content already destroyed.
        if (EngineObject.IsAlive(content))
            EngineObject.Destroy(content);
        content = PanelWidgets.Place(panel!.transform, "InspectorContent", 0, 0, area.width, area.height);
        var at = content.transform;
        PanelWidgets.Box(at, "InspectorEdge", new Rect(0, 0, 1, area.height), PanelLook.Edge);
        BuildHeader(at, area.width);
        if (session.Report is { } report)
            BuildRows(at, report, area.width, area.height - ValueEditor.Height);
    }

    private void BuildHeader(Transform at, float width)
    {
        const float m = PanelLook.Margin;
        PanelWidgets.Label(at, "InspectorTitle", new Rect(m, 8, 120, 20), "Inspector", 15f);
        if (session.HasUnsavedChanges)
            PanelWidgets.Label(at, "InspectorUnsaved", new Rect(m + 80, 8, 120, 20), "\u2022 unsaved", PanelLook.SmallSize, PanelLook.Skipped);
        if (session.AsksToClose)
        {
            // The two answers take the place of undo, redo and save while the session asks.
            // Offsets count from the right margin: the first button spans 230 to 120, the second
            // 114 to 0, with a gap of 6.
            PanelWidgets.Button(at, "InspectorSaveAndClose", new Rect(width - m - 230, 8, 110, 20), "Save and close", () => session.ConfirmClose(save: true), PanelLook.Accent);
            PanelWidgets.Button(at, "InspectorDropAndClose", new Rect(width - m - 114, 8, 114, 20), "Close, drop them", () => session.ConfirmClose(save: false));
        }
        else
        {
            PanelWidgets.Button(at, "InspectorUndo", new Rect(width - m - 186, 8, 60, 20), "Undo", () => session.Undo());
            PanelWidgets.Button(at, "InspectorRedo", new Rect(width - m - 122, 8, 60, 20), "Redo", () => session.Redo());
            PanelWidgets.Button(at, "InspectorSave", new Rect(width - m - 58, 8, 58, 20), "Save", () => session.Save(), session.HasUnsavedChanges ? PanelLook.Accent : null);
        }
        var path = session.Report?.ObjectPath ?? "Point at a widget and click to pin it. Tab walks, Esc unpins, F12 hides.";
        PanelWidgets.Label(at, "InspectorPath", new Rect(m, 34, width - 2 * m, 18), path, PanelLook.TextSize, session.Report is null ? PanelLook.Muted : PanelLook.Text);
        // A status from the session takes precedence; the history hint fills the line only when
        // the status is empty.
        var status = session.Status.Length > 0 ? session.Status : HistoryLine();
        PanelWidgets.Label(at, "InspectorStatus", new Rect(m, 54, width - 2 * m, 16), status, PanelLook.SmallSize, session.AsksToClose ? PanelLook.Skipped : PanelLook.Muted);
    }

    private string HistoryLine() => session.UndoName is { } undo ? $"Ctrl+Z undoes {undo}." : "Click a value to edit it.";

    private void BuildRows(Transform at, InspectorReport report, float width, float bottom)
    {
        const float m = PanelLook.Margin;
        // Returning here protects the code below, which indexes the first binding and clamps to
        // Count - 1; with no bindings that upper bound would be -1 and Math.Clamp would throw.
        if (report.Bindings.Count == 0)
        {
            PanelWidgets.Label(at, "InspectorNothing", new Rect(m, HeaderHeight - 18, width - 2 * m, 18), "No theme binding drives this object.", PanelLook.TextSize, PanelLook.Muted);
            return;
        }
        // The first binding supplies the column headings for all rows. Cells are placed by
        // position, so the bindings need to list their looks in the same order.
        var looks = report.Bindings[0].Values;
        // With 300 usable pixels and three looks, a column is 100 wide and its cell 94, leaving a
        // gap of 6.
        var column = (width - 2 * m) / Math.Max(1, looks.Count);
        for (var j = 0; j < looks.Count; j++)
            PanelWidgets.Label(at, $"InspectorLook{j}", new Rect(m + j * column, HeaderHeight - 20, column - 6, 16), looks[j].IsActive ? looks[j].Look + " \u2022 shown" : looks[j].Look, PanelLook.SmallSize, looks[j].IsActive ? PanelLook.Accent : PanelLook.Muted);
        // Paging up from 1 by 3 gives -2, which becomes 0 here. The signature was taken with the
        // unclamped value, so the next Update rebuilds once more and then settles.
        scroll = Math.Clamp(scroll, 0, report.Bindings.Count - 1);
        // This local counts the rows placed and hides the signature field of the same name.
        var (y, shown) = (HeaderHeight, 0);
        // Only whole rows are placed, and 24 pixels stay free for the pager. With bottom at 300
        // the limit is 276: plain rows end at 142, 188 and 234, and a fourth would end at 280, so
        // three fit.
        for (var i = scroll; i < report.Bindings.Count && y + HeightOf(report.Bindings[i]) <= bottom - 24; i++, shown++)
        {
            BuildRow(at, report.Bindings[i], i, y, width, column);
            y += HeightOf(report.Bindings[i]);
        }
        // The pager appears when bindings remain above or below the page. Its step is at least 1,
        // so paging still moves when not even one row fits.
        if (scroll > 0 || scroll + shown < report.Bindings.Count)
            BuildPager(at, report.Bindings.Count, Math.Max(1, shown), width, bottom - 22);
    }

    /// <summary>
    /// The index is the binding's place in the report, not on the page, so a row's widget names
    /// stay the same when scrolled.
    /// </summary>
    private void BuildRow(Transform at, InspectorBinding binding, int index, float y, float width, float column)
    {
        const float m = PanelLook.Margin;
        PanelWidgets.Label(at, $"InspectorBinding{index}", new Rect(m, y, width * 0.5f, 16), $"{binding.Kind} · {binding.Property} \u2192 {binding.Option}", PanelLook.SmallSize);
        var state = binding.Writes ? "\u2713 writes" : "skipped";
        PanelWidgets.Label(at, $"InspectorState{index}", new Rect(width * 0.5f, y, width * 0.5f - m, 16), state, PanelLook.SmallSize, binding.Writes ? PanelLook.Writes : PanelLook.Skipped, TextAnchor.MiddleRight);
        for (var j = 0; j < binding.Values.Count; j++)
            BuildCell(at, binding, binding.Values[j], new Rect(m + j * column, y + 17, column - 6, CellHeight), $"{index}_{j}");
        // The reason starts 43 below the row's top, in the extra height that HeightOf grants only
        // to bindings with a reason.
        if (binding.Reason is { } reason)
        {
            var why = PanelWidgets.Label(at, $"InspectorReason{index}", new Rect(m, y + 17 + CellHeight + 2, width - 2 * m, ReasonHeight - 2), "Not written: " + reason, PanelLook.SmallSize, PanelLook.Skipped, TextAnchor.UpperLeft);
            why.wrap = true;
        }
    }

    private void BuildCell(Transform at, InspectorBinding binding, InspectorValue value, Rect rect, string key)
    {
        // The choice names the cell by kind, option and look instead of holding the value, so the
        // editor can look it up again in a newer report.
        var cell = new CellChoice(binding.Kind, binding.Option, value.Look, value.Display.Kind);
        var button = PanelWidgets.Button(at, "InspectorCell" + key, rect, string.Empty, () => editor.Select(cell), PanelLook.Cell);
        var inside = button.transform;
        var h = rect.height;
        switch (value.Display.Kind)
        {
            case InspectorDisplayKind.Color:
                // The chip takes no raycasts, so a click on it reaches the cell's button. In a
                // cell 24 high it is a 16-pixel square inset by 4.
                PanelWidgets.Box(inside, "Chip", new Rect(4, 4, h - 8, h - 8), value.Display.Color).raycastTarget = false;
                PanelWidgets.Label(inside, "Caption", new Rect(h, 0, rect.width - h - 2, h), Caption(value), PanelLook.SmallSize);
                if (value.Contrast is { } contrast)
                    PanelWidgets.Label(inside, "Contrast", new Rect(rect.width - 40, 0, 36, h), ContrastFigure(contrast), PanelLook.SmallSize, contrast.Passes ? PanelLook.Writes : PanelLook.Failing, TextAnchor.MiddleRight);
                break;
            case InspectorDisplayKind.Image or InspectorDisplayKind.Font:
                BuildSample(inside, value.Display, h);
                PanelWidgets.Label(inside, "Caption", new Rect(h + 4, 0, rect.width - h - 6, h), Caption(value), PanelLook.SmallSize);
                break;
            default:
                PanelWidgets.Label(inside, "Caption", new Rect(6, 0, rect.width - 8, h), Caption(value), PanelLook.SmallSize);
                break;
        }
        if (value.IsActive)
            PanelWidgets.Frame(inside, "Shown", new Rect(0, 0, rect.width, h), PanelLook.Accent);
        // Record equality compares contents, so a choice made before a rebuild still matches the
        // new instance. A cell can carry both frames.
        if (cell == editor.Selected)
            PanelWidgets.Frame(inside, "Selected", new Rect(0, 0, rect.width, h), PanelLook.Text, 2f);
    }

    private static void BuildSample(Transform inside, InspectorDisplay display, float h)
    {
        var at = PanelWidgets.Place(inside, "Sample", 2, 2, h - 4, h - 4);
        at.transform.localEulerAngles = new Vector3(0f, 0f, display.Rotation);
        // An asset of another type, or none, leaves the sample square empty and the caption alone
        // describes the value.
        switch (display.Asset)
        {
            case Sprite sprite:
                var image = at.AddComponent<Image>();
                (image.sprite, image.raycastTarget) = (sprite, false);
                break;
            case Texture texture:
                var raw = at.AddComponent<RawImage>();
                (raw.texture, raw.raycastTarget) = (texture, false);
                break;
            case Font font:
                var text = at.AddComponent<Text>();
                (text.text, text.font, text.fontSize, text.color, text.alignment, text.raycastTarget) = ("Aa", font, 14, PanelLook.Text, TextAnchor.MiddleCenter, false);
                break;
            case FontAsset fontAsset:
                var glyph = at.AddComponent<GlyphText>();
                (glyph.text, glyph.font, glyph.fontSize, glyph.color, glyph.alignment, glyph.raycastTarget) = ("Aa", fontAsset, 14f, PanelLook.Text, TextAnchor.MiddleCenter, false);
                break;
        }
    }

    private void BuildPager(Transform at, int count, int perPage, float width, float y)
    {
        const float m = PanelLook.Margin;
        // With scroll 6, three per page and 8 bindings this reads 7-8 of 8; the minimum trims the
        // last page.
        PanelWidgets.Label(at, "InspectorPage", new Rect(m, y, 200, 18), $"bindings {scroll + 1}-{Math.Min(count, scroll + perPage)} of {count}", PanelLook.SmallSize, PanelLook.Muted);
        // The handlers only move the scroll position, by the number of rows on the present page;
        // the next Update sees the new signature and rebuilds.
        PanelWidgets.Button(at, "InspectorPageUp", new Rect(width - m - 58, y, 26, 18), "\u2191", () => scroll -= perPage);
        PanelWidgets.Button(at, "InspectorPageDown", new Rect(width - m - 26, y, 26, 18), "\u2193", () => scroll += perPage);
    }

    /// <summary>The ratio as the cells show it, with a mark where it fails the level.</summary>
    public static string ContrastFigure(InspectorContrast contrast) =>
        FormattableString.Invariant($"{contrast.Ratio:0.0}{(contrast.Passes ? string.Empty : "!")}");

    // A look that reads its value from a base says so with an arrow up; the editor names the base.
    private static string Caption(InspectorValue value) =>
        (value.InheritedFrom is null ? string.Empty : "\u2191") + (value.Display.Caption ?? value.Text);

    /// <summary>
    /// Gives 46 without a reason and 74 with one. The fitting test and the step to the next row
    /// both use it, so they cannot disagree.
    /// </summary>
    private static float HeightOf(InspectorBinding binding) => binding.Reason is null ? RowHeight : RowHeight + ReasonHeight;
}

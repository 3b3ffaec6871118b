using System.Globalization;
using Stage.Inspection;
using Stage.UI;

namespace Stage.Raylib.Inspection;

/// <summary>The panel's editor of one value cell: a colour by hex and by OKLCH sliders, a number by typing or stepping, an asset by choosing among the asset folder's assets of its type.</summary>
/// <remarks>Every change goes through the session, as a scripted <c>inspect-set</c> does; a slider's drag is one undo step.</remarks>
internal sealed class ValueEditor(InspectorSession session)
{
    public const float Height = 200f;
    private const float Row = 24f;
    private const float TrackWidth = 250f;
    private const int ChoicesShown = 8;

    private readonly Slider[] channels = new Slider[3];
    private readonly bool[] dragged = new bool[3];
    private readonly Text[] figures = new Text[3];
    private SceneObject? root;
    private InputField? textField;
    private Text? current;
    private OklchSliders sliders;
    private Color slidersColor;
    private int choicePage;
    private string builtFor = string.Empty;

    /// <summary>The cell being edited, or null.</summary>
    public CellChoice? Selected { get; private set; }

    /// <summary>Whether the editor's text field has the keyboard, so that Tab and Esc are the field's.</summary>
    public bool IsTyping => EngineObject.IsAlive(textField) && textField.isFocused;

    /// <summary>Opens the editor on <paramref name="cell"/>, or closes it for null.</summary>
    public void Select(CellChoice? cell)
    {
        Selected = cell;
        choicePage = 0;
        DestroyRoot();
    }

    /// <summary>Shows the selected cell's editor in <paramref name="area"/> of <paramref name="parent"/>, building it when the cell changed.</summary>
    public void Update(Transform parent, Rect area)
    {
        var value = Selected?.Find(session.Report);
        if (value is null)
        {
            if (Selected is not null)
                Select(null);
            return;
        }
        // A choice list marks the chosen asset, so it is built again when the value changes.
        if (root is not null && Selected!.Display is InspectorDisplayKind.Image or InspectorDisplayKind.Font && builtFor != value.Text)
            DestroyRoot();
        if (root is null)
            Build(parent, area, value);
        Refresh(value);
    }

    private void Build(Transform parent, Rect area, InspectorValue value)
    {
        var cell = Selected!;
        builtFor = value.Text;
        root = PanelWidgets.Place(parent, "InspectorEditor", area.x, area.y, area.width, area.height);
        var at = root.transform;
        PanelWidgets.Box(at, "EditorRule", new Rect(0, 0, area.width, 1), PanelLook.Edge);
        PanelWidgets.Label(at, "EditorTitle", new Rect(0, 6, area.width - 30, 18), $"{cell.Look} · {cell.Option} ({cell.Kind})", PanelLook.TextSize, PanelLook.Accent);
        PanelWidgets.Button(at, "EditorClose", new Rect(area.width - 24, 6, 24, 18), "×", () => Select(null));
        current = PanelWidgets.Label(at, "EditorValue", new Rect(0, 28, area.width, 18), string.Empty, PanelLook.SmallSize, PanelLook.Muted);
        switch (cell.Display)
        {
            case InspectorDisplayKind.Color:
                BuildColor(at, cell, value);
                break;
            case InspectorDisplayKind.Number:
                BuildNumber(at, cell, value);
                break;
            case InspectorDisplayKind.Image or InspectorDisplayKind.Font:
                BuildChoices(at, cell, value, area.width);
                break;
            default:
                PanelWidgets.Label(at, "EditorNone", new Rect(0, 52, area.width, 18), "Values of this kind are edited in the theme's file.", PanelLook.SmallSize, PanelLook.Muted);
                break;
        }
    }

    private void BuildColor(Transform at, CellChoice cell, InspectorValue value)
    {
        textField = PanelWidgets.Field(at, "EditorHex", new Rect(0, 50, 130, Row), value.Text, text => Apply(cell, text.Trim(), merge: false));
        PanelWidgets.Button(at, "EditorApply", new Rect(136, 50, 60, Row), "Apply", () => Apply(cell, textField.text.Trim(), merge: false));
        (sliders, slidersColor) = (OklchSliders.Of(value.Display.Color), value.Display.Color);
        for (var i = 0; i < 3; i++)
        {
            var y = 82 + i * 28;
            figures[i] = PanelWidgets.Label(at, $"EditorFigure{i}", new Rect(0, y, 70, 20), string.Empty, PanelLook.SmallSize);
            var index = i;
            channels[i] = PanelWidgets.Slider(at, $"EditorSlider{i}", new Rect(74, y + 2, TrackWidth, 16), sliders.Get(i), v => Slide(cell, index, v));
            PanelWidgets.Button(at, $"EditorLess{i}", new Rect(332, y, 26, 20), "-", () => Step(cell, index, -0.01f));
            PanelWidgets.Button(at, $"EditorMore{i}", new Rect(362, y, 26, 20), "+", () => Step(cell, index, 0.01f));
        }
    }

    private void BuildNumber(Transform at, CellChoice cell, InspectorValue value)
    {
        textField = PanelWidgets.Field(at, "EditorNumber", new Rect(0, 50, 100, Row), value.Text, text => Apply(cell, text.Trim(), merge: false));
        PanelWidgets.Button(at, "EditorApply", new Rect(106, 50, 60, Row), "Apply", () => Apply(cell, textField.text.Trim(), merge: false));
        PanelWidgets.Button(at, "EditorLess", new Rect(172, 50, 36, Row), "-1", () => StepNumber(cell, -1f));
        PanelWidgets.Button(at, "EditorMore", new Rect(212, 50, 36, Row), "+1", () => StepNumber(cell, 1f));
    }

    private void BuildChoices(Transform at, CellChoice cell, InspectorValue value, float width)
    {
        var choices = session.Choices(cell.Kind);
        if (choices.Count == 0)
            PanelWidgets.Label(at, "EditorNoChoices", new Rect(0, 52, width, 18), "The program has no asset folder to choose from.", PanelLook.SmallSize, PanelLook.Muted);
        var column = (width - 6) / 2;
        var pages = Math.Max(1, (choices.Count + ChoicesShown - 1) / ChoicesShown);
        choicePage = Math.Clamp(choicePage, 0, pages - 1);
        for (var i = 0; i < ChoicesShown && choicePage * ChoicesShown + i < choices.Count; i++)
        {
            var choice = choices[choicePage * ChoicesShown + i];
            var rect = new Rect(i % 2 * (column + 6), 50 + i / 2 * (Row + 4), column, Row);
            PanelWidgets.Button(at, $"EditorChoice{i}", rect, choice, () => Apply(cell, choice, merge: false), choice == value.Text ? PanelLook.Accent : null);
        }
        if (pages > 1)
            BuildChoicePager(at, pages, width, 50 + ChoicesShown / 2 * (Row + 4));
    }

    private void BuildChoicePager(Transform at, int pages, float width, float y)
    {
        PanelWidgets.Label(at, "EditorChoicePage", new Rect(0, y, 200, 18), $"page {choicePage + 1} of {pages}", PanelLook.SmallSize, PanelLook.Muted);
        PanelWidgets.Button(at, "EditorChoicesBack", new Rect(width - 58, y, 26, 18), "\u2190", () => TurnChoicePage(-1));
        PanelWidgets.Button(at, "EditorChoicesOn", new Rect(width - 26, y, 26, 18), "\u2192", () => TurnChoicePage(1));
    }

    private void TurnChoicePage(int step)
    {
        choicePage += step;
        DestroyRoot();
    }

    private void Refresh(InspectorValue value)
    {
        if (current is not null)
            current.text = Describe(value);
        if (textField is not null && !textField.isFocused && textField.text != value.Text)
            textField.text = value.Text;
        if (Selected?.Display != InspectorDisplayKind.Color || !EngineObject.IsAlive(channels[0]))
            return;
        // A colour changed elsewhere (undo, a script, a reload) moves the sliders; the editor's own moves keep their hue.
        if (ColorText.Format(value.Display.Color) != ColorText.Format(slidersColor))
            (sliders, slidersColor) = (OklchSliders.Of(value.Display.Color), value.Display.Color);
        for (var i = 0; i < 3; i++)
        {
            figures[i].text = sliders.Describe(i);
            // A drag ends when the slider is let go; the next change starts a new undo step.
            dragged[i] &= channels[i].currentSelectionState == SelectionState.Pressed;
            channels[i].SetValueWithoutNotify(sliders.Get(i));
        }
    }

    private static string Describe(InspectorValue value)
    {
        var text = value.InheritedFrom is null ? $"Now {value.Text}" : $"Now {value.Text}, from {value.InheritedFrom}";
        if (value.Contrast is not { } contrast)
            return text;
        var verdict = contrast.Passes ? "passes" : "fails";
        return text + FormattableString.Invariant($"; contrast {contrast.Ratio:0.00}:1 {verdict} AA ({contrast.Needed:0.#}), APCA Lc {contrast.Lightness:0.0}");
    }

    // The changes of one drag of a slider are one edit: the first starts it, the others continue it until the
    // slider is let go (see Refresh).
    private void Slide(CellChoice cell, int index, float fraction)
    {
        var merge = dragged[index];
        dragged[index] = true;
        sliders.Set(index, fraction);
        Apply(cell, ColorText.Format(slidersColor = sliders.ToColor()), merge);
    }

    private void Step(CellChoice cell, int index, float step)
    {
        sliders.Set(index, sliders.Get(index) + step);
        Apply(cell, ColorText.Format(slidersColor = sliders.ToColor()), merge: false);
    }

    private void StepNumber(CellChoice cell, float step)
    {
        if (cell.Find(session.Report) is { } value && float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            Apply(cell, Math.Max(0f, number + step).ToString(CultureInfo.InvariantCulture), merge: false);
    }

    private void Apply(CellChoice cell, string text, bool merge) => session.Set(cell.Kind, cell.Option, cell.Look, text, merge);

    private void DestroyRoot()
    {
        if (EngineObject.IsAlive(root))
            EngineObject.Destroy(root);
        root = null;
        textField = null;
        current = null;
    }
}

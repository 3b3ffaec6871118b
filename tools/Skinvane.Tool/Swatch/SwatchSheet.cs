using Stage;
using Stage.UI;

namespace Skinvane.Tool.Swatch;

/// <summary>A theme laid out as scene objects: a header of variation names, then per kind a section with one row per option.</summary>
/// <remarks>It is drawn by the window's renderer like any scene, so fonts, sprites and rotations look as they do in a program.</remarks>
internal sealed class SwatchSheet
{
    public static readonly Color Paper = new(0.97f, 0.97f, 0.98f);
    public static readonly Color Ink = new(0.10f, 0.11f, 0.14f);
    public static readonly Color Band = new(0.88f, 0.90f, 0.93f);
    public static readonly Color Backing = new(0.45f, 0.47f, 0.52f);
    public static readonly Color Hairline = new(0.55f, 0.57f, 0.62f);

    private readonly List<SwatchCell> cells = [];
    private readonly Transform root;
    private float y = SwatchLayout.Margin;

    private SwatchSheet(Theme theme)
    {
        var sheet = new SceneObject("Sheet");
        sheet.AddComponent<Image>().color = Paper;
        root = sheet.transform;
        Label("Title", new Rect(SwatchLayout.Margin, y, SwatchLayout.NameWidth, SwatchLayout.HeaderHeight), theme.name, 22);
        for (var v = 0; v < theme.Variations.Count; v++)
            Label("Variation" + v, new Rect(SwatchLayout.ColumnX(v) + SwatchLayout.Padding, y, SwatchLayout.ColumnWidth, SwatchLayout.HeaderHeight), Heading(theme, theme.Variations[v]), 22);
        y += SwatchLayout.HeaderHeight;
        foreach (var kind in SwatchKind.Of(theme))
            AddKind(theme, kind);
        Width = SwatchLayout.Width(theme.Variations.Count);
        Height = (int)MathF.Ceiling(y + SwatchLayout.Margin);
    }

    /// <summary>The sheet's width in pixels.</summary>
    public int Width { get; }

    /// <summary>The sheet's height in pixels.</summary>
    public int Height { get; }

    /// <summary>Every value cell, kind by kind, option by option, variation by variation.</summary>
    public IReadOnlyList<SwatchCell> Cells => cells;

    /// <summary>Builds the sheet of <paramref name="theme"/> in the active scene.</summary>
    public static SwatchSheet Build(Theme theme) => new(theme);

    private void AddKind(Theme theme, SwatchKind kind)
    {
        var band = Place($"{kind.Name}Section", new Rect(0, y, SwatchLayout.Width(theme.Variations.Count), SwatchLayout.SectionHeight)).AddComponent<Image>();
        band.color = Band;
        Label($"{kind.Name}Heading", new Rect(SwatchLayout.Margin, y, SwatchLayout.NameWidth, SwatchLayout.SectionHeight), SwatchTitles.Of(kind.Name), 18);
        y += SwatchLayout.SectionHeight;
        foreach (var option in kind.Values.Options)
        {
            var values = theme.Variations.Select(v => kind.Get(v.Id, option.Id)).ToList();
            var displays = values.Select(kind.Kind.Display).ToList();
            var height = displays.Select(SwatchLayout.RowHeight).DefaultIfEmpty(44f).Max();
            Label($"{kind.Name}.{option.Name}", new Rect(SwatchLayout.Margin, y, SwatchLayout.NameWidth, height), option.Name, SwatchLayout.LabelSize);
            for (var v = 0; v < values.Count; v++)
            {
                var look = theme.Variations[v];
                var rect = new Rect(SwatchLayout.ColumnX(v), y, SwatchLayout.ColumnWidth, height);
                var cell = new SwatchCell(kind.Name, option.Name, look.Name, rect, values[v], displays[v], InheritedFrom(theme, kind, look, option.Id));
                cells.Add(cell);
                SwatchValue.Draw(this, cell);
            }
            y += height;
        }
    }

    // A derived look's cell that shows a base's value names that base.
    private static string? InheritedFrom(Theme theme, SwatchKind kind, Variation look, OptionId option)
    {
        var source = kind.Values.ValueSource(look.Id, option);
        return source == VariationId.None || source == look.Id ? null : theme.GetVariation(source)?.Name;
    }

    // A derived look's column says which look it builds on.
    private static string Heading(Theme theme, Variation look) =>
        theme.GetVariation(look.BaseId) is { } baseLook ? $"{look.Name} (from {baseLook.Name})" : look.Name;

    /// <summary>An object placed on the sheet in sheet pixels.</summary>
    internal SceneObject Place(string name, Rect rect)
    {
        var sceneObject = new SceneObject(name, root);
        sceneObject.transform.PlaceInParent(rect.x, rect.y, rect.width, rect.height);
        return sceneObject;
    }

    /// <summary>A line of text in ink, centred vertically in <paramref name="rect"/>.</summary>
    internal Text Label(string name, Rect rect, string content, float size, Font? font = null)
    {
        var text = Place(name, rect).AddComponent<Text>();
        text.text = content;
        text.font = font;
        text.fontSize = (int)MathF.Round(size);
        text.color = Ink;
        text.alignment = TextAnchor.MiddleLeft;
        text.wrap = false;
        return text;
    }
}

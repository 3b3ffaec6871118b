using Stage.UI;

namespace Stage.Frames;

/// <summary>What one frame shows, in drawing order: the enabled graphics of active objects, depth first over every loaded scene.</summary>
/// <remarks>
/// The same order serves hit testing (last drawn is topmost) and focus order. The lists are reused every frame. Collected
/// for a screen, each item also gets the rectangle it is clipped to: a scroll view clips everything under it to its own
/// rectangle, and the rows of its content that lie outside it are left out with everything under them.
/// </remarks>
public sealed class DrawList
{
    /// <summary>The clip of an item that nothing clips.</summary>
    public static readonly Rect Unclipped = new(-1e9f, -1e9f, 2e9f, 2e9f);
    private readonly List<Component> items = new(256);
    private readonly List<Rect> clips = new(256);
    private readonly List<Dropdown> openDropdowns = new(2);
    private readonly List<Graphic> graphics = new(256);
    private readonly List<Selectable> selectables = new(64);
    private readonly List<InputFieldBase> focusedFields = new(4);
    private readonly List<InputFieldBase> fields = new(8);

    /// <summary>The graphics to draw, first drawn first.</summary>
    public IReadOnlyList<Graphic> Graphics => graphics;

    /// <summary>The enabled selectables of active objects, in hierarchy order.</summary>
    public IReadOnlyList<Selectable> Selectables => selectables;

    /// <summary>The enabled input fields that have the keyboard focus.</summary>
    public IReadOnlyList<InputFieldBase> FocusedFields => focusedFields;

    /// <summary>Everything the window draws, first drawn first: the graphics, and the sliders, scrollbars, scroll views and dropdowns, which draw their own parts.</summary>
    public IReadOnlyList<Component> Items => items;

    /// <summary>The open dropdowns, whose lists are drawn above everything else.</summary>
    public IReadOnlyList<Dropdown> OpenDropdowns => openDropdowns;

    /// <summary>The rectangle item <paramref name="index"/> is clipped to; unbounded outside scroll views and when collected without a screen.</summary>
    public Rect GetClip(int index) => clips[index];

    /// <summary>Walks the loaded scenes again, leaving nothing out and clipping nothing, as a tool that measures every widget needs.</summary>
    public void Collect() => Collect(null);

    /// <summary>Walks the loaded scenes again for a window whose roots fill <paramref name="screen"/>: scroll views learn their size, clip what is under them
    /// and leave out the rows of their content that do not show.</summary>
    public void Collect(Rect? screen)
    {
        items.Clear();
        clips.Clear();
        openDropdowns.Clear();
        graphics.Clear();
        selectables.Clear();
        focusedFields.Clear();
        fields.Clear();
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
                Visit(scene.GetRootAt(r), new Place(screen ?? default, Unclipped, null, screen is not null));
        }
    }

    /// <summary>Every enabled selectable of active objects in hierarchy order, rows that scroll views leave out included, into <paramref name="results"/>.</summary>
    /// <remarks>Moving the focus with Tab needs them all; only that walks what does not show.</remarks>
    public void CollectAllSelectables(List<Selectable> results)
    {
        results.Clear();
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            for (var r = 0; r < scene.rootCount; r++)
                VisitSelectables(scene.GetRootAt(r), results);
        }
    }

    /// <summary>The focused input field that shows its text in <paramref name="graphic"/>, or null.</summary>
    public InputFieldBase? FindFocusedFieldOf(Graphic graphic)
    {
        foreach (var field in focusedFields)
        {
            if (field.GetTextGraphic() == graphic)
                return field;
        }
        return null;
    }

    /// <summary>The enabled input field, focused or not, that shows its text in <paramref name="graphic"/>, or null.</summary>
    public InputFieldBase? FindFieldOf(Graphic graphic)
    {
        foreach (var field in fields)
        {
            if (field.GetTextGraphic() == graphic)
                return field;
        }
        return null;
    }

    private void Visit(SceneObject sceneObject, Place parent)
    {
        if (!sceneObject.activeSelf)
            return;
        var transform = sceneObject.transform;
        var rect = parent.Measured ? transform.GetRect(parent.Rect) : default;
        if (parent.Measured && parent.CulledRows is { } rows && rows == transform.parent && !Overlaps(rect, parent.Clip))
            return;
        for (var i = 0; i < sceneObject.componentCount; i++)
            Add(sceneObject.GetComponentAt(i), parent.Clip);
        var place = parent with { Rect = rect };
        for (var i = 0; i < sceneObject.componentCount; i++)
            place = AddOwnDrawn(sceneObject.GetComponentAt(i), place);
        for (var i = 0; i < transform.childCount; i++)
            Visit(transform.GetChild(i).sceneObject, place);
    }

    // Widgets that draw their own parts come after their object's graphics, so that a dropdown's arrow lies on its box.
    private Place AddOwnDrawn(Component component, Place place)
    {
        switch (component)
        {
            case ScrollView { enabled: true } view:
                AddItem(view, place.Clip);
                if (!place.Measured)
                    return place;
                view.UpdateViewport(place.Rect.size);
                return place with { Clip = Intersect(place.Clip, place.Rect), CulledRows = view.content };
            case Slider { enabled: true } or Scrollbar { enabled: true } or Dropdown { enabled: true }:
                AddItem(component, place.Clip);
                if (component is Dropdown { isOpen: true } dropdown)
                    openDropdowns.Add(dropdown);
                return place;
            default:
                return place;
        }
    }

    private void VisitSelectables(SceneObject sceneObject, List<Selectable> results)
    {
        if (!sceneObject.activeSelf)
            return;
        for (var i = 0; i < sceneObject.componentCount; i++)
        {
            if (sceneObject.GetComponentAt(i) is Selectable { enabled: true } selectable)
                results.Add(selectable);
        }
        var transform = sceneObject.transform;
        for (var i = 0; i < transform.childCount; i++)
            VisitSelectables(transform.GetChild(i).sceneObject, results);
    }

    private void AddItem(Component component, Rect clip)
    {
        items.Add(component);
        clips.Add(clip);
    }

    private static bool Overlaps(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    private static Rect Intersect(Rect a, Rect b)
    {
        var (left, top) = (Math.Max(a.x, b.x), Math.Max(a.y, b.y));
        var (right, bottom) = (Math.Min(a.xMax, b.xMax), Math.Min(a.yMax, b.yMax));
        return new Rect(left, top, Math.Max(0f, right - left), Math.Max(0f, bottom - top));
    }

    private void Add(Component component, Rect clip)
    {
        switch (component)
        {
            case Graphic { enabled: true } graphic:
                graphics.Add(graphic);
                AddItem(graphic, clip);
                break;
            case InputFieldBase { enabled: true } field:
                selectables.Add(field);
                fields.Add(field);
                if (field.isFocused)
                    focusedFields.Add(field);
                break;
            case Selectable { enabled: true } selectable:
                selectables.Add(selectable);
                break;
        }
    }

    /// <summary>Where the walk is: the rectangle of the object whose children come next, what they are clipped to, and the content whose rows are left out when outside the clip.</summary>
    private readonly record struct Place(Rect Rect, Rect Clip, Transform? CulledRows, bool Measured);
}

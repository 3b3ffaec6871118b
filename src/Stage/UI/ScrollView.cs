using System.Numerics;

namespace Stage.UI;

/// <summary>A viewport onto a content rectangle that may be larger than it: the window clips the content to the view and draws
/// only what shows; the wheel, a drag on the content and the view's scrollbars move it.</summary>
/// <remarks>
/// The content is a child transform; the view moves it and never resizes it. The scroll position is the distance from the
/// content's top-left corner to the view's, from 0 to the content's size less the view's. The window tells the view its
/// size each frame through <see cref="UpdateViewport"/>, which also keeps the scrollbars in step.
/// </remarks>
public class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    private Vector2 dragPointer;
    private Vector2 dragScroll;
    private Vector2 shownOnBars = new(float.NaN);

    /// <summary>The transform that scrolls: usually a child whose layout makes it as large as its rows.</summary>
    [field: SerializeField]
    public Transform? content { get; set; }

    /// <summary>Whether the content scrolls sideways.</summary>
    [field: SerializeField]
    public bool horizontal { get; set; } = true;

    /// <summary>Whether the content scrolls up and down.</summary>
    [field: SerializeField]
    public bool vertical { get; set; } = true;

    /// <summary>The bar that shows and sets the sideways position, if any.</summary>
    [field: SerializeField]
    public Scrollbar? horizontalScrollbar { get; set; }

    /// <summary>The bar that shows and sets the up and down position, if any.</summary>
    [field: SerializeField]
    public Scrollbar? verticalScrollbar { get; set; }

    /// <summary>Pixels one notch of the wheel scrolls.</summary>
    [field: SerializeField]
    public float scrollSensitivity { get; set; } = 40f;

    /// <summary>The colour filling the view behind its content.</summary>
    [field: SerializeField]
    public Color backgroundColor { get; set; } = new(0.95f, 0.95f, 0.95f);

    /// <summary>The sprite filling the view behind its content; without one the background is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? backgroundSprite { get; set; }

    /// <summary>Raised with the new <see cref="normalizedPosition"/> each time the content moves.</summary>
    [field: SerializeField]
    public WidgetEvent<Vector2> onValueChanged { get => field ??= new(); } = new();

    /// <summary>The view's size in pixels, as the window last laid it out.</summary>
    public Vector2 viewportSize { get; private set; }

    /// <summary>The content's size in pixels inside a view of <see cref="viewportSize"/>.</summary>
    public Vector2 contentSize => IsAlive(content) ? Bounds(content).size : Vector2.Zero;

    /// <summary>How far the content can move: its size less the view's on each axis, never below 0.</summary>
    public Vector2 maxScroll => Vector2.Max(Vector2.Zero, contentSize - viewportSize);

    /// <summary>The distance in pixels from the content's top-left corner to the view's; setting it keeps it inside <see cref="maxScroll"/>.</summary>
    public Vector2 scrollPosition
    {
        get => IsAlive(content) ? -Bounds(content).position : Vector2.Zero;
        set => MoveTo(value);
    }

    /// <summary>The position as a fraction of <see cref="maxScroll"/> on each axis: (0, 0) shows the top-left of the content, (1, 1) its bottom-right.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            var max = maxScroll;
            var at = scrollPosition;
            return new Vector2(max.X > 0f ? at.X / max.X : 0f, max.Y > 0f ? at.Y / max.Y : 0f);
        }
        set => scrollPosition = Vector2.Clamp(value, Vector2.Zero, Vector2.One) * maxScroll;
    }

    /// <summary>Takes the view's size as laid out this frame, keeps the content inside its range and the scrollbars in step.</summary>
    /// <remarks>You should not need to call this: the window does before it draws. A bar the user moved since moves the content.</remarks>
    public void UpdateViewport(Vector2 size)
    {
        viewportSize = size;
        var position = normalizedPosition;
        if (TakeBar(horizontalScrollbar, shownOnBars.X) is { } x)
            position.X = x;
        if (TakeBar(verticalScrollbar, shownOnBars.Y) is { } y)
            position.Y = y;
        normalizedPosition = position;
        ShowOnBars();
    }

    /// <summary>Scrolls by the wheel's turn; a view that can move only sideways takes the up and down turn sideways.</summary>
    public bool OnScroll(Vector2 notches)
    {
        if (!isActiveAndEnabled)
            return false;
        var turn = !vertical && horizontal && notches.X == 0f ? new Vector2(notches.Y, 0f) : notches;
        var before = scrollPosition;
        scrollPosition = before - turn * scrollSensitivity;
        return scrollPosition != before;
    }

    /// <summary>Starts moving the content with the pointer.</summary>
    public void OnBeginDrag(Vector2 point, Rect rect)
    {
        dragPointer = point;
        dragScroll = scrollPosition;
    }

    /// <summary>Moves the content so that the point pressed stays under the pointer.</summary>
    public void OnDrag(Vector2 point, Rect rect)
    {
        if (isActiveAndEnabled)
            scrollPosition = dragScroll - (point - dragPointer);
    }

    /// <summary>Nothing happens when a drag ends; the content stays where it was moved.</summary>
    public void OnEndDrag()
    {
    }

    /// <summary>Scrolls as little as needed to bring <paramref name="target"/> into <paramref name="viewport"/>, both in screen pixels.</summary>
    /// <remarks>A target larger than the view shows its top-left part.</remarks>
    public void ScrollIntoView(Rect target, Rect viewport)
    {
        var at = scrollPosition;
        at.X += Overshoot(target.x, target.xMax, viewport.x, viewport.xMax);
        at.Y += Overshoot(target.y, target.yMax, viewport.y, viewport.yMax);
        scrollPosition = at;
    }

    private static float Overshoot(float start, float end, float viewStart, float viewEnd)
    {
        if (start < viewStart)
            return start - viewStart;
        return end > viewEnd ? Math.Min(end - viewEnd, start - viewStart) : 0f;
    }

    private void MoveTo(Vector2 wanted)
    {
        if (!IsAlive(content))
            return;
        var current = scrollPosition;
        var target = Vector2.Clamp(wanted, Vector2.Zero, maxScroll);
        target = new Vector2(horizontal ? target.X : current.X, vertical ? target.Y : current.Y);
        if (target == current)
            return;
        var shift = current - target;
        content.offsetMin += shift;
        content.offsetMax += shift;
        ShowOnBars();
        onValueChanged.Invoke(normalizedPosition, this, nameof(onValueChanged));
    }

    private void ShowOnBars()
    {
        var position = normalizedPosition;
        var shown = viewportSize / Vector2.Max(contentSize, Vector2.One);
        ShowOn(horizontalScrollbar, position.X, shown.X);
        ShowOn(verticalScrollbar, position.Y, shown.Y);
        shownOnBars = position;
    }

    private static void ShowOn(Scrollbar? bar, float position, float shown)
    {
        if (!IsAlive(bar))
            return;
        bar.size = shown;
        bar.SetValueWithoutNotify(position);
    }

    private static float? TakeBar(Scrollbar? bar, float shown) =>
        IsAlive(bar) && bar.value != shown ? bar.value : null;

    // The content's rectangle relative to the view's top-left corner, in a view of the last known size.
    private Rect Bounds(Transform node) => node.GetRect(new Rect(0f, 0f, viewportSize.X, viewportSize.Y));
}

using System.Numerics;

namespace Stage.UI;

/// <summary>A position from 0 to 1 along a track, shown as a handle whose length is the visible fraction; a scroll view's bar.</summary>
/// <remarks>
/// A drag on the handle moves it with the pointer; a press on the track beside it pages by one handle length towards the
/// pointer. 0 is the left or top end. The handle is tinted by the colour block for the bar's state.
/// </remarks>
public class Scrollbar : Selectable, IDragHandler
{
    private const float MinimumHandle = 8f;
    private bool silent;
    private float? grab;

    /// <summary>Whether the bar runs left to right or top to bottom.</summary>
    [field: SerializeField]
    public Orientation orientation { get; set; } = Orientation.Vertical;

    /// <summary>The position, from 0 at the left or top to 1 at the right or bottom; setting a different one raises <see cref="onValueChanged"/>.</summary>
    [field: SerializeField]
    public float value
    {
        get => Math.Clamp(field, 0f, 1f);
        set
        {
            var before = this.value;
            field = Math.Clamp(value, 0f, 1f);
            if (this.value != before && !silent)
                onValueChanged.Invoke(this.value, this, nameof(onValueChanged));
        }
    }

    /// <summary>The handle's length as a fraction of the track, from 0 to 1: the part of the content in view.</summary>
    [field: SerializeField]
    public float size
    {
        get => Math.Clamp(field, 0f, 1f);
        set => field = value;
    } = 0.2f;

    /// <summary>Raised with the new position each time <see cref="value"/> really changes; its persistent calls are stored with the bar.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent<float> onValueChanged { get => field ??= new(); } = new();

    /// <summary>The colour of the track.</summary>
    [field: SerializeField]
    public Color trackColor { get; set; } = new(0.85f, 0.85f, 0.85f);

    /// <summary>The sprite of the track; without one the track is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? trackSprite { get; set; }

    /// <summary>The colour of the handle, tinted by the colour block for the bar's state.</summary>
    [field: SerializeField]
    public Color handleColor { get; set; } = new(0.55f, 0.55f, 0.55f);

    /// <summary>The sprite of the handle; without one the handle is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? handleSprite { get; set; }

    /// <summary>Sets the position without raising <see cref="onValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float newValue)
    {
        silent = true;
        try
        {
            value = newValue;
        }
        finally
        {
            silent = false;
        }
    }

    /// <summary>Where the handle lies in a bar laid out in <paramref name="rect"/>; it is never shorter than 8 pixels.</summary>
    public Rect GetHandleRect(Rect rect)
    {
        var (start, track) = Axis(rect);
        var length = Math.Min(track, Math.Max(MinimumHandle, track * size));
        var at = start + (track - length) * value;
        return orientation == Orientation.Horizontal ? rect with { x = at, width = length } : rect with { y = at, height = length };
    }

    /// <summary>A press on the handle starts dragging it; a press on the track beside it pages towards the pointer.</summary>
    public void OnBeginDrag(Vector2 point, Rect rect)
    {
        grab = null;
        if (!IsInteractive())
            return;
        var handle = GetHandleRect(rect);
        var (along, handleStart) = orientation == Orientation.Horizontal ? (point.X, handle.x) : (point.Y, handle.y);
        var handleEnd = handleStart + (orientation == Orientation.Horizontal ? handle.width : handle.height);
        if (along < handleStart)
            value -= PageSize();
        else if (along >= handleEnd)
            value += PageSize();
        else
            grab = along - handleStart;
    }

    /// <summary>Moves a grabbed handle with the pointer.</summary>
    public void OnDrag(Vector2 point, Rect rect)
    {
        if (grab is not { } offset || !IsInteractive())
            return;
        var (start, track) = Axis(rect);
        var handle = GetHandleRect(rect);
        var free = track - (orientation == Orientation.Horizontal ? handle.width : handle.height);
        var along = orientation == Orientation.Horizontal ? point.X : point.Y;
        value = free <= 0f ? 0f : (along - offset - start) / free;
    }

    /// <summary>Lets go of the handle.</summary>
    public void OnEndDrag() => grab = null;

    // One page moves the handle by its own length; a bar whose content all shows has nowhere to go.
    private float PageSize() => size >= 1f ? 0f : size / (1f - size);

    private (float Start, float Length) Axis(Rect rect) =>
        orientation == Orientation.Horizontal ? (rect.x, rect.width) : (rect.y, rect.height);
}

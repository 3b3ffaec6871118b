using System.Numerics;

namespace Stage.UI;

/// <summary>A value between a minimum and a maximum, shown as a track, a fill up to the value and a handle at it.</summary>
/// <remarks>
/// A press on the track moves the handle to the pointer and a drag follows it; the arrow keys along its axis move it a
/// tenth of the range, or by one for whole numbers. The handle is tinted by the colour block for its state, so a slider
/// that is not interactable shows the disabled colour and ignores input.
/// </remarks>
public class Slider : Selectable, IDragHandler, IMoveHandler
{
    private const float KeySteps = 10f;
    private bool silent;

    /// <summary>Whether the value grows to the right or downwards.</summary>
    [field: SerializeField]
    public Orientation orientation { get; set; } = Orientation.Horizontal;

    /// <summary>The value at the start of the track.</summary>
    [field: SerializeField]
    public float minValue
    {
        get;
        set => SetRangeBound(ref field, value);
    }

    /// <summary>The value at the end of the track.</summary>
    [field: SerializeField]
    public float maxValue
    {
        get;
        set => SetRangeBound(ref field, value);
    } = 1f;

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    [field: SerializeField]
    public bool wholeNumbers
    {
        get;
        set => SetRangeBound(ref field, value);
    }

    /// <summary>The value, kept between <see cref="minValue"/> and <see cref="maxValue"/>; setting a different one raises <see cref="onValueChanged"/>.</summary>
    [field: SerializeField]
    public float value
    {
        get => Constrain(field);
        set
        {
            var before = this.value;
            field = Constrain(value);
            if (this.value != before)
                Notify();
        }
    }

    /// <summary>Raised with the new value each time <see cref="value"/> really changes; its persistent calls are stored with the slider.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent<float> onValueChanged { get => field ??= new(); } = new();

    /// <summary>The colour of the track, the whole length of the slider.</summary>
    [field: SerializeField]
    public Color trackColor { get; set; } = new(0.75f, 0.75f, 0.75f);

    /// <summary>The sprite of the track; without one the track is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? trackSprite { get; set; }

    /// <summary>The colour of the fill, from the start of the track to the value.</summary>
    [field: SerializeField]
    public Color fillColor { get; set; } = new(0.26f, 0.52f, 0.96f);

    /// <summary>The sprite of the fill; without one the fill is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? fillSprite { get; set; }

    /// <summary>The colour of the handle, tinted by the colour block for the slider's state.</summary>
    [field: SerializeField]
    public Color handleColor { get; set; } = Color.white;

    /// <summary>The sprite of the handle; without one the handle is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? handleSprite { get; set; }

    /// <summary>The handle's length along the track in pixels; across the track it spans the slider.</summary>
    [field: SerializeField]
    public float handleSize { get; set; } = 16f;

    /// <summary>The value as a fraction of the range: 0 at the minimum, 1 at the maximum.</summary>
    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => this.value = minValue + Math.Clamp(value, 0f, 1f) * (maxValue - minValue);
    }

    /// <summary>Sets the value without raising <see cref="onValueChanged"/>.</summary>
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

    /// <summary>The part of <paramref name="rect"/> the fill covers: from the start of the track to the handle's centre.</summary>
    public Rect GetFillRect(Rect rect)
    {
        var (start, length) = Travel(rect);
        var end = start + length * normalizedValue + handleSize / 2f;
        return orientation == Orientation.Horizontal
            ? rect with { width = Math.Clamp(end - rect.x, 0f, rect.width) }
            : rect with { height = Math.Clamp(end - rect.y, 0f, rect.height) };
    }

    /// <summary>Where the handle lies in a slider laid out in <paramref name="rect"/>.</summary>
    public Rect GetHandleRect(Rect rect)
    {
        var (start, length) = Travel(rect);
        var at = start + length * normalizedValue;
        return orientation == Orientation.Horizontal
            ? rect with { x = at, width = Math.Min(handleSize, rect.width) }
            : rect with { y = at, height = Math.Min(handleSize, rect.height) };
    }

    /// <summary>Moves the handle's centre to <paramref name="point"/>, unless the slider is not interactive.</summary>
    public void OnBeginDrag(Vector2 point, Rect rect) => OnDrag(point, rect);

    /// <summary>Keeps the handle's centre under <paramref name="point"/>, unless the slider is not interactive.</summary>
    public void OnDrag(Vector2 point, Rect rect)
    {
        if (!IsInteractive())
            return;
        var (start, length) = Travel(rect);
        var along = orientation == Orientation.Horizontal ? point.X : point.Y;
        normalizedValue = length <= 0f ? 0f : (along - handleSize / 2f - start) / length;
    }

    /// <summary>Nothing happens when a drag ends; the value was set while dragging.</summary>
    public void OnEndDrag()
    {
    }

    /// <summary>The arrow keys along the slider's axis move the value; right and down increase it.</summary>
    public bool OnMove(MoveDirection direction)
    {
        var step = direction switch
        {
            MoveDirection.Left when orientation == Orientation.Horizontal => -1f,
            MoveDirection.Right when orientation == Orientation.Horizontal => 1f,
            MoveDirection.Up when orientation == Orientation.Vertical => -1f,
            MoveDirection.Down when orientation == Orientation.Vertical => 1f,
            _ => 0f,
        };
        if (step == 0f || !IsInteractive())
            return false;
        value += step * (wholeNumbers ? 1f : (maxValue - minValue) / KeySteps);
        return true;
    }

    // The handle's start runs from the track's start to its end less the handle's own length.
    private (float Start, float Length) Travel(Rect rect) => orientation == Orientation.Horizontal
        ? (rect.x, Math.Max(0f, rect.width - handleSize))
        : (rect.y, Math.Max(0f, rect.height - handleSize));

    private float Constrain(float raw)
    {
        var (low, high) = minValue <= maxValue ? (minValue, maxValue) : (maxValue, minValue);
        var clamped = Math.Clamp(raw, low, high);
        return wholeNumbers ? MathF.Round(clamped) : clamped;
    }

    // A new range keeps the value inside it, and a value that moves because of it is announced like any other change.
    private void SetRangeBound<T>(ref T bound, T newBound)
    {
        var before = value;
        bound = newBound;
        SetValueWithoutNotify(value);
        if (value != before)
            Notify();
    }

    private void Notify()
    {
        if (!silent)
            onValueChanged.Invoke(value, this, nameof(onValueChanged));
    }
}

/*
 * Keeps the unconverted start and end of each binding in two parallel arrays, which the base class
 * fills from Add, reads in steps before the last and empties in Clear.
 */
namespace Skinvane;

/// <summary>A track that keeps both ends as values and asks the kind's interpolation at every step.</summary>
internal sealed class InterpolatedTrack<TValue> : TransitionTrack<TValue>
{
    private TValue[] from = [];
    private TValue[] to = [];
    private IThemeInterpolation<TValue>? interpolation;

    /// <inheritdoc/>
    public override void Begin(Theme.ValuesWrapper<TValue> kindValues, VariationId variation, IThemeInterpolation<TValue> easing)
    {
        base.Begin(kindValues, variation, easing);
        interpolation = easing;
    }

    /// <inheritdoc/>
    protected override void StoreEnds(int index, TValue start, TValue end)
    {
        from[index] = start;
        to[index] = end;
    }

    /// <inheritdoc/>
    protected override TValue Between(int index, float progress) => interpolation!.Interpolate(from[index], to[index], progress);

    /// <inheritdoc/>
    protected override void GrowEnds(int size)
    {
        // Add calls this before StoreEnds when its target array is full, so all three arrays share
        // one length: 0, then 4, then 8.
        Array.Resize(ref from, size);
        Array.Resize(ref to, size);
    }

    /// <inheritdoc/>
    protected override void ClearEnds(int stored)
    {
        // Slots from the count upward hold nothing; the arrays keep their length for the next
        // switch.
        Array.Clear(from, 0, stored);
        Array.Clear(to, 0, stored);
    }
}

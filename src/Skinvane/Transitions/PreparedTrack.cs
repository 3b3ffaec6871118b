using System.Runtime.CompilerServices;

namespace Skinvane;

/// <summary>A track that converts both ends once, when the switch starts, and only blends them at every step.</summary>
/// <remarks>Every kind's track is one of these; a kind's own interpolation blends in a space that is the values themselves.</remarks>
internal sealed class PreparedTrack<TValue, TSpace> : TransitionTrack<TValue>
{
    private readonly PreparedInterpolation<TValue, TSpace> interpolation;
    private readonly bool writesStart;
    private TSpace[] from = [];
    private TSpace[] to = [];

    /// <summary>Creates a track blending with <paramref name="interpolation"/>, made for the kind's <paramref name="source"/>.</summary>
    /// <param name="interpolation">Prepares the ends and blends them.</param>
    /// <param name="source">The kind's interpolation, which the track answers as what it was made for.</param>
    /// <param name="writesStart">Whether the step at the start of the switch is written.</param>
    public PreparedTrack(PreparedInterpolation<TValue, TSpace> interpolation, IThemeInterpolation<TValue> source, bool writesStart)
        : base(source)
    {
        this.interpolation = interpolation;
        this.writesStart = writesStart;
    }

    /// <inheritdoc/>
    public override void Step(float progress, bool last)
    {
        if (last || progress > 0f || writesStart)
            base.Step(progress, last);
    }

    /// <inheritdoc/>
    protected override void StoreEnds(int index, TValue start, TValue end)
    {
        from[index] = interpolation.Prepare(start);
        to[index] = interpolation.Prepare(end);
    }

    /// <inheritdoc/>
    /// <remarks>Kept out of the step, so that the loop writing the blends keeps the compiler's room for inlining the accessors.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    protected override void Blend(int first, float progress, Span<TValue> into) =>
        interpolation.BlendAll(from.AsSpan(first, into.Length), to.AsSpan(first, into.Length), progress, into);

    /// <inheritdoc/>
    protected override void GrowEnds(int size)
    {
        Array.Resize(ref from, size);
        Array.Resize(ref to, size);
    }

    /// <inheritdoc/>
    protected override void ClearEnds(int stored)
    {
        Array.Clear(from, 0, stored);
        Array.Clear(to, 0, stored);
    }
}

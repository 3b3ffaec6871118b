namespace Skinvane;

/// <summary>A track that converts both ends once, when the switch starts, and only blends them at every step.</summary>
/// <remarks>Every kind's track is one of these; a plain interpolation's space is the values themselves.</remarks>
internal sealed class PreparedTrack<TValue, TSpace> : TransitionTrack<TValue>
{
    private readonly Func<TValue, TSpace> prepare;
    private readonly Func<TSpace, TSpace, float, TValue> blend;
    private readonly bool writesStart;
    private TSpace[] from = [];
    private TSpace[] to = [];

    /// <summary>Creates a track for the kind's <paramref name="source"/> that prepares ends and blends them as given.</summary>
    /// <param name="source">The kind's interpolation, which the track answers as what it was made for.</param>
    /// <param name="prepare">Converts an end into the blending space.</param>
    /// <param name="blend">The value between two prepared ends.</param>
    /// <param name="writesStart">Whether the step at the start of the switch is written.</param>
    public PreparedTrack(IThemeInterpolation<TValue> source, Func<TValue, TSpace> prepare, Func<TSpace, TSpace, float, TValue> blend, bool writesStart)
        : base(source)
    {
        this.prepare = prepare;
        this.blend = blend;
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
        from[index] = prepare(start);
        to[index] = prepare(end);
    }

    /// <inheritdoc/>
    protected override TValue Between(int index, float progress) => blend(from[index], to[index], progress);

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

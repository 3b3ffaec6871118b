namespace Skinvane;

/// <summary>A track that converts both ends once, when the switch starts, and only blends them at every step.</summary>
/// <remarks>Every kind's track is one of these; the start step is written only when the interpolation asks for it.</remarks>
internal sealed class PreparedTrack<TValue, TSpace> : TransitionTrack<TValue>
{
    private readonly PreparedInterpolation<TValue, TSpace> interpolation;
    private TSpace[] from = [];
    private TSpace[] to = [];

    /// <summary>Creates a track blending with <paramref name="interpolation"/>, made for the kind's <paramref name="source"/>.</summary>
    public PreparedTrack(PreparedInterpolation<TValue, TSpace> interpolation, IThemeInterpolation<TValue> source)
        : base(source)
    {
        this.interpolation = interpolation;
    }

    /// <inheritdoc/>
    public override void Step(float progress, bool last)
    {
        if (last || progress > 0f || interpolation.WritesStart)
            base.Step(progress, last);
    }

    /// <inheritdoc/>
    protected override void StoreEnds(int index, TValue start, TValue end)
    {
        from[index] = interpolation.Prepare(start);
        to[index] = interpolation.Prepare(end);
    }

    /// <inheritdoc/>
    protected override TValue Between(int index, float progress) => interpolation.Blend(from[index], to[index], progress);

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

namespace Skinvane;

/// <summary>A kind's own interpolation seen as a prepared one whose space is the values themselves.</summary>
/// <remarks>Its track writes the start step: the kind may show something new at once, as rotated sprites show their new sprite.</remarks>
internal sealed class PlainInterpolation<TValue> : PreparedInterpolation<TValue, TValue>
{
    private readonly IThemeInterpolation<TValue> interpolation;

    /// <summary>Wraps <paramref name="interpolation"/>.</summary>
    public PlainInterpolation(IThemeInterpolation<TValue> interpolation)
    {
        this.interpolation = interpolation;
    }

    /// <summary>The value itself.</summary>
    public override TValue Prepare(TValue value) => value;

    /// <summary>The kind's own interpolation.</summary>
    public override TValue Blend(TValue from, TValue to, float progress) => interpolation.Interpolate(from, to, progress);
}

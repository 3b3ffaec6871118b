namespace Skinvane;

/// <summary>An interpolation that converts each end once per switch into a space where blending is cheap, such as OKLab.</summary>
/// <remarks>
/// Theme targets prepare both ends of every binding when a switch starts and only blend on the frames after; the start
/// of a switch writes nothing, the first blend comes with the next frame.
/// </remarks>
public abstract class PreparedInterpolation<TValue, TSpace> : IThemeInterpolation<TValue>
{
    /// <summary>The value in the blending space.</summary>
    public abstract TSpace Prepare(TValue value);

    /// <summary>The value <paramref name="progress"/> of the way between two prepared ends.</summary>
    public abstract TValue Blend(TSpace from, TSpace to, float progress);

    /// <summary>The blend of the prepared ends; exactly <paramref name="from"/> at 0 and <paramref name="to"/> at 1.</summary>
    public TValue Interpolate(TValue from, TValue to, float progress)
    {
        if (progress <= 0f)
            return from;
        return progress >= 1f ? to : Blend(Prepare(from), Prepare(to), progress);
    }

    /// <summary>Puts <see cref="Blend"/> of each pair of <paramref name="from"/> and <paramref name="to"/> into <paramref name="into"/>, in order; the spans are of one length.</summary>
    /// <remarks>A track blends all its bindings at once through this, so that an interpolation can do the pairs in one tight loop.</remarks>
    internal virtual void BlendAll(ReadOnlySpan<TSpace> from, ReadOnlySpan<TSpace> to, float progress, Span<TValue> into)
    {
        for (var i = 0; i < into.Length; i++)
            into[i] = Blend(from[i], to[i], progress);
    }

    // Blends only come close to the starting values, so the start step is not written.
    TransitionTrack<TValue> IThemeInterpolation<TValue>.MakeTrack() => new PreparedTrack<TValue, TSpace>(this, this, writesStart: false);
}

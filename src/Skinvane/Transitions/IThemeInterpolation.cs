namespace Skinvane;

/// <summary>How values of one kind ease from one to another while a theme target animates a switch.</summary>
/// <remarks>
/// A kind without an interpolation switches at the start of the transition. The last frame never calls this: it
/// writes the theme's own value, exactly as an instant switch would.
/// </remarks>
public interface IThemeInterpolation<TValue>
{
    /// <summary>The value to show at <paramref name="progress"/> of the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    /// <param name="from">The value the widget showed when the switch started.</param>
    /// <param name="to">The value of the new look.</param>
    /// <param name="progress">The eased progress: 0 when the switch starts, approaching 1 towards its end.</param>
    TValue Interpolate(TValue from, TValue to, float progress);

    /// <summary>A new, empty track that eases bindings with this interpolation; it writes the start step, as the kind may show something new at once.</summary>
    internal TransitionTrack<TValue> MakeTrack() => new PreparedTrack<TValue, TValue>(new PlainInterpolation<TValue>(this), this, writesStart: true);
}

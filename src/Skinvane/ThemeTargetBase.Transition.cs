namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    private TransitionRun? transitionRun;
    private TransitionTrack? recordingTrack;

    /// <summary>Whether the target's theme can still give values of <paramref name="variationId"/>, as the apply pass asks it.</summary>
    internal bool CanApply(VariationId variationId) => IsValidTheme(variationId);

    /// <summary>Applies a change the theme announced: eased when a <see cref="ThemeTransition"/> applies to this target, otherwise at once.</summary>
    internal void ApplyAnnounced(VariationId variationId)
    {
        var transition = ThemeTransition.For(this);
        if (transition is null || !transition.Animates)
        {
            ThemeChanged(variationId);
            return;
        }

        var run = transitionRun ??= new TransitionRun(this);
        run.BeginPass(variationId, transition);
        try
        {
            ThemeChanged(variationId);
        }
        finally
        {
            recordingTrack = null;
            run.EndPass();
        }
    }

    /// <summary>Runs one kind's apply step, recording it for the open animated switch when the kind eases, writing at once otherwise.</summary>
    /// <remarks>A pass applied at once ends any switch still easing, so that it never overwrites what the pass wrote.</remarks>
    internal void ApplyKind<TValue>(VariationId variationId, Theme.ValuesWrapper<TValue> values, List<Target> targets, IThemeInterpolation<TValue>? interpolation)
    {
        var run = transitionRun;
        if (run is null)
        {
            RunSetValue(variationId, values, targets);
            return;
        }

        if (!run.Recording)
            run.Cut();
        else if (interpolation is null)
            run.ApplyingAtOnce();
        else
            recordingTrack = run.Track(values, interpolation);
        RunSetValue(variationId, values, targets);
        recordingTrack = null;
    }

    /// <summary>The track the current apply step records into, or null when it writes at once.</summary>
    private TransitionTrack<TValue>? RecordingTrack<TValue>() => recordingTrack as TransitionTrack<TValue>;
}

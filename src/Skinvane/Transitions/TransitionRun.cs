using Stage;

namespace Skinvane;

/// <summary>One theme target's animated switch: its settings, its clock and one track per kind, stepped once per frame.</summary>
/// <remarks>
/// Made on a target's first animated switch and reused for every later one. An announced pass that applies kinds
/// restarts it; a pass that applies nothing (an unknown variation) leaves a running switch running.
/// </remarks>
internal sealed class TransitionRun : IFrameCallback
{
    private readonly ThemeTargetBase owner;
    private readonly List<TransitionTrack> tracks = [];
    private int used;
    private ThemeTransition? passTransition;
    private VariationId passVariationId;
    private bool restarted;
    private VariationId variationId;
    private float start;
    private float duration;
    private ThemeEasing easing;
    private bool unscaledTime;

    /// <summary>Creates the run of <paramref name="target"/>.</summary>
    public TransitionRun(ThemeTargetBase target)
    {
        owner = target;
    }

    /// <summary>Whether an announced pass is being recorded.</summary>
    public bool Recording => passTransition is not null;

    /// <summary>Opens an announced pass to <paramref name="variation"/> under <paramref name="transition"/>; a running switch goes on until the pass applies a kind.</summary>
    public void BeginPass(VariationId variation, ThemeTransition transition)
    {
        passTransition = transition;
        passVariationId = variation;
        restarted = false;
    }

    /// <summary>The track that records the next kind of the open pass, emptied and aimed at the pass's variation.</summary>
    public TransitionTrack<TValue> Track<TValue>(Theme.ValuesWrapper<TValue> values, IThemeInterpolation<TValue> interpolation)
    {
        if (!restarted)
            Restart();
        if (used == tracks.Count)
            tracks.Add(interpolation.MakeTrack());
        else if (tracks[used] is not TransitionTrack<TValue> made || made.Source != interpolation)
            tracks[used] = interpolation.MakeTrack();
        var track = (TransitionTrack<TValue>)tracks[used++];
        track.Begin(values, variationId);
        return track;
    }

    /// <summary>Marks that the open pass applies a kind that switches at once, so the switch before it ends here.</summary>
    public void ApplyingAtOnce()
    {
        if (!restarted)
            Restart();
    }

    /// <summary>Closes the pass; a pass that put bindings on the move starts its clock, shows its first step and asks for frames.</summary>
    public void EndPass()
    {
        passTransition = null;
        if (!restarted)
            return;
        if (!HasBindings())
        {
            Stop();
            return;
        }

        start = Now;
        StepAll(0f, last: false);
        FrameCallbacks.Add(this);
    }

    /// <summary>Ends the switch where it stands and forgets its bindings.</summary>
    public void Stop()
    {
        for (var i = 0; i < used; i++)
            tracks[i].Clear();
        used = 0;
    }

    /// <summary>Steps every track by the clock; the step at or past the duration writes the theme's values and ends the run.</summary>
    /// <remarks>A destroyed target, or one whose theme or variation is gone, ends the run without writing.</remarks>
    public bool OnFrame()
    {
        if (used == 0)
            return false;
        if (owner.isDestroyed || !owner.CanApply(variationId))
        {
            Stop();
            return false;
        }

        var progress = (Now - start) / duration;
        var last = !(progress < 1f);
        StepAll(EasingCurves.Evaluate(easing, progress), last);
        if (last)
            Stop();
        return !last;
    }

    private float Now => unscaledTime ? Time.unscaledTime : Time.time;

    // The pass's settings become the run's only now, so that a pass that applies nothing leaves a running switch as it was.
    private void Restart()
    {
        Stop();
        restarted = true;
        variationId = passVariationId;
        duration = passTransition!.Duration;
        easing = passTransition.Easing;
        unscaledTime = passTransition.UnscaledTime;
    }

    private bool HasBindings()
    {
        for (var i = 0; i < used; i++)
        {
            if (tracks[i].Count > 0)
                return true;
        }

        return false;
    }

    private void StepAll(float progress, bool last)
    {
        for (var i = 0; i < used; i++)
            tracks[i].Step(progress, last);
    }
}

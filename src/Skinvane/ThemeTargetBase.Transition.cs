namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    private TransitionRun? transitionRun;

    /// <summary>Whether the target's theme can still give values of <paramref name="variationId"/>, as the apply pass asks it.</summary>
    internal bool CanApply(VariationId variationId) => IsValidTheme(variationId);

    /// <summary>Applies a change the theme announced: eased when a <see cref="ThemeTransition"/> applies to this target, otherwise at once.</summary>
    /// <remarks>Inside a <see cref="VariationScope"/> the scope's look is applied instead of the announced one.</remarks>
    internal void ApplyAnnounced(VariationId variationId)
    {
        var theme = GetTheme();
        if (theme is null || theme.isDestroyed)
        {
            ApplyOrEase(variationId);
            return;
        }

        // Without any scope the target shows the announced look and the theme has nothing to forget about it.
        if (!VariationScope.AnyExists && !theme.HasScopedLooks)
            shownLook = variationId;
        else if (KeepsScopedLook(theme, variationId))
            return;
        ApplyOrEase(shownLook);
        NoteShownVersion(theme);
    }

    /// <summary>What the subscribed handler does, called by the announcement in its place: applies the change when this target still holds <paramref name="announcing"/>.</summary>
    /// <remarks>Left out of precompiled code, so that the walk that inlines it is optimised from a profile of its own first runs.</remarks>
    [System.Runtime.BypassReadyToRun]
    internal void ReceiveAnnouncement(Theme announcing, VariationId variationId, ref Theme.BuiltInWrites writes)
    {
        if (!ReferenceEquals(GetTheme(), announcing) || isDestroyed)
            return;
        if (!WritesWithoutSteps(announcing))
        {
            ApplyAnnounced(variationId);
            return;
        }

        shownLook = variationId;
        if (announcing.HasVariationNow(variationId))
            writes.Write(announcing, variationId, this);
        NoteShownVersion(announcing);
    }

    // The class keeps every step of a switch as declared here, the target holds only built-in kinds and no run of an
    // animated switch, and nothing shows it another look or eases its switch: the steps would only lead to the writes.
    private bool WritesWithoutSteps(Theme theme) =>
        keepsApplySteps && SkipsEmptyKinds && !theme.isDestroyed && !VariationScope.AnyExists && !theme.HasScopedLooks && !ThemeTransition.AnyExists;

    private void ApplyOrEase(VariationId variationId)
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
            run.EndPass();
        }
    }

    /// <summary>Runs one kind's apply step, recording it for the open animated switch when the kind eases, writing at once otherwise.</summary>
    /// <remarks>
    /// A pass applied at once ends any switch still easing, so that it never overwrites what the pass wrote. The track
    /// travels with the facade the step is given, so an overridden <see cref="SetValue{TValue}"/> that calls the base one records too.
    /// </remarks>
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
            values = values.RecordingInto(run.Track(values, interpolation));
        RunSetValue(variationId, values, targets);
    }
}

using Stage;

namespace Skinvane.Samples;

/// <summary>Turns a theme transition on and off from a toggle, so that variation switches ease in or jump.</summary>
public class AnimationToggle : Behaviour
{
    /// <summary>The transition to turn on and off.</summary>
    public ThemeTransition? Transition;

    /// <summary>Enables the transition when <paramref name="animated"/> is true and disables it otherwise; without one nothing happens.</summary>
    /// <remarks>A switch already easing finishes as it started.</remarks>
    public void SetAnimated(bool animated)
    {
        if (EngineObject.IsAlive(Transition))
            Transition.enabled = animated;
    }

    /// <summary>Reports a missing transition.</summary>
    protected override void Start() => MissingReference.Check(this, Transition, nameof(Transition));
}

namespace Skinvane;

/// <summary>Whether a theme transition eases its switches: as the system's reduced-motion setting says, always, or never.</summary>
public enum TransitionMotion
{
    /// <summary>Ease, unless the system asks for reduced motion; then switch at once.</summary>
    FollowSystem,

    /// <summary>Ease whatever the system asks.</summary>
    AlwaysAnimate,

    /// <summary>Switch at once.</summary>
    NeverAnimate,
}

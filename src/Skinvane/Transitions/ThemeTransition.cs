using Stage;
using Stage.Appearance;

namespace Skinvane;

/// <summary>Makes the theme targets on its scene object and below it ease into a new look instead of jumping.</summary>
/// <remarks>
/// Targets consult the nearest active and enabled transition on their own object or an ancestor when the theme
/// announces a change; without one, or while no player runs, they switch at once exactly as before. A switch that
/// has started keeps the settings it started with.
/// </remarks>
[AddComponentMenu("UI/Skinvane/Theme Transition")]
public class ThemeTransition : Behaviour
{
    /// <summary>The duration a new transition starts with, in seconds.</summary>
    public const float DefaultDuration = 0.25f;

    /// <summary>The longest a switch takes, in seconds; a longer duration, set or stored, is used and read back as this.</summary>
    public const float MaxDuration = 60f;

    [SerializeField]
    private float duration = DefaultDuration;

    [SerializeField]
    private ThemeEasing easing = ThemeEasing.EaseInOut;

    [SerializeField]
    private bool unscaledTime;

    [SerializeField]
    private TransitionMotion motion = TransitionMotion.FollowSystem;

    private bool updated;

    // Transitions made and not destroyed yet; while there are none, no theme target needs to look for one.
    [DomainReloadExclude]
    private static int existing;

    /// <summary>Creates a transition; the platform creates components, so scripts add one with <c>AddComponent</c>.</summary>
    public ThemeTransition()
    {
        existing++;
    }

    /// <summary>How long a switch takes, in seconds; 0 switches at once.</summary>
    /// <remarks>
    /// It reads back as what a switch does: a duration above <see cref="MaxDuration"/> as that, and a stored duration
    /// that the setter would refuse as what it acts as: negative or not a number as 0, infinite as <see cref="MaxDuration"/>.
    /// </remarks>
    /// <exception cref="ArgumentOutOfRangeException">The value is negative, infinite or not a number.</exception>
    public float Duration
    {
        get => duration > 0f ? MathF.Min(duration, MaxDuration) : 0f;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The duration must be a finite number of seconds, at least 0.");
            duration = value;
        }
    }

    /// <summary>The curve a switch follows.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not one of <see cref="ThemeEasing"/>.</exception>
    public ThemeEasing Easing
    {
        get => easing;
        set
        {
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The easing must be one of ThemeEasing.");
            easing = value;
        }
    }

    /// <summary>Whether switches run on the unscaled clock, so that pausing scaled time does not hold them.</summary>
    public bool UnscaledTime
    {
        get => unscaledTime;
        set => unscaledTime = value;
    }

    /// <summary>Whether switches ease as the system's reduced-motion setting says (the default), always or never.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not one of <see cref="TransitionMotion"/>.</exception>
    public TransitionMotion Motion
    {
        get => motion;
        set
        {
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The motion must be one of TransitionMotion.");
            motion = value;
        }
    }

    /// <summary>Whether a switch now would be animated: the component has run a frame, is active and enabled, a player runs, the duration is above 0 and <see cref="Motion"/> allows it.</summary>
    /// <remarks>
    /// Switches made while the screen starts, before the component's first update, apply at once, so that a look chosen
    /// at start (from the system's preference, say) does not fade in.
    /// </remarks>
    public bool Animates => updated && isActiveAndEnabled && Application.isPlaying && Duration > 0f && MotionAllowed;

    // A stored number that names no setting counts as following the system.
    private bool MotionAllowed => motion switch
    {
        TransitionMotion.AlwaysAnimate => true,
        TransitionMotion.NeverAnimate => false,
        _ => !SystemAppearance.preference.reducedMotion,
    };

    /// <summary>Marks that the screen has started: from now on switches ease.</summary>
    protected override void Update() => updated = true;

    /// <summary>Stops counting this transition among those that exist.</summary>
    protected override void OnDestroy() => existing--;

    /// <summary>Whether any transition component exists now.</summary>
    internal static bool AnyExists => existing > 0;

    /// <summary>The nearest active and enabled transition on the object of <paramref name="component"/> or an ancestor; null if none.</summary>
    public static ThemeTransition? For(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (existing == 0)
            return null;
        for (var transform = component.transform; transform is not null; transform = transform.parent)
        {
            if (transform.sceneObject.GetComponent<ThemeTransition>() is { isActiveAndEnabled: true } transition)
                return transition;
        }

        return null;
    }
}

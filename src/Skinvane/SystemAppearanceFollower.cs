using Skinvane.Generation;
using Stage;
using Stage.Appearance;

namespace Skinvane;

/// <summary>Switches a theme to the variation named for the system's light, dark or high-contrast preference, at start and on every change.</summary>
/// <remarks>
/// High contrast wins over light and dark when a contrast variation is named. Any other switch of the theme's active
/// variation stops the following until <see cref="Follow"/> is called; value edits do not. A name the theme lacks is
/// reported by the theme's own warning, and an empty name leaves the active variation as it is. With
/// <see cref="FollowAccent"/> on, the desktop's accent colour regenerates the theme's accent roles in the light and dark
/// variations (the contrast variation keeps its own colours); that goes on while a look chosen by hand is shown.
/// </remarks>
[AddComponentMenu("UI/Skinvane/System Appearance Follower")]
public class SystemAppearanceFollower : Behaviour
{
    /// <summary>The theme to switch.</summary>
    public Theme? Theme;

    /// <summary>The variation for a light preference.</summary>
    public string LightVariation = "Light";

    /// <summary>The variation for a dark preference.</summary>
    public string DarkVariation = "Dark";

    /// <summary>The variation for high contrast, whatever the colour scheme; empty to follow light and dark only.</summary>
    public string ContrastVariation = "Contrast";

    /// <summary>What to do while the system states no light or dark preference.</summary>
    public NoPreferenceAction WhenNoPreference = NoPreferenceAction.UseLight;

    /// <summary>Whether the desktop's accent colour regenerates the theme's accent roles; off by default.</summary>
    /// <remarks>The new colours meet the role table's contrast against the theme's own backgrounds; when the desktop stops giving an accent, the theme's own colours come back.</remarks>
    public bool FollowAccent;

    /// <summary>The colour options of each role the accent fills; empty means the options named as the roles are ("Button Face").</summary>
    public List<OptionRole> Roles = [];

    private readonly AccentFollowing accent = new();

    private readonly Action<AppearancePreference> preferenceChangedHandler;
    private readonly Action<VariationId> themeChangedHandler;
    private Theme? subscribedTheme;
    private VariationId appliedVariation = VariationId.None;
    private bool switching;

    /// <summary>Creates the follower; it follows once it starts.</summary>
    public SystemAppearanceFollower()
    {
        preferenceChangedHandler = OnPreferenceChanged;
        themeChangedHandler = OnThemeChanged;
    }

    /// <summary>Whether the follower switches the theme when the system's preference changes.</summary>
    public bool IsFollowing { get; private set; }

    /// <summary>Follows the system again, switching the theme to the variation for the current preference at once.</summary>
    public void Follow()
    {
        IsFollowing = true;
        Apply(SystemAppearance.preference);
    }

    /// <summary>Stops following the system until <see cref="Follow"/> is called; the active variation stays as it is.</summary>
    public void StopFollowing() => IsFollowing = false;

    /// <summary>The variation name this follower uses for <paramref name="preference"/>; null or empty when it keeps the active one.</summary>
    public string? VariationFor(AppearancePreference preference)
    {
        if (preference.highContrast && !string.IsNullOrEmpty(ContrastVariation))
            return ContrastVariation;
        return preference.colorScheme switch
        {
            ColorScheme.Light => LightVariation,
            ColorScheme.Dark => DarkVariation,
            _ => WhenNoPreference switch
            {
                NoPreferenceAction.UseLight => LightVariation,
                NoPreferenceAction.UseDark => DarkVariation,
                _ => null,
            },
        };
    }

    /// <summary>Starts following the system.</summary>
    protected override void Start()
    {
        SystemAppearance.changed += preferenceChangedHandler;
        Follow();
    }

    /// <summary>Stops listening to the system and the theme.</summary>
    protected override void OnDestroy()
    {
        SystemAppearance.changed -= preferenceChangedHandler;
        SubscribeTo(null);
    }

    private void OnPreferenceChanged(AppearancePreference preference)
    {
        if (IsFollowing && isActiveAndEnabled)
            Apply(preference);
        else
            OnAccentChanged(preference);
    }

    private void OnThemeChanged(VariationId active)
    {
        if (!switching && active != appliedVariation)
            IsFollowing = false;
    }

    private void OnAccentChanged(AppearancePreference preference)
    {
        if (isActiveAndEnabled && EngineObject.IsAlive(Theme))
            ApplyAccent(Theme, preference.accentColor);
    }

    private void Apply(AppearancePreference preference)
    {
        var theme = EngineObject.IsAlive(Theme) ? Theme : null;
        SubscribeTo(theme);
        if (theme is null)
            return;
        ApplyAccent(theme, preference.accentColor);
        var name = VariationFor(preference);
        if (!string.IsNullOrEmpty(name))
            SwitchTo(theme, name);
        appliedVariation = theme.ActiveVariationId;
    }

    private void ApplyAccent(Theme theme, Color? color) => WhileSwitching(() => accent.Apply(this, theme, FollowAccent ? color : null));

    private void SwitchTo(Theme theme, string name) => WhileSwitching(() => theme.SetActiveVariation(name));

    // The theme's announcements of the follower's own writes do not count as a switch by anything else.
    private void WhileSwitching(Action write)
    {
        switching = true;
        try
        {
            write();
        }
        finally
        {
            switching = false;
        }
    }

    private void SubscribeTo(Theme? theme)
    {
        if (ReferenceEquals(theme, subscribedTheme))
            return;
        if (subscribedTheme is not null)
            subscribedTheme.OnChange -= themeChangedHandler;
        subscribedTheme = theme;
        if (theme is not null && !isDestroyed)
            theme.OnChange += themeChangedHandler;
    }
}

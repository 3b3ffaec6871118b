using Stage;

namespace Skinvane;

/// <summary>A theme target over themes of type <typeparamref name="TTheme"/>; it holds the theme and its subscription.</summary>
public abstract class ThemeTargetCustom<TTheme> : ThemeTargetBase
    where TTheme : Theme
{
    /// <summary>The stored theme; may be empty.</summary>
    [SerializeField]
    protected TTheme? theme;

    private readonly Action<VariationId> themeChangedHandler;

    /// <summary>Creates the target; the handler subscribed to the theme is this component's most-derived <c>ThemeChanged</c>.</summary>
    protected ThemeTargetCustom()
    {
        themeChangedHandler = ThemeChanged;
    }

    /// <summary>The current theme; assigning moves the subscription to the new theme and applies its active variation.</summary>
    /// <remarks>Assigning the same theme again keeps one subscription and applies again; assigning none only unsubscribes.</remarks>
    public TTheme? Theme
    {
        get => theme;
        set
        {
            if (EngineObject.IsAlive(theme))
                theme.OnChange -= themeChangedHandler;
            theme = value;
            if (!EngineObject.IsAlive(value))
                return;
            value.OnChange += themeChangedHandler;
            ThemeChanged(value.ActiveVariationId);
        }
    }

    /// <inheritdoc/>
    public override Type ThemeType => typeof(TTheme);

    /// <inheritdoc/>
    public override Skinvane.Theme? GetTheme() => theme;

    /// <inheritdoc/>
    public override void SetTheme(Skinvane.Theme? newTheme)
    {
        if (newTheme is TTheme typed)
            Theme = typed;
    }

    /// <summary>Assigns the stored theme to <see cref="Theme"/>, which subscribes and applies.</summary>
    protected override void InitOnce() => Theme = theme;

    /// <summary>Stops listening to the theme, so that a destroyed target is never called again.</summary>
    protected override void OnDestroy()
    {
        if (EngineObject.IsAlive(theme))
            theme.OnChange -= themeChangedHandler;
    }
}

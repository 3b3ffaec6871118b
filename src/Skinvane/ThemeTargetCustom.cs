using Stage;

namespace Skinvane;

/// <summary>A theme target over themes of type <typeparamref name="TTheme"/>; it holds the theme and its subscription.</summary>
public abstract class ThemeTargetCustom<TTheme> : ThemeTargetBase
    where TTheme : Theme
{
    /// <summary>The stored theme; may be empty.</summary>
    [SerializeField]
    protected TTheme? theme;

    // The handler subscribed to the theme now, when the target is not reached directly; each one knows its theme, see SubscriptionTo.
    private Action<VariationId>? subscription;

    /// <summary>The current theme; assigning moves the subscription to the new theme and applies its active variation.</summary>
    /// <remarks>
    /// Assigning the same theme again keeps one subscription and applies again; assigning none only unsubscribes.
    /// A destroyed target stores and applies the theme but never subscribes again. A target moved to another theme
    /// while the old one announces is not reached by that announcement any more.
    /// </remarks>
    public TTheme? Theme
    {
        get => theme;
        set
        {
            Unsubscribe();
            theme = value;
            if (!EngineObject.IsAlive(value))
                return;
            if (!isDestroyed && !SubscribeDirectly(value))
            {
                subscription = SubscriptionTo(value);
                value.OnChange += subscription;
            }

            ThemeChanged(ShownVariation(value, value.ActiveVariationId));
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
    protected override void OnDestroy() => Unsubscribe();

    // A destroyed theme is unsubscribed from too: it may still be announced through a stale reference, and its
    // variation ids would then be applied with the values of whichever theme this target holds by then.
    private void Unsubscribe()
    {
        UnsubscribeDirectly();
        if (theme is null)
            return;
        theme.OnChange -= subscription;
        subscription = null;
        theme.NoteScopedLook(this, VariationId.None);
    }

    // An announcement walks its subscribers as they stood when it began, so a handler checks that this target still
    // holds the theme that calls it; the component's most-derived ThemeChanged applies the change. A target reached
    // directly makes the same check in ReceiveAnnouncement.
    private Action<VariationId> SubscriptionTo(TTheme subscribed) => variationId =>
    {
        if (ReferenceEquals(theme, subscribed) && !isDestroyed)
            ApplyAnnounced(variationId);
    };
}

using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Keeps a toggle on exactly while its variation is the theme's active one, whichever control switched the look.</summary>
/// <remarks>
/// One on each of several toggles makes them an exclusive group: ticking one switches the look through the toggle's own
/// callbacks, the others untick, and unticking the active one ticks it again, since some look is always active.
/// </remarks>
public class VariationToggle : Behaviour
{
    /// <summary>The theme whose active variation the toggle shows.</summary>
    public Theme? Theme;

    /// <summary>The toggle that shows it.</summary>
    public Toggle? Toggle;

    /// <summary>The name of the variation the toggle stands for.</summary>
    public string Variation = string.Empty;

    private readonly Action<VariationId> showActive;
    private readonly Action<bool> showAfterClick;
    private Theme? listenedTheme;
    private Toggle? listenedToggle;

    /// <summary>Creates the control; it does nothing until it starts.</summary>
    public VariationToggle()
    {
        showActive = _ => Show();
        showAfterClick = _ => Show();
    }

    /// <summary>Listens to the theme and the toggle, and shows the active look at once.</summary>
    /// <remarks>A missing theme or toggle is reported once, and the control then does nothing.</remarks>
    protected override void Start()
    {
        if (!MissingReference.Check(this, Theme, nameof(Theme)) || !MissingReference.Check(this, Toggle, nameof(Toggle)))
            return;
        (listenedTheme, listenedToggle) = (Theme, Toggle);
        Theme!.OnChange += showActive;
        Toggle!.onValueChanged.AddListener(showAfterClick);
        Show();
    }

    /// <summary>Stops listening to the theme and the toggle.</summary>
    protected override void OnDestroy()
    {
        if (listenedTheme is not null)
            listenedTheme.OnChange -= showActive;
        if (EngineObject.IsAlive(listenedToggle))
            listenedToggle.onValueChanged.RemoveListener(showAfterClick);
        (listenedTheme, listenedToggle) = (null, null);
    }

    private void Show()
    {
        if (EngineObject.IsAlive(Toggle) && EngineObject.IsAlive(Theme))
            Toggle.SetIsOnWithoutNotify(string.Equals(Theme.ActiveVariationName, Variation, StringComparison.Ordinal));
    }
}

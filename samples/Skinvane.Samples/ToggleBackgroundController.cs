using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Colours a toggle's background image by the toggle's own on/off state and keeps the theme from repainting it.</summary>
public class ToggleBackgroundController : Behaviour, ITargetOwner
{
    /// <summary>The toggle whose state chooses the colour.</summary>
    public Toggle? Toggle;

    /// <summary>The image that is coloured.</summary>
    public Image? ToggleBackground;

    [SerializeField]
    private Color colorOn = Color.white;

    [SerializeField]
    private Color colorOff = Color.white;

    private readonly Action<bool> updateColor;
    private Toggle? listenedToggle;

    /// <summary>Creates the controller; both colours start opaque white.</summary>
    public ToggleBackgroundController()
    {
        updateColor = UpdateColor;
    }

    /// <summary>The background colour while the toggle is on; setting it repaints at once.</summary>
    public Color ColorOn
    {
        get => colorOn;
        set
        {
            colorOn = value;
            Repaint();
        }
    }

    /// <summary>The background colour while the toggle is off; setting it repaints at once.</summary>
    public Color ColorOff
    {
        get => colorOff;
        set
        {
            colorOff = value;
            Repaint();
        }
    }

    /// <summary>Takes the background's "color" bindings away from the theme target on the background's own object.</summary>
    public virtual void SetTargetOwner()
    {
        if (EngineObject.IsAlive(ToggleBackground))
            Utilities.SetTargetOwner(typeof(Color), ToggleBackground, "color", this);
    }

    /// <summary>Takes ownership of the background colour, listens to the toggle and paints its current state.</summary>
    /// <remarks>A missing toggle or background is reported once, and the controller then does nothing.</remarks>
    protected override void Start()
    {
        if (!MissingReference.Check(this, Toggle, nameof(Toggle)) || !MissingReference.Check(this, ToggleBackground, nameof(ToggleBackground)))
            return;
        SetTargetOwner();
        listenedToggle = Toggle;
        Toggle!.onValueChanged.AddListener(updateColor);
        UpdateColor(Toggle.isOn);
    }

    /// <summary>Stops listening to the toggle.</summary>
    protected override void OnDestroy()
    {
        if (EngineObject.IsAlive(listenedToggle))
            listenedToggle.onValueChanged.RemoveListener(updateColor);
        listenedToggle = null;
    }

    private void Repaint()
    {
        if (EngineObject.IsAlive(Toggle))
            UpdateColor(Toggle.isOn);
    }

    // Always writes, even an equal colour: the controller alone owns the background's colour.
    private void UpdateColor(bool isOn)
    {
        if (EngineObject.IsAlive(ToggleBackground))
            ToggleBackground.color = isOn ? colorOn : colorOff;
    }
}

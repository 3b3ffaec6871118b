namespace Stage.UI;

/// <summary>A selectable with an on/off state that a click flips; its check mark shows only while on.</summary>
public class Toggle : Selectable
{
    private bool silent;

    /// <summary>The check mark, drawn only while the toggle is on; a new check mark shows the state at once.</summary>
    [field: SerializeField]
    public Graphic? graphic
    {
        get;
        set
        {
            field = value;
            ShowCheckMark();
        }
    }

    /// <summary>Raised with the new state each time <see cref="isOn"/> really changes; its persistent calls are stored with the toggle.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent<bool> onValueChanged { get => field ??= new(); } = new();

    /// <summary>Whether the toggle is on; setting a different value raises <see cref="onValueChanged"/>.</summary>
    [field: SerializeField]
    public bool isOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCheckMark();
            if (!silent)
                onValueChanged.Invoke(value, this, nameof(onValueChanged));
        }
    }

    /// <summary>Sets the state without raising <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        silent = true;
        try
        {
            isOn = value;
        }
        finally
        {
            silent = false;
        }
    }

    /// <summary>A click flips the state, unless the toggle is not interactive.</summary>
    public override void OnPointerClick()
    {
        if (IsInteractive())
            isOn = !isOn;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        base.Start();
        ShowCheckMark();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        base.Update();
        ShowCheckMark();
    }

    private void ShowCheckMark()
    {
        if (IsAlive(graphic))
            graphic.canvasAlpha = isOn ? 1f : 0f;
    }
}

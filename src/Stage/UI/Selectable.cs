namespace Stage.UI;

/// <summary>A widget the user can point at, press and focus; it shows its state on its target graphic.</summary>
/// <remarks>
/// Input reaches it through <see cref="OnPointerEnter"/>, <see cref="OnPointerExit"/>, <see cref="OnPointerDown"/>,
/// <see cref="OnPointerUp"/>, <see cref="OnPointerClick"/>, <see cref="Select"/> and <see cref="Deselect"/>, which
/// subclasses override to react in their own way. The tint follows the colour block at once when the block changes,
/// and fades over its duration when the state changes while a player runs; outside play a change of state shows at
/// once. A selectable that stops being active and enabled forgets its pointer and focus, so that it shows its idle
/// state when it comes back.
/// </remarks>
public class Selectable : Behaviour
{
    private bool isPointerInside;
    private bool isPointerDown;
    private bool hasSelection;
    private Color fadeFrom = Color.white;
    private double fadeStart = double.NegativeInfinity;

    /// <summary>How the state is shown; the target graphic shows a change at once.</summary>
    /// <remarks>Leaving sprite swap takes the swapped sprite off the target image.</remarks>
    [field: SerializeField]
    public Transition transition
    {
        get;
        set
        {
            if (field == Transition.SpriteSwap && value != Transition.SpriteSwap)
                ClearSwappedSprite(targetGraphic);
            field = value;
            ApplyState();
        }
    } = Transition.ColorTint;

    /// <summary>The colours per state, for colour-tint mode; the target graphic shows a change at once.</summary>
    [field: SerializeField]
    public ColorBlock colors
    {
        get;
        set
        {
            field = value;
            ApplyState();
        }
    } = ColorBlock.defaultColorBlock;

    /// <summary>The sprites per state, for sprite-swap mode; the target graphic shows a change at once.</summary>
    [field: SerializeField]
    public SpriteState spriteState
    {
        get;
        set
        {
            field = value;
            ApplyState();
        }
    }

    /// <summary>The graphic that shows the state.</summary>
    /// <remarks>In sprite swap, a graphic replaced by another loses the swapped sprite.</remarks>
    [field: SerializeField]
    public Graphic? targetGraphic
    {
        get;
        set
        {
            if (transition == Transition.SpriteSwap && field != value)
                ClearSwappedSprite(field);
            field = value;
        }
    }

    /// <summary>Whether it reacts to input; a selectable that does not shows the disabled state.</summary>
    [field: SerializeField]
    public bool interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                ClearInput();
            OnStateInputChanged();
        }
    } = true;

    /// <summary>The state it shows now.</summary>
    public SelectionState currentSelectionState
    {
        get
        {
            if (!interactable)
                return SelectionState.Disabled;
            if (isPointerDown)
                return SelectionState.Pressed;
            if (hasSelection)
                return SelectionState.Selected;
            return isPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>Whether it has the focus.</summary>
    public bool isSelected => hasSelection;

    /// <summary>The colour it tints its target graphic with now: the state colour times the multiplier, faded in from the previous state.</summary>
    /// <remarks>White outside colour-tint mode.</remarks>
    public Color GetTintColor()
    {
        if (transition != Transition.ColorTint)
            return Color.white;
        var block = colors;
        var target = block.GetStateColor(currentSelectionState) * block.colorMultiplier;
        var elapsed = Time.timeAsDouble - fadeStart;
        var progress = block.fadeDuration <= 0f || elapsed < 0 ? 1f : (float)(elapsed / block.fadeDuration);
        return progress >= 1f ? target : Color.Lerp(fadeFrom, target, progress);
    }

    /// <summary>The pointer moved over the widget.</summary>
    [InputEntryPoint]
    public virtual void OnPointerEnter() => SetInput(ref isPointerInside, true);

    /// <summary>The pointer left the widget.</summary>
    [InputEntryPoint]
    public virtual void OnPointerExit() => SetInput(ref isPointerInside, false);

    /// <summary>The pointer was pressed on the widget; it also takes the focus.</summary>
    [InputEntryPoint]
    public virtual void OnPointerDown()
    {
        if (!IsInteractive())
            return;
        Select();
        SetInput(ref isPointerDown, true);
    }

    /// <summary>The pointer was released.</summary>
    [InputEntryPoint]
    public virtual void OnPointerUp() => SetInput(ref isPointerDown, false);

    /// <summary>A click: a press and release over the widget, or the focused widget's activation key. A plain selectable does nothing.</summary>
    [InputEntryPoint]
    public virtual void OnPointerClick()
    {
    }

    /// <summary>Gives the widget the focus.</summary>
    public virtual void Select() => SetInput(ref hasSelection, true);

    /// <summary>Takes the focus away.</summary>
    public virtual void Deselect() => SetInput(ref hasSelection, false);

    /// <summary>Whether input should reach the widget now: interactable, active and enabled.</summary>
    public bool IsInteractive() => interactable && isActiveAndEnabled;

    /// <summary>Shows the current state on the target graphic at once.</summary>
    protected override void Start() => ApplyState();

    /// <summary>Keeps the target graphic's tint or sprite in step with the state and the colour block.</summary>
    protected override void Update() => ApplyState();

    private protected override void OnDeactivated()
    {
        ClearInput();
        fadeStart = double.NegativeInfinity;
        ApplyState();
    }

    private void ApplyState()
    {
        if (!IsAlive(targetGraphic))
            return;
        targetGraphic.SetCanvasTint(GetTintColor());
        if (transition == Transition.SpriteSwap && targetGraphic is Image image)
            image.overrideSprite = spriteState.GetStateSprite(currentSelectionState);
    }

    private static void ClearSwappedSprite(Graphic? graphic)
    {
        if (IsAlive(graphic) && graphic is Image image)
            image.overrideSprite = null;
    }

    private void SetInput(ref bool flag, bool value)
    {
        if (flag == value || (value && !IsInteractive()))
            return;
        flag = value;
        OnStateInputChanged();
    }

    // Losing the focus goes through Deselect so that an input field also ends its editing.
    private void ClearInput()
    {
        isPointerInside = false;
        isPointerDown = false;
        if (hasSelection)
            Deselect();
    }

    private void OnStateInputChanged()
    {
        fadeFrom = IsAlive(targetGraphic) ? targetGraphic.GetCanvasTint() : Color.white;
        fadeStart = Application.isPlaying ? Time.timeAsDouble : double.NegativeInfinity;
        ApplyState();
    }
}

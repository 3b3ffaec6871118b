namespace Stage.UI;

/// <summary>A selectable that raises <see cref="onClick"/> when clicked.</summary>
public class Button : Selectable
{
    /// <summary>Raised on every click while the button is interactable; its persistent calls are stored with the button.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent onClick { get => field ??= new(); } = new();

    /// <summary>A click: a press and release over the button. Ignored unless the button is interactive.</summary>
    public override void OnPointerClick()
    {
        if (IsInteractive())
            onClick.Invoke(this, nameof(onClick));
    }
}

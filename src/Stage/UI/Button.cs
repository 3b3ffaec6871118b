namespace Stage.UI;

/// <summary>A selectable that raises <see cref="onClick"/> when clicked.</summary>
public class Button : Selectable
{
    /// <summary>Raised on every click while the button is interactable.</summary>
    public WidgetEvent onClick { get; } = new();

    /// <summary>A click: a press and release over the button. Ignored unless the button is interactive.</summary>
    public void OnPointerClick()
    {
        if (IsInteractive())
            onClick.Invoke();
    }
}

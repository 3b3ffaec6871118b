namespace Stage.UI;

/// <summary>Shows a graphic, usually a muted hint such as "Type here", only while an input field's text is empty.</summary>
/// <remarks>The hint is not the field's text: typing hides it instead of appending to it, and clearing the field shows it again.</remarks>
public class InputFieldPlaceholder : Behaviour
{
    /// <summary>The field whose text decides.</summary>
    [field: SerializeField]
    public InputFieldBase? inputField { get; set; }

    /// <summary>The graphic enabled while the field is empty.</summary>
    [field: SerializeField]
    public Graphic? placeholder { get; set; }

    /// <inheritdoc/>
    protected override void Start() => Show();

    /// <inheritdoc/>
    protected override void Update() => Show();

    private void Show()
    {
        if (!IsAlive(inputField) || !IsAlive(placeholder))
            return;
        var empty = inputField.text.Length == 0;
        if (placeholder.enabled != empty)
            placeholder.enabled = empty;
    }
}

namespace Stage.Inspection;

/// <summary>An option's value in one look, as text and as what the panel draws.</summary>
/// <param name="Look">The look's name.</param>
/// <param name="Text">The value's text form: colours as <c>#RRGGBBAA</c>, numbers, assets by their folder path.</param>
/// <param name="Display">What the panel draws for it.</param>
/// <param name="IsActive">Whether this is the look shown now.</param>
/// <param name="InheritedFrom">The look the value comes from when the look does not set it itself, or null.</param>
/// <param name="Contrast">For a text colour, its contrast against what is drawn behind it; null otherwise.</param>
public sealed record InspectorValue(
    string Look,
    string Text,
    InspectorDisplay Display,
    bool IsActive,
    string? InheritedFrom = null,
    InspectorContrast? Contrast = null);

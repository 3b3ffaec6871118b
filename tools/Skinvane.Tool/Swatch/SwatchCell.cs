using Stage;

namespace Skinvane.Tool.Swatch;

/// <summary>Where one option's value for one variation is drawn on the sheet.</summary>
/// <param name="Kind">The value kind's name.</param>
/// <param name="Option">The option's name.</param>
/// <param name="Variation">The variation's name.</param>
/// <param name="Rect">The cell, in sheet pixels.</param>
/// <param name="Value">The value shown.</param>
/// <param name="Display">How the value's kind shows it.</param>
/// <param name="InheritedFrom">The name of the look whose own value a derived look shows here, or null when the cell's look sets it (or nothing does).</param>
internal sealed record SwatchCell(string Kind, string Option, string Variation, Rect Rect, object? Value, ValueDisplay Display, string? InheritedFrom = null);

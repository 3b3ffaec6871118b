namespace Stage.Inspection;

/// <summary>What the panel draws for a value: a colour chip, a thumbnail, a font sample, a number or a text.</summary>
/// <param name="Kind">Which of them.</param>
/// <param name="Color">The chip's colour, for <see cref="InspectorDisplayKind.Color"/>.</param>
/// <param name="Asset">The sprite, texture, font or font asset shown, or null.</param>
/// <param name="Rotation">How far an image is turned about the Z axis, in degrees.</param>
/// <param name="Caption">A short caption for a cell (a colour's hex value, a number with its unit, a name), or null to show the text form.</param>
public readonly record struct InspectorDisplay(InspectorDisplayKind Kind, Color Color = default, Asset? Asset = null, float Rotation = 0f, string? Caption = null);

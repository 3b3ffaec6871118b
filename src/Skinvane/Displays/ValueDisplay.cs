using System.Globalization;
using Stage;

namespace Skinvane;

/// <summary>One value as a tool shows it without knowing its type: a form, a caption and what the form draws.</summary>
/// <remarks>Made by <see cref="ThemeKind.Display(object?)"/>; a kind without a display of its own shows its values as text.</remarks>
public sealed record ValueDisplay
{
    /// <summary>The caption shown for a missing sprite, texture, font or value.</summary>
    public const string None = "(none)";

    private ValueDisplay(DisplayForm form, string text)
    {
        Form = form;
        Text = text;
    }

    /// <summary>The form the value is shown in.</summary>
    public DisplayForm Form { get; }

    /// <summary>The caption: the text, the formatted number, the colour's hex value, or the name of the image or font.</summary>
    public string Text { get; }

    /// <summary>The colour of a <see cref="DisplayForm.Color"/> chip.</summary>
    public Color Color { get; private init; }

    /// <summary>The sprite or texture of an image, the font or font asset of a font sample; null when the value has none.</summary>
    public EngineObject? Visual { get; private init; }

    /// <summary>The rotation of an image about the Z axis, in degrees.</summary>
    public float Rotation { get; private init; }

    /// <summary>The number of a <see cref="DisplayForm.Number"/>.</summary>
    public float Number { get; private init; }

    /// <summary>The text size, in pixels, a font size is best shown at; null for every other value.</summary>
    public float? TextSize { get; private init; }

    /// <summary>A line of text; a null text shows as <see cref="None"/>.</summary>
    public static ValueDisplay OfText(string? text) => new(DisplayForm.Text, text ?? None);

    /// <summary>Any value as text, formatted with the invariant culture; null shows as <see cref="None"/>.</summary>
    public static ValueDisplay OfObject(object? value) => OfText(value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));

    /// <summary>A number shown as <paramref name="text"/>, such as "x1.5".</summary>
    /// <exception cref="ArgumentNullException"><paramref name="text"/> is null.</exception>
    public static ValueDisplay OfNumber(float number, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return new(DisplayForm.Number, text) { Number = number };
    }

    /// <summary>A font size in pixels, captioned "N px" and best shown in text of that size.</summary>
    public static ValueDisplay OfTextSize(float size) =>
        new(DisplayForm.Number, Format(size) + " px") { Number = size, TextSize = size };

    /// <summary>A colour chip captioned with the colour's hex value.</summary>
    public static ValueDisplay OfColor(Color color) => new(DisplayForm.Color, Hex(color)) { Color = color };

    /// <summary>A picture of a sprite or texture turned by <paramref name="rotation"/> degrees, captioned with its name.</summary>
    public static ValueDisplay OfImage(EngineObject? image, float rotation = 0f) =>
        new(DisplayForm.Image, NameOf(image)) { Visual = Alive(image), Rotation = rotation };

    /// <summary>A sample line set in a font or a font asset, captioned with its name.</summary>
    public static ValueDisplay OfFont(EngineObject? font) => new(DisplayForm.Font, NameOf(font)) { Visual = Alive(font) };

    /// <summary>The colour as #RRGGBB, or #RRGGBBAA when it is not opaque.</summary>
    public static string Hex(Color color) => ColorBlend.ToHex(color);

    /// <summary>A number with at most two decimals, in the invariant culture.</summary>
    public static string Format(float number) => number.ToString("0.##", CultureInfo.InvariantCulture);

    private static EngineObject? Alive(EngineObject? engineObject) => EngineObject.IsAlive(engineObject) ? engineObject : null;

    private static string NameOf(EngineObject? engineObject) => Alive(engineObject)?.name ?? None;
}

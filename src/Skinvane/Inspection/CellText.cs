using System.Globalization;
using Stage;
using Stage.Data;
using Stage.Inspection;

namespace Skinvane.Inspection;

/// <summary>The text form of theme values that the inspector shows, dumps and reads back: colours as <c>#RRGGBBAA</c>, numbers, assets by their folder path.</summary>
/// <remarks>An absent asset is written <c>none</c>; a value of another type is written as its kind's display captions it (with an image's turn) and cannot be read back.</remarks>
public static class CellText
{
    /// <summary>The word for an absent asset.</summary>
    public const string None = "none";

    /// <summary>The text form of <paramref name="value"/>, a value of <paramref name="kind"/>; assets are named by their path in <paramref name="folder"/>, else by their name.</summary>
    public static string Format(ThemeKind kind, object? value, AssetFolder? folder) => value switch
    {
        null => None,
        Color color => ColorText.Format(color),
        ColorMultiplierValue multiplier => FormatNumber(multiplier.Value),
        FontSizeValue size => FormatNumber(size.Value),
        float number => FormatNumber(number),
        Asset asset => folder?.GetPath(asset.guid) ?? asset.name,
        _ => Caption(kind.Display(value)),
    };

    private static string Caption(ValueDisplay display) =>
        display.Form == DisplayForm.Image && display.Rotation != 0f ? $"{display.Text} turned {FormatNumber(display.Rotation)}" : display.Text;

    /// <summary>Reads a value of <paramref name="valueType"/> from its text form; false with a message when the text does not fit.</summary>
    /// <param name="valueType">The kind's value type.</param>
    /// <param name="text">The text form.</param>
    /// <param name="folder">The asset folder that assets are named in, or null.</param>
    /// <param name="value">The value read.</param>
    /// <param name="error">Why the text does not fit.</param>
    public static bool TryParse(Type valueType, string text, AssetFolder? folder, out object? value, out string error)
    {
        ArgumentNullException.ThrowIfNull(valueType);
        ArgumentNullException.ThrowIfNull(text);
        value = null;
        error = string.Empty;
        if (valueType == typeof(Color))
            return TryParseColor(text, out value, out error);
        if (valueType == typeof(ColorMultiplierValue) || valueType == typeof(FontSizeValue))
            return TryParseNumber(valueType, text, out value, out error);
        if (typeof(Asset).IsAssignableFrom(valueType))
            return TryLoadAsset(valueType, text, folder, out value, out error);
        error = $"Values of type {valueType.Name} cannot be given as text.";
        return false;
    }

    private static bool TryParseColor(string text, out object? value, out string error)
    {
        var fits = ColorText.TryParse(text, out var color);
        value = fits ? color : null;
        error = fits ? string.Empty : $"'{text}' is no colour; write it as #RRGGBB or #RRGGBBAA.";
        return fits;
    }

    private static bool TryParseNumber(Type valueType, string text, out object? value, out string error)
    {
        value = null;
        error = string.Empty;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number) || number < 0)
        {
            error = $"'{text}' is no number from 0 up.";
            return false;
        }
        value = valueType == typeof(FontSizeValue) ? new FontSizeValue(number) : new ColorMultiplierValue(number);
        return true;
    }

    private static bool TryLoadAsset(Type valueType, string text, AssetFolder? folder, out object? value, out string error)
    {
        value = null;
        error = string.Empty;
        if (text == None)
            return true;
        if (folder is null)
        {
            error = $"Assets are chosen from an asset folder, and this program has none; only '{None}' fits.";
            return false;
        }
        try
        {
            var asset = folder.Load<Asset>(text);
            if (valueType.IsInstanceOfType(asset))
            {
                value = asset;
                return true;
            }
            error = $"'{text}' holds a {asset.GetType().Name}, not a {valueType.Name}.";
        }
        catch (Exception failure) when (failure is ArgumentException or IOException or StoredDataException)
        {
            error = $"'{text}' cannot be loaded: {failure.Message}";
        }
        return false;
    }

    private static string FormatNumber(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);
}

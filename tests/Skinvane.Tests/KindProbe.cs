using Stage;

namespace Skinvane.Tests;

/// <summary>A widget with one property per built-in value kind, named after the kind, recording the order of writes.</summary>
/// <remarks>Its accessors are registered through the registration marker, as an extension would register them.</remarks>
internal sealed class KindProbe : Behaviour
{
    private readonly Dictionary<string, object?> values = [];

    public List<string> Writes { get; } = [];

    public TValue? Read<TValue>(string property) => values.TryGetValue(property, out var value) ? (TValue?)value : default;

    public void Write(string property, object? value)
    {
        values[property] = value;
        Writes.Add(property);
    }

    [PropertiesRegistry]
    private static void AddProperties()
    {
        PropertyWrappers<Color>.Add(new KindProbeAccessor<Color>(nameof(Theme.Colors)));
        PropertyWrappers<ColorMultiplierValue>.Add(new KindProbeAccessor<ColorMultiplierValue>(nameof(Theme.ColorMultipliers)));
        PropertyWrappers<Sprite>.Add(new KindProbeAccessor<Sprite>(nameof(Theme.Sprites)));
        PropertyWrappers<Texture>.Add(new KindProbeAccessor<Texture>(nameof(Theme.Textures)));
        PropertyWrappers<Font>.Add(new KindProbeAccessor<Font>(nameof(Theme.Fonts)));
        PropertyWrappers<FontAsset>.Add(new KindProbeAccessor<FontAsset>(nameof(Theme.FontsGlyph)));
        PropertyWrappers<FontSizeValue>.Add(new KindProbeAccessor<FontSizeValue>(nameof(Theme.FontSizes)));
    }
}

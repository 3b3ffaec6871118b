using Skinvane;
using Skinvane.Samples;

namespace Demo.Tests.Samples;

/// <summary>An extended theme with Light (active) and Dark, an "Arrow" rotated-sprite option and an open view of its table.</summary>
internal sealed class ProbeTheme : ThemeExtended
{
    public ProbeTheme()
    {
        Light = AddVariation("Light");
        Dark = AddVariation("Dark");
        ActiveVariationId = Light.Id;
        Arrow = RotatedSprites.AddOption("Arrow").Id;
        OnChange += Announced.Add;
    }

    public Variation Light { get; }

    public Variation Dark { get; }

    public OptionId Arrow { get; }

    public List<VariationId> Announced { get; } = [];

    public ValuesTable<RotatedSprite> Table => RotatedSpritesTable;
}

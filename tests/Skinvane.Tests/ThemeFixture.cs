/*
 * Builds a small theme for tests and records the identifiers it announces. The fixed identifiers
 * rely on the theme numbering its variations from 1 in the order they are added.
 */
namespace Skinvane.Tests;

/// <summary>A theme with the variations Light (1), Dark (2) and Dusk (3), Light active, recording every announcement.</summary>
internal sealed class ThemeFixture
{
    /// <summary>
    /// Takes 0 to 3, as there are three names. With 0 no variation is made active.
    /// </summary>
    public ThemeFixture(int variationCount = 3)
    {
        string[] names = ["Light", "Dark", "Dusk"];
        for (var i = 0; i < variationCount; i++)
            Theme.AddVariation(names[i]);
        if (variationCount > 0)
            Theme.ActiveVariationId = Light;
        // Subscribed last, so the changes made during set-up are not recorded.
        Theme.OnChange += Announced.Add;
    }

    public static VariationId Light { get; } = new(1);

    public static VariationId Dark { get; } = new(2);

    public static VariationId Dusk { get; } = new(3);

    public Theme Theme { get; } = new();

    public List<VariationId> Announced { get; } = [];
}

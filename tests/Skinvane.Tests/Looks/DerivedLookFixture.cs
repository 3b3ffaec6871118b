/*
 * Builds the four-look chain that the tests of derived looks share, where Dimmer reads through Dim
 * to Dark and only Light and Dark have colours of their own.
 */
using Stage;

namespace Skinvane.Tests.Looks;

/// <summary>Light (1) and Dark (2), plain, Dim (3) from Dark and Dimmer (4) from Dim, Light active, with one colour option; records announcements.</summary>
internal sealed class DerivedLookFixture
{
    public DerivedLookFixture()
    {
        Theme.AddVariation("Light");
        Theme.AddVariation("Dark");
        Theme.AddVariation("Dim", Dark);
        Theme.AddVariation("Dimmer", Dim);
        Theme.ActiveVariationId = Light;
        Option = Theme.Colors.AddOption("Background").Id;
        Theme.Colors.Set(Light, Option, Color.white);
        Theme.Colors.Set(Dark, Option, Color.black);
        // Subscribed last, so the changes made while building the theme are not in the list a test
        // starts with.
        Theme.OnChange += Announced.Add;
    }

    /// <summary>
    /// The four fixed ids hold only while a new theme numbers its looks from 1 in the order the
    /// constructor adds them.
    /// </summary>
    public static VariationId Light { get; } = new(1);

    public static VariationId Dark { get; } = new(2);

    public static VariationId Dim { get; } = new(3);

    public static VariationId Dimmer { get; } = new(4);

    public Theme Theme { get; } = new();

    public OptionId Option { get; }

    public List<VariationId> Announced { get; } = [];

    /// <summary>
    /// Each read builds a new array, so a test can keep one as a snapshot and compare it after a
    /// change.
    /// </summary>
    public VariationId[] Bases => [.. Theme.Variations.Select(variation => variation.BaseId)];
}

/*
 * Supplies the per-kind facts for the shared facade tests: the default value, two distinct sample
 * values, the comparer and the facade property itself. Each subclass inherits all tests from
 * ThemeValuesWrapperTests, so a new kind is covered by adding one more subclass here.
 */
using Stage;

namespace Skinvane.Tests;

public class ColorsFacadeTests : ThemeValuesWrapperTests<Color>
{
    protected override Color ExpectedDefault => Color.white;

    protected override Color First => Color.red;

    protected override Color Second => Color.blue;

    /// <summary>
    /// Colors compare in 8-bit steps, so the two samples must differ by more than one step for Set
    /// to see a change.
    /// </summary>
    protected override Type? ExpectedComparer => typeof(Color32Comparer);

    protected override Theme.ValuesWrapper<Color> Facade(Theme theme) => theme.Colors;
}

public class ColorMultipliersFacadeTests : ThemeValuesWrapperTests<ColorMultiplierValue>
{
    /// <summary>
    /// The default is 1 and not 0, so a missing multiplier leaves a colour as it is. The float
    /// literals convert implicitly to the value type.
    /// </summary>
    protected override ColorMultiplierValue ExpectedDefault => 1f;

    protected override ColorMultiplierValue First => 1.5f;

    protected override ColorMultiplierValue Second => 2f;

    /// <summary>
    /// Null means that reading the facade leaves the table without a comparer of its own.
    /// </summary>
    protected override Type? ExpectedComparer => null;

    protected override Theme.ValuesWrapper<ColorMultiplierValue> Facade(Theme theme) => theme.ColorMultipliers;
}

public class SpritesFacadeTests : ThemeValuesWrapperTests<Sprite>
{
    /// <summary>
    /// Reference kinds have no default object, so a missing value reads as null.
    /// </summary>
    protected override Sprite ExpectedDefault => null!;

    /// <summary>
    /// Kept in an initialised property so that each read gives the same instance. An expression
    /// body would create a new sprite per read, and the comparisons of stored and expected values
    /// would fail.
    /// </summary>
    protected override Sprite First { get; } = new();

    protected override Sprite Second { get; } = new();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<Sprite>);

    protected override Theme.ValuesWrapper<Sprite> Facade(Theme theme) => theme.Sprites;
}

public class TexturesFacadeTests : ThemeValuesWrapperTests<Texture>
{
    protected override Texture ExpectedDefault => null!;

    /// <summary>
    /// The kind is declared as Texture, and the samples are instances of its subclass Texture2D.
    /// </summary>
    protected override Texture First { get; } = new Texture2D();

    protected override Texture Second { get; } = new Texture2D();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<Texture>);

    protected override Theme.ValuesWrapper<Texture> Facade(Theme theme) => theme.Textures;
}

public class FontsFacadeTests : ThemeValuesWrapperTests<Font>
{
    protected override Font ExpectedDefault => null!;

    protected override Font First { get; } = new();

    protected override Font Second { get; } = new();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<Font>);

    protected override Theme.ValuesWrapper<Font> Facade(Theme theme) => theme.Fonts;
}

public class FontsGlyphFacadeTests : ThemeValuesWrapperTests<FontAsset>
{
    protected override FontAsset ExpectedDefault => null!;

    protected override FontAsset First { get; } = new();

    protected override FontAsset Second { get; } = new();

    /// <summary>
    /// The comparer is closed over the kind's own type, so one made for another object kind would
    /// fail the check.
    /// </summary>
    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<FontAsset>);

    protected override Theme.ValuesWrapper<FontAsset> Facade(Theme theme) => theme.FontsGlyph;
}

public class FontSizesFacadeTests : ThemeValuesWrapperTests<FontSizeValue>
{
    /// <summary>
    /// A missing size reads as 24, and the samples 12 and 30 both differ from it so that setting
    /// them counts as a change.
    /// </summary>
    protected override FontSizeValue ExpectedDefault => 24f;

    protected override FontSizeValue First => 12f;

    protected override FontSizeValue Second => 30f;

    protected override Type? ExpectedComparer => null;

    protected override Theme.ValuesWrapper<FontSizeValue> Facade(Theme theme) => theme.FontSizes;
}

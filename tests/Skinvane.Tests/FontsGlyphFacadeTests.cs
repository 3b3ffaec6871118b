/*
 * Runs the inherited facade tests over the theme's glyph fonts, whose expected default is null.
 */
using Stage;

namespace Skinvane.Tests;

public class FontsGlyphFacadeTests : ThemeValuesWrapperTests<FontAsset>
{
    protected override FontAsset ExpectedDefault => null!;

    /// <summary>
    /// An initialiser, not an expression body, which would create a new asset on each read.
    /// </summary>
    protected override FontAsset First { get; } = new();

    protected override FontAsset Second { get; } = new();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<FontAsset>);

    protected override Theme.ValuesWrapper<FontAsset> Facade(Theme theme) => theme.FontsGlyph;
}

/*
 * Runs the inherited facade tests over the theme's fonts, whose expected default is null.
 */
using Stage;

namespace Skinvane.Tests;

public class FontsFacadeTests : ThemeValuesWrapperTests<Font>
{
    protected override Font ExpectedDefault => null!;

    /// <summary>
    /// Created once per test instance, so repeated reads give the same object.
    /// </summary>
    protected override Font First { get; } = new();

    protected override Font Second { get; } = new();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<Font>);

    protected override Theme.ValuesWrapper<Font> Facade(Theme theme) => theme.Fonts;
}

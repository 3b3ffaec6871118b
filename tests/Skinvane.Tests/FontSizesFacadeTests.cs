/*
 * Runs the inherited facade tests over the theme's font sizes, with 24 as the expected default and
 * null as the expected comparer.
 */
namespace Skinvane.Tests;

public class FontSizesFacadeTests : ThemeValuesWrapperTests<FontSizeValue>
{
    protected override FontSizeValue ExpectedDefault => 24f;

    protected override FontSizeValue First => 12f;

    protected override FontSizeValue Second => 30f;

    protected override Type? ExpectedComparer => null;

    protected override Theme.ValuesWrapper<FontSizeValue> Facade(Theme theme) => theme.FontSizes;
}

/*
 * Runs the inherited facade tests over the theme's colour multipliers, with 1 as the expected
 * default and null as the expected comparer.
 */
namespace Skinvane.Tests;

public class ColorMultipliersFacadeTests : ThemeValuesWrapperTests<ColorMultiplierValue>
{
    protected override ColorMultiplierValue ExpectedDefault => 1f;

    protected override ColorMultiplierValue First => 1.5f;

    protected override ColorMultiplierValue Second => 2f;

    protected override Type? ExpectedComparer => null;

    protected override Theme.ValuesWrapper<ColorMultiplierValue> Facade(Theme theme) => theme.ColorMultipliers;
}

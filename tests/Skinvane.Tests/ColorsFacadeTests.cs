/*
 * Runs the inherited facade tests over the theme's colours, with white as the expected default and
 * Color32Comparer as the expected comparer.
 */
using Stage;

namespace Skinvane.Tests;

public class ColorsFacadeTests : ThemeValuesWrapperTests<Color>
{
    protected override Color ExpectedDefault => Color.white;

    protected override Color First => Color.red;

    protected override Color Second => Color.blue;

    protected override Type? ExpectedComparer => typeof(Color32Comparer);

    protected override Theme.ValuesWrapper<Color> Facade(Theme theme) => theme.Colors;
}

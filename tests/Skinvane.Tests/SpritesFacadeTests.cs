/*
 * Runs the inherited facade tests on Theme.Sprites, with null as the default, two distinct sprites
 * as values and the engine-object comparer expected.
 */
using Stage;

namespace Skinvane.Tests;

public class SpritesFacadeTests : ThemeValuesWrapperTests<Sprite>
{
    protected override Sprite ExpectedDefault => null!;

    protected override Sprite First { get; } = new();

    protected override Sprite Second { get; } = new();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<Sprite>);

    protected override Theme.ValuesWrapper<Sprite> Facade(Theme theme) => theme.Sprites;
}

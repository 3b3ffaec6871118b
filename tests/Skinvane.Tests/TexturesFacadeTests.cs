/*
 * Runs the inherited facade tests on Theme.Textures, with null as the default. The values are
 * Texture2D objects, but the comparer expected is the one for Texture.
 */
using Stage;

namespace Skinvane.Tests;

public class TexturesFacadeTests : ThemeValuesWrapperTests<Texture>
{
    protected override Texture ExpectedDefault => null!;

    protected override Texture First { get; } = new Texture2D();

    protected override Texture Second { get; } = new Texture2D();

    protected override Type? ExpectedComparer => typeof(EngineObjectComparer<Texture>);

    protected override Theme.ValuesWrapper<Texture> Facade(Theme theme) => theme.Textures;
}

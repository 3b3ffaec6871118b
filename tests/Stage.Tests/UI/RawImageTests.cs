/*
 * Checks that a RawImage draws its assigned texture, and none before one is assigned or once that
 * texture is destroyed.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class RawImageTests : SceneFixture
{
    [Fact]
    public void The_main_texture_is_the_texture_while_it_is_present()
    {
        var rawImage = new SceneObject("Raw").AddComponent<RawImage>();
        var texture = new Texture2D();
        Assert.Null(rawImage.mainTexture);

        rawImage.texture = texture;
        Assert.Same(texture, rawImage.mainTexture);

        EngineObject.Destroy(texture);
        Assert.Null(rawImage.mainTexture);
    }
}

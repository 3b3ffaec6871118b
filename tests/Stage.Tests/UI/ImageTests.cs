/*
 * Checks which sprite and texture an Image draws, and the values a new Image starts with. The
 * constructor builds one Image and two sprites, each on its own texture, so the texture alone
 * tells a test which sprite was chosen.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class ImageTests : SceneFixture
{
    private readonly Image image;
    private readonly Sprite own;
    private readonly Sprite replacement;

    public ImageTests()
    {
        image = new SceneObject("Image").AddComponent<Image>();
        own = Sprite.Create(new Texture2D(), name: "Own");
        replacement = Sprite.Create(new Texture2D(), name: "Replacement");
    }

    [Fact]
    public void The_override_sprite_is_drawn_while_present_and_the_own_sprite_otherwise()
    {
        image.sprite = own;
        image.overrideSprite = replacement;
        Assert.Same(replacement, image.GetActiveSprite());
        Assert.Same(replacement.texture, image.mainTexture);

        // The override is destroyed but not cleared, so the image has to notice the dead sprite
        // and fall back to its own.
        EngineObject.Destroy(replacement);

        Assert.Same(own, image.GetActiveSprite());
        Assert.Same(own.texture, image.mainTexture);
    }

    [Fact]
    public void An_image_whose_sprites_are_missing_or_destroyed_draws_no_texture()
    {
        Assert.Null(image.GetActiveSprite());
        Assert.Null(image.mainTexture);

        image.sprite = own;
        // No override is set, so nothing remains to fall back on.
        EngineObject.Destroy(own);

        Assert.Null(image.GetActiveSprite());
        Assert.Null(image.mainTexture);
    }

    [Fact]
    public void A_new_image_is_white_simple_a_raycast_target_and_untinted()
    {
        Assert.True(image.color.Equals(Color.white));
        Assert.Equal(ImageType.Simple, image.imageType);
        Assert.True(image.raycastTarget);
        Assert.True(image.GetCanvasTint().Equals(Color.white));
        Assert.Equal(1f, image.canvasAlpha);
    }
}

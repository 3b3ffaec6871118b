/*
 * Checks that GraphicColor finds a Text and an Image worth binding, and that an image's sprite,
 * present or absent, makes no difference to the answer.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

public class GraphicColorTests
{
    [Fact]
    public void Any_graphic_and_any_image_with_or_without_a_sprite_is_worth_binding()
    {
        var accessor = new GraphicColor();
        var withSprite = TestComponents.Make<Image>();
        withSprite.sprite = new Sprite();

        Assert.True(accessor.ShouldAttachValue(TestComponents.Make<Text>()));
        Assert.True(accessor.ShouldAttachValue(TestComponents.Make<Image>()));
        Assert.True(accessor.ShouldAttachValue(withSprite));
    }
}

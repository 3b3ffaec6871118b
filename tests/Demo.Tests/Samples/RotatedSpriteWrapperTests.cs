/*
 * Checks RotatedSpriteWrapper, the accessor through which theme bindings read and write an image's
 * sprite and rotation as one value. It works on images only: for another component it returns the
 * empty value and refuses the write, without throwing.
 */
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class RotatedSpriteWrapperTests : IDisposable
{
    private readonly RotatedSpriteWrapper wrapper = new();
    private readonly Sprite arrow = SpriteArt.Make("Arrow");

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void It_serves_images_under_the_name_bindings_store()
    {
        Assert.Equal(typeof(Image), wrapper.Type);
        // Compared with the literal text because stored bindings refer to the accessor by this
        // name, and changing it would leave them without a match.
        Assert.Equal("Sprite + Rotation", wrapper.Name);
    }

    [Fact]
    public void It_reads_and_writes_an_image_ignoring_the_comparer()
    {
        var image = SpriteArt.ImageWith(arrow);
        var turned = new RotatedSprite(arrow, 180f);

        Assert.True(wrapper.Set(image, turned, NeverEqual.Instance));
        // The comparer calls every pair different, so a result of false proves that
        // RotatedSprite's own comparison decided.
        Assert.False(wrapper.Set(image, turned, NeverEqual.Instance));
        Assert.Equal(turned, wrapper.Get(image));
    }

    [Fact]
    public void Another_widget_reads_as_the_empty_value_and_takes_no_write()
    {
        var text = new SceneObject("Label").AddComponent<Text>();

        Assert.Equal(default, wrapper.Get(text));
        Assert.False(wrapper.Set(text, new RotatedSprite(arrow, 90f), EqualityComparer<RotatedSprite>.Default));
        // Active answers true even for a component the wrapper cannot write, so it does not tell
        // whether the type fits.
        Assert.True(wrapper.Active(text));
        Assert.False(wrapper.ShouldAttachValue(text));
    }

    [Fact]
    public void Only_an_image_with_a_sprite_is_worth_binding()
    {
        Assert.True(wrapper.ShouldAttachValue(SpriteArt.ImageWith(arrow)));
        // An image without a sprite has nothing to take over into a theme, so no binding is
        // offered.
        Assert.False(wrapper.ShouldAttachValue(SpriteArt.ImageWith(null)));
    }

    private sealed class NeverEqual : IEqualityComparer<RotatedSprite>
    {
        public static readonly NeverEqual Instance = new();

        public bool Equals(RotatedSprite x, RotatedSprite y) => false;

        public int GetHashCode(RotatedSprite obj) => 0;
    }
}

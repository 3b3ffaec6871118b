/*
 * Checks the behaviour accessors share through their Wrapper base: Set compares the current value
 * with the new one and writes only on a difference, returning whether it wrote. CountingColor, a
 * small accessor for Image.color, counts calls of its overrides so that a skipped write is visible
 * and not just inferred from an unchanged value. The remaining tests run real sprite, font size
 * and graphic accessors through the same path.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

public class WrapperTests
{
    [Theory]
    [MemberData(nameof(EqualColors))]
    public void Set_with_a_value_the_comparer_finds_equal_writes_nothing(IEqualityComparer<Color> comparer, Color current, Color value)
    {
        var image = TestComponents.Make<Image>();
        image.color = current;
        var accessor = new CountingColor();

        Assert.False(accessor.Set(image, value, comparer));
        Assert.Equal(0, accessor.writes);
        Assert.Equal(current, image.color);
    }

    /// <summary>
    /// The first row differs by 0.0000099, within ColorComparer's tolerance. In the second, 0.5 and
    /// 0.501 fall on the same byte. In the third, 1.2 and -0.3 clamp to 1 and 0.
    /// </summary>
    public static TheoryData<IEqualityComparer<Color>, Color, Color> EqualColors() => new()
    {
        { ColorComparer.Instance, new Color(0f, 0f, 0f, 0f), new Color(0.0000099f, 0f, 0f, 0f) },
        { Color32Comparer.Instance, new Color(0.5f, 0f, 0f, 1f), new Color(0.501f, 0f, 0f, 1f) },
        { Color32Comparer.Instance, new Color(1.2f, -0.3f, 0f, 1f), new Color(1f, 0f, 0f, 1f) },
    };

    [Fact]
    public void Set_with_a_sprite_the_object_comparer_finds_equal_writes_nothing()
    {
        var image = TestComponents.Make<Image>();
        var destroyed = new Sprite();
        EngineObject.Destroy(destroyed);

        // The image holds no sprite, and this comparer treats a destroyed one as equal to null, so
        // the dead reference is never stored.
        Assert.False(new ImageSprite().Set(image, destroyed, EngineObjectComparer<Sprite>.Instance));
        Assert.Null(image.sprite);
    }

    [Fact]
    public void Set_with_a_font_size_equal_within_tolerance_writes_nothing()
    {
        var text = TestComponents.Make<GlyphText>();
        text.fontSize = 24f;

        // The tolerance lies in FontSizeValue's own equality, since the default comparer is
        // passed.
        Assert.False(new GlyphTextFontSize().Set(text, 24.00002f, EqualityComparer<FontSizeValue>.Default));
        Assert.Equal(24f, text.fontSize);
    }

    [Fact]
    public void Set_with_a_different_value_writes_once_and_an_identical_second_set_writes_nothing()
    {
        var image = TestComponents.Make<Image>();
        var accessor = new CountingColor();

        Assert.True(accessor.Set(image, Color.red, ColorComparer.Instance));
        Assert.False(accessor.Set(image, Color.red, ColorComparer.Instance));

        Assert.Equal(1, accessor.writes);
        Assert.Equal(Color.red, image.color);
    }

    [Fact]
    public void Active_and_ShouldAttachValue_are_true_for_the_widget_type_and_false_for_another_type()
    {
        var accessor = new CountingColor();
        var shadow = TestComponents.Make<Shadow>();

        Assert.True(accessor.Active(TestComponents.Make<Image>()));
        Assert.True(accessor.ShouldAttachValue(TestComponents.Make<Image>()));
        Assert.False(accessor.Active(shadow));
        Assert.False(accessor.ShouldAttachValue(shadow));
        // The answers rest on the component's type alone, without reading the colour.
        Assert.Equal(0, accessor.reads);
    }

    [Fact]
    public void Type_is_the_widget_type_even_for_a_component_of_a_derived_type()
    {
        var accessor = new GraphicColor();
        var image = TestComponents.Make<Image>();

        // The accessor reports Graphic, the type it was written for, even when it serves an Image.
        Assert.Equal(typeof(Graphic), accessor.Type);
        Assert.True(accessor.Set(image, Color.blue, ColorComparer.Instance));
        Assert.Equal(Color.blue, accessor.Get(image));
    }

    private sealed class CountingColor : Wrapper<Color, Image>
    {
        public int reads;
        public int writes;

        /// <summary>
        /// Name is set here because this accessor is built directly and not looked up by member
        /// name.
        /// </summary>
        public CountingColor() => Name = "color";

        protected override Color Get(Image widget)
        {
            reads++;
            return widget.color;
        }

        protected override void Set(Image widget, Color value)
        {
            writes++;
            widget.color = value;
        }
    }
}

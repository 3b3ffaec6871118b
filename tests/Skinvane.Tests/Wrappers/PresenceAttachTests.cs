/*
 * Checks four accessors for a texture or a font, each on a widget that is first empty and then
 * filled. ShouldAttachValue must follow the presence of the object, while Active must stay true in
 * both states.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers;

/// <summary>The accessors whose attach test asks whether the widget holds an object.</summary>
public class PresenceAttachTests
{
    [Fact]
    public void Widgets_without_their_object_are_not_worth_binding_but_stay_active()
    {
        var rawImage = TestComponents.Make<RawImage>();
        var text = TestComponents.Make<Text>();
        var glyphText = TestComponents.Make<GlyphText>();
        var glyphField = TestComponents.Make<GlyphInputField>();

        AssertAttach(false, new RawImageTexture(), rawImage);
        AssertAttach(false, new TextFont(), text);
        AssertAttach(false, new GlyphTextFont(), glyphText);
        AssertAttach(false, new GlyphInputFieldFontAsset(), glyphField);

        // The same widgets are reused, so the change in the answer can only come from the object
        // assigned here.
        rawImage.texture = new Texture2D();
        text.font = new Font();
        glyphText.font = new FontAsset();
        glyphField.fontAsset = new FontAsset();

        AssertAttach(true, new RawImageTexture(), rawImage);
        AssertAttach(true, new TextFont(), text);
        AssertAttach(true, new GlyphTextFont(), glyphText);
        AssertAttach(true, new GlyphInputFieldFontAsset(), glyphField);
    }

    [Fact]
    public void A_destroyed_texture_is_not_worth_binding()
    {
        var rawImage = TestComponents.Make<RawImage>();
        rawImage.texture = new Texture2D();
        // The widget still refers to the texture after this, so a plain null check on the
        // reference would wrongly find it present.
        EngineObject.Destroy(rawImage.texture);

        Assert.False(new RawImageTexture().ShouldAttachValue(rawImage));
    }

    /// <summary>
    /// TValue is inferred from the accessor, which lets texture and font accessors share one check.
    /// </summary>
    private static void AssertAttach<TValue>(bool expected, IWrapper<TValue> accessor, Component widget)
    {
        Assert.Equal(expected, accessor.ShouldAttachValue(widget));
        Assert.True(accessor.Active(widget));
    }
}

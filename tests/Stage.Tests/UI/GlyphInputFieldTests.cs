/*
 * Runs the shared input-field tests of the base class on GlyphInputField, whose text is shown by a
 * GlyphText widget, and adds tests for its font asset and default colours. The two overrides at
 * the end tell the base class how to attach that widget and how to read it back.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class GlyphInputFieldTests : InputFieldBaseTests<GlyphInputField>
{
    [Fact]
    public void The_font_asset_of_the_field_is_passed_on_to_its_text_widget()
    {
        var fontAsset = FontAsset.FromBytes([1, 2, 3], "Sans");

        Field.fontAsset = fontAsset;

        Assert.Same(fontAsset, Field.fontAsset);
        Assert.Same(fontAsset, Field.textComponent!.font);
    }

    [Fact]
    public void A_font_asset_set_without_a_text_widget_is_kept()
    {
        Field.textComponent = null;
        var fontAsset = FontAsset.FromBytes([1], "Sans");

        // With no widget to forward to, the field has to hold the asset itself.
        Field.fontAsset = fontAsset;

        Assert.Same(fontAsset, Field.fontAsset);
    }

    [Fact]
    public void The_caret_colour_is_off_by_default_and_the_colours_have_their_toolkit_values()
    {
        Assert.False(Field.customCaretColor);
        Assert.True(Field.caretColor == Color.FromBytes(50, 50, 50));
        Assert.True(Field.selectionColor == Color.FromBytes(168, 206, 255, 192));
    }

    protected override void AttachTextWidget(GlyphInputField target, SceneObject textObject) =>
        target.textComponent = textObject.AddComponent<GlyphText>();

    protected override string ShownText(GlyphInputField target) => target.textComponent!.text;
}

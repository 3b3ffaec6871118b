/*
 * Checks that the caret colour accessors of both input field kinds follow the widget's
 * customCaretColor flag, in Active and ShouldAttachValue alike.
 */
using Skinvane.Wrappers;
using Stage;
using Stage.UI;

namespace Skinvane.Tests.Wrappers.InputField;

public class InputFieldCaretColorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_colour_is_active_and_worth_binding_only_with_the_custom_caret_flag(bool custom)
    {
        // Qualified in full because the simple name would bind to this file's own InputField
        // namespace.
        var field = TestComponents.Make<Stage.UI.InputField>();
        var glyphField = TestComponents.Make<GlyphInputField>();
        field.customCaretColor = custom;
        glyphField.customCaretColor = custom;

        Assert.Equal(custom, new InputFieldCaretColor().Active(field));
        Assert.Equal(custom, new InputFieldCaretColor().ShouldAttachValue(field));
        Assert.Equal(custom, new GlyphInputFieldCaretColor().Active(glyphField));
        Assert.Equal(custom, new GlyphInputFieldCaretColor().ShouldAttachValue(glyphField));
        // The selection colour stays active under both flag values.
        Assert.True(new InputFieldSelectionColor().Active(field));
        Assert.True(new GlyphInputFieldSelectionColor().Active(glyphField));
    }
}

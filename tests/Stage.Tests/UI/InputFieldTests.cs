/*
 * Runs the shared input-field tests on InputField with a Text widget, which the two overrides
 * attach and read back, and adds a check of the default caret and selection colours.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class InputFieldTests : InputFieldBaseTests<InputField>
{
    [Fact]
    public void The_caret_colour_is_off_by_default_and_the_colours_have_their_toolkit_values()
    {
        Assert.False(Field.customCaretColor);
        Assert.True(Field.caretColor == Color.FromBytes(50, 50, 50));
        Assert.True(Field.selectionColor == Color.FromBytes(168, 206, 255, 192));
    }

    protected override void AttachTextWidget(InputField target, SceneObject textObject) =>
        target.textComponent = textObject.AddComponent<Text>();

    protected override string ShownText(InputField target) => target.textComponent!.text;
}

/*
 * Checks that InputFieldPlaceholder shows its hint only while the linked field is empty. The
 * hint's enabled flag is switched during a player tick, so each test ticks after changing the text
 * and before looking at the hint. The hint's own text stays as it was.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public sealed class InputFieldPlaceholderTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the scene objects are made while a player
    /// already exists.
    /// </summary>
    private readonly Player player = new();
    private readonly InputField field;
    private readonly Text hint;

    public InputFieldPlaceholderTests()
    {
        field = new SceneObject("Field").AddComponent<InputField>();
        field.textComponent = new SceneObject("Text", field.transform).AddComponent<Text>();
        hint = new SceneObject("Hint", field.transform).AddComponent<Text>();
        hint.text = "Type here";
        var placeholder = field.sceneObject.AddComponent<InputFieldPlaceholder>();
        placeholder.inputField = field;
        placeholder.placeholder = hint;
    }

    public void Dispose()
    {
        player.Dispose();
        SceneManager.UnloadAll();
    }

    [Fact]
    public void The_hint_shows_while_the_field_is_empty_and_typing_hides_it_without_touching_the_text()
    {
        player.Tick();
        Assert.True(hint.enabled);

        field.ActivateInputField();
        field.TypeText("Hey");
        player.Tick();

        Assert.False(hint.enabled);
        Assert.Equal("Hey", field.text);
        Assert.Equal("Type here", hint.text);
    }

    [Fact]
    public void A_field_that_starts_with_text_hides_the_hint_and_clearing_it_shows_the_hint_again()
    {
        field.text = "Stored";
        player.Tick();
        Assert.False(hint.enabled);

        field.text = string.Empty;
        player.Tick();

        Assert.True(hint.enabled);
    }

    [Fact]
    public void Without_a_field_or_a_hint_it_does_nothing()
    {
        // The inputField stays null here, and the tick must neither throw nor switch the hint off.
        var lonely = new SceneObject("Lonely").AddComponent<InputFieldPlaceholder>();
        lonely.placeholder = new SceneObject("LonelyHint").AddComponent<Text>();

        player.Tick();

        Assert.True(lonely.placeholder.enabled);
    }
}

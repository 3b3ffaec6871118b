/*
 * Drives an input field through focus, keys, typed text and text set in code, and checks its text,
 * caret, state and events. The constructor puts the field on a scene object, lets the subclass
 * attach a text widget on a child object, and then records the onValueChanged and onEndEdit values
 * in two lists. Tests compare those lists whole, so an extra event fails as surely as a missing
 * one. A subclass supplies the field type and the two abstract methods. Typing counts only with
 * the focus, so tests that edit call ActivateInputField first.
 */
using Stage.UI;

namespace Stage.Tests.UI;

/// <summary>The typing, editing and focus behaviour both input fields share, run once per field type.</summary>
public abstract class InputFieldBaseTests<TField> : SceneFixture where TField : InputFieldBase, new()
{
    private readonly List<string> changes = [];
    private readonly List<string> endEdits = [];

    protected InputFieldBaseTests()
    {
        var obj = new SceneObject("Field");
        Field = obj.AddComponent<TField>();
        // Runs before the constructor body of a subclass, so an override may rely only on its
        // arguments.
        AttachTextWidget(Field, new SceneObject("Text", obj.transform));
        Field.onValueChanged.AddListener(changes.Add);
        Field.onEndEdit.AddListener(endEdits.Add);
    }

    protected TField Field { get; }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_takes_the_field_colour_only_while_the_custom_caret_flag_is_on(bool custom)
    {
        Field.caretColor = Color.red;
        Field.customCaretColor = custom;

        Assert.Equal(custom ? Color.red : Color.blue, Field.GetCaretColor(Color.blue));
    }

    [Fact]
    public void The_text_graphic_is_the_text_widget_that_shows_the_entered_text()
    {
        Field.text = "shown";

        Assert.Equal("shown", Assert.IsAssignableFrom<TextGraphic>(Field.GetTextGraphic()).text);
    }

    [Fact]
    public void Typing_is_ignored_until_the_field_has_the_focus()
    {
        Field.TypeText("ignored");
        Field.ProcessKey(EditKey.Backspace);

        Assert.Equal(string.Empty, Field.text);
        Assert.Empty(changes);
    }

    [Fact]
    public void Typing_inserts_at_the_caret_shows_the_text_and_raises_onValueChanged_per_change()
    {
        Field.ActivateInputField();

        Field.TypeText("ac");
        // Left moves the caret from 2 to 1, so "b" lands between the two letters and the caret
        // ends at 2.
        Field.ProcessKey(EditKey.Left);
        Field.TypeText("b");

        Assert.Equal("abc", Field.text);
        Assert.Equal("abc", ShownText(Field));
        Assert.Equal(2, Field.GetEditing().caretPosition);
        // A whole TypeText call counts as one change, and the Left key adds none.
        Assert.Equal(["ac", "abc"], changes);
        Assert.True(Field.isFocused);
        Assert.Equal(SelectionState.Selected, Field.currentSelectionState);
    }

    /// <summary>
    /// Every row starts from "hello" with caret and anchor at 5. Shift leaves the anchor behind, so
    /// Left with it gives (4, 5), while without it both ends move together. SelectAll anchors at 0
    /// and puts the caret at 5. Delete and Right have nothing to act on at the end of the text.
    /// </summary>
    [Theory]
    [InlineData(EditKey.Backspace, false, "hell", 4, 4)]
    [InlineData(EditKey.Delete, false, "hello", 5, 5)]
    [InlineData(EditKey.Left, false, "hello", 4, 4)]
    [InlineData(EditKey.Left, true, "hello", 4, 5)]
    [InlineData(EditKey.Right, false, "hello", 5, 5)]
    [InlineData(EditKey.Home, false, "hello", 0, 0)]
    [InlineData(EditKey.Home, true, "hello", 0, 5)]
    [InlineData(EditKey.End, false, "hello", 5, 5)]
    [InlineData(EditKey.SelectAll, false, "hello", 5, 0)]
    public void Each_editing_key_edits_at_the_caret_and_keeps_the_selection(EditKey key, bool shift, string text, int caret, int anchor)
    {
        Field.ActivateInputField();
        Field.TypeText("hello");

        Field.ProcessKey(key, shift);

        Assert.Equal(text, Field.text);
        Assert.Equal((caret, anchor), (Field.GetEditing().caretPosition, Field.GetEditing().selectionAnchor));
    }

    [Fact]
    public void Typing_over_a_selection_replaces_it_and_moving_the_caret_raises_nothing()
    {
        Field.ActivateInputField();
        Field.TypeText("hello world");
        Field.ProcessKey(EditKey.Home);
        // Five extended steps from 0 select "hello" and leave the space outside the selection.
        for (var i = 0; i < 5; i++)
            Field.ProcessKey(EditKey.Right, extendSelection: true);
        changes.Clear();

        Field.TypeText("HELLO");

        Assert.Equal("HELLO world", Field.text);
        // The single entry shows that removing the selection and inserting the text are reported
        // as one change.
        Assert.Equal(["HELLO world"], changes);
    }

    [Fact]
    public void Submit_ends_editing_once_with_the_text_and_later_typing_is_ignored()
    {
        Field.ActivateInputField();
        Field.TypeText("done");

        Field.ProcessKey(EditKey.Submit);
        // The first Submit has already taken the focus away, so this key and the deactivation have
        // no edit left to end.
        Field.ProcessKey(EditKey.Submit);
        Field.DeactivateInputField();
        Field.TypeText("more");

        Assert.False(Field.isFocused);
        Assert.Equal(["done"], endEdits);
        Assert.Equal("done", Field.text);
        Assert.Equal(SelectionState.Normal, Field.currentSelectionState);
    }

    [Fact]
    public void A_press_gives_the_focus_and_Deselect_ends_editing()
    {
        Field.OnPointerDown();
        Assert.True(Field.isFocused);

        Field.Deselect();

        Assert.False(Field.isFocused);
        // Ending an edit reports the text even if nothing was typed.
        Assert.Equal([string.Empty], endEdits);
    }

    [Theory]
    [InlineData("interactable")]
    [InlineData("enabled")]
    [InlineData("active")]
    public void A_field_that_stops_being_interactive_ends_editing_and_ignores_typing(string switchedOff)
    {
        Field.ActivateInputField();
        Field.TypeText("kept");

        // The switch itself has to end the edit, as DeactivateInputField is not called.
        SwitchOff(switchedOff);
        Field.TypeText("lost");

        Assert.False(Field.isFocused);
        Assert.Equal(["kept"], endEdits);
        Assert.Equal("kept", Field.text);
    }

    [Theory]
    [InlineData("interactable")]
    [InlineData("enabled")]
    [InlineData("active")]
    public void A_field_that_is_not_interactive_cannot_take_the_focus(string switchedOff)
    {
        SwitchOff(switchedOff);

        Field.ActivateInputField();
        Field.OnPointerDown();

        Assert.False(Field.isFocused);
    }

    [Fact]
    public void Setting_the_text_in_code_shows_it_raises_onValueChanged_and_moves_the_caret_to_the_end()
    {
        Field.ActivateInputField();
        Field.TypeText("abc");
        Field.ProcessKey(EditKey.Home);
        // Drops the entry from typing "abc", so that only the assignments below count.
        changes.Clear();

        Field.text = "xy";
        // Assigning an equal text must raise no second event.
        Field.text = "xy";

        Assert.Equal("xy", ShownText(Field));
        Assert.Equal(["xy"], changes);
        Assert.Equal(2, Field.GetEditing().caretPosition);

        Field.text = null!;
        Assert.Equal(string.Empty, Field.text);
    }

    [Fact]
    public void Start_shows_the_stored_text_in_a_text_widget_attached_later()
    {
        var obj = new SceneObject("Later");
        var later = obj.AddComponent<TField>();
        later.text = "stored";
        AttachTextWidget(later, new SceneObject("Text", obj.transform));
        using var player = new Player();

        // The text was set before there was a widget to show it, so the first tick has to bring it
        // over.
        player.Tick();

        Assert.Equal("stored", ShownText(later));
    }

    [Fact]
    public void A_field_whose_text_widget_was_destroyed_still_edits_its_text()
    {
        Field.ActivateInputField();
        // Child 0 is the object the constructor made for the text widget.
        EngineObject.Destroy(Field.transform.GetChild(0).sceneObject);

        Field.TypeText("abc");

        Assert.Equal("abc", Field.text);
    }

    protected abstract void AttachTextWidget(TField target, SceneObject textObject);

    protected abstract string ShownText(TField target);

    private void SwitchOff(string what)
    {
        // A new InlineData name needs a case here, since an unmatched one changes nothing and
        // raises no error.
        switch (what)
        {
            case "interactable": Field.interactable = false; break;
            case "enabled": Field.enabled = false; break;
            case "active": Field.sceneObject.SetActive(false); break;
        }
    }
}

/*
 * Checks that a widget event which is raised again while it is still running does not recurse. The
 * nested raise is dropped with one warning that names the event and its object, and the outer run
 * carries on. The tests provoke this with listeners that act on their own widget or on each
 * other's, while a CapturingLogSink collects the warnings. Persistent calls that would feed input
 * back into a widget are refused earlier, when they are loaded or added.
 */
using Stage.Data;
using Stage.Tests.Data;
using Stage.UI;

namespace Stage.Tests.UI;

public sealed class EventReentryTests : SceneFixture
{
    [Fact]
    public void A_button_whose_listener_clicks_it_again_runs_once_and_warns_once_naming_it()
    {
        var button = new SceneObject("Loop").AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() =>
        {
            clicks++;
            // Without the guard this call would recurse until the stack overflows.
            button.OnPointerClick();
        });
        using var log = CapturingLogSink.Install();

        button.OnPointerClick();

        Assert.Equal(1, clicks);
        var warning = Assert.Single(log.entries);
        // The cast gives both tuples the same element types, as the context is held as an
        // EngineObject.
        Assert.Equal((LogLevel.Warning, (EngineObject?)button), (warning.level, warning.context));
        Assert.Contains("onClick of 'Loop'", warning.message);
    }

    [Fact]
    public void Two_buttons_that_click_each_other_each_run_once_and_the_outer_click_goes_on()
    {
        var first = new SceneObject("First").AddComponent<Button>();
        var second = new SceneObject("Second").AddComponent<Button>();
        var order = new List<string>();
        // The first click runs the second button's listener, which clicks the first again. That
        // click is dropped because the first event is still running, and control returns to add
        // "first again".
        first.onClick.AddListener(() => { order.Add("first"); second.OnPointerClick(); order.Add("first again"); });
        second.onClick.AddListener(() => { order.Add("second"); first.OnPointerClick(); });
        using var log = CapturingLogSink.Install();

        first.OnPointerClick();

        Assert.Equal(["first", "second", "first again"], order);
        Assert.Single(log.entries);
    }

    [Fact]
    public void Toggles_that_flip_each_other_settle_after_one_round_with_one_warning()
    {
        var first = new SceneObject("First").AddComponent<Toggle>();
        var second = new SceneObject("Second").AddComponent<Toggle>();
        // Setting first to true sets second to true, whose listener sets first back to false. That
        // last change is kept, but its notification is dropped with the warning, which leaves
        // first false and second true.
        first.onValueChanged.AddListener(value => second.isOn = value);
        second.onValueChanged.AddListener(value => first.isOn = !value);
        using var log = CapturingLogSink.Install();

        first.isOn = true;

        Assert.Equal((false, true), (first.isOn, second.isOn));
        Assert.Contains("onValueChanged of 'First'", Assert.Single(log.entries).message);
    }

    [Fact]
    public void An_input_field_whose_listener_edits_it_again_notifies_once()
    {
        var field = new SceneObject("Field").AddComponent<InputField>();
        var seen = new List<string>();
        field.onValueChanged.AddListener(text =>
        {
            seen.Add(text);
            // The new text is stored even though its notification is suppressed, so the field ends
            // as "ABC" while the listener saw only "abc".
            field.text = text.ToUpperInvariant();
        });
        using var log = CapturingLogSink.Install();

        field.text = "abc";

        Assert.Equal(["abc"], seen);
        Assert.Equal("ABC", field.text);
        Assert.Single(log.entries);
    }

    /// <summary>
    /// Each row gives the widget type, its event, the input method to call and the JSON for the
    /// argument mode.
    /// </summary>
    public static TheoryData<string, string, string, string> InputEntryPoints => new()
    {
        { "Stage.UI.Button", "onClick", "OnPointerClick", "\"mode\": \"None\"" },
        { "Stage.UI.Button", "onClick", "OnPointerDown", "\"mode\": \"None\"" },
        { "Stage.UI.Toggle", "onValueChanged", "OnPointerEnter", "\"mode\": \"None\"" },
        { "Stage.UI.InputField", "onValueChanged", "TypeText", "\"mode\": \"EventValue\"" },
        { "Stage.UI.InputField", "onEndEdit", "TypeText", "\"mode\": \"String\", \"stringArgument\": \"x\"" },
    };

    [Theory]
    [MemberData(nameof(InputEntryPoints))]
    public void A_stored_call_of_a_widgets_own_input_entry_point_is_refused_at_load(string widget, string eventName, string method, string mode)
    {
        using var temp = new TemporaryAssetFolder();
        // The component has $id 2 and the call's target refers to 2, so the event would call a
        // method on the very widget that raises it.
        temp.Write("loop.scene", "{\"objects\": [{\"name\": \"Loop\", \"components\": [{\"$type\": \"" + widget + "\", \"$id\": 2, \"" + eventName
            + "\": {\"persistentCalls\": [{\"target\": {\"ref\": 2}, \"methodName\": \"" + method + "\", " + mode + "}]}}]}]}");

        var error = Assert.Throws<StoredDataException>(() => SceneManager.LoadScene(temp.folder, "loop.scene"));

        // The path stops at the event and does not lead on to the entry in persistentCalls; the
        // detail text names the method instead.
        Assert.Equal($"$.objects[0].components[0].{eventName}", error.jsonPath);
        Assert.Contains($"The persistent call of '{method}' on 'Loop' is refused", error.detail);
        Assert.Contains("receives input", error.detail);
    }

    [Fact]
    public void Adding_a_call_of_an_input_entry_point_at_run_time_is_refused_too()
    {
        var button = new SceneObject("Loop").AddComponent<Button>();

        Assert.Throws<ArgumentException>(() => button.onClick.AddPersistentCall(PersistentCall.Create(button, nameof(Button.OnPointerClick))));
        // The refused call must not have been added before the exception was thrown.
        Assert.Equal(0, button.onClick.persistentCallCount);
    }
}

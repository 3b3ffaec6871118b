/*
 * Checks the event without a value, above all what happens when listeners change the list while it
 * is being raised. A raise works on the listeners registered when it began: additions and removals
 * made meanwhile count from the next one. The tests raise the event twice where that matters and
 * compare the recorded calls of both raises in one list.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class WidgetEventTests
{
    private readonly WidgetEvent widgetEvent = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Listeners_are_called_in_the_order_they_were_added()
    {
        widgetEvent.AddListener(() => calls.Add("first"));
        widgetEvent.AddListener(() => calls.Add("second"));

        widgetEvent.Invoke();

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(2, widgetEvent.listenerCount);
    }

    [Fact]
    public void A_listener_removed_while_the_event_is_raised_is_still_called_that_time_and_not_afterwards()
    {
        void Second() => calls.Add("second");
        widgetEvent.AddListener(() =>
        {
            calls.Add("first");
            widgetEvent.RemoveListener(Second);
        });
        // Placed second on purpose: the first listener removes it before its turn, so the result
        // tells a raise over a fixed set from one over the live list.
        widgetEvent.AddListener(Second);

        widgetEvent.Invoke();
        widgetEvent.Invoke();

        Assert.Equal(["first", "second", "first"], calls);
    }

    [Fact]
    public void A_listener_that_removes_itself_while_raised_runs_once()
    {
        void Once()
        {
            calls.Add("once");
            widgetEvent.RemoveListener(Once);
        }
        widgetEvent.AddListener(Once);
        // Follows the self-removing listener to show that the removal does not make the raise skip
        // its neighbour.
        widgetEvent.AddListener(() => calls.Add("always"));

        widgetEvent.Invoke();
        widgetEvent.Invoke();

        Assert.Equal(["once", "always", "always"], calls);
    }

    [Fact]
    public void A_listener_added_while_the_event_is_raised_is_called_from_the_next_raise()
    {
        widgetEvent.AddListener(() =>
        {
            calls.Add("adder");
            // The count is 1 in the first raise and 2 in the second, so a single extra listener is
            // added.
            if (widgetEvent.listenerCount == 1)
                widgetEvent.AddListener(() => calls.Add("added"));
        });

        widgetEvent.Invoke();
        widgetEvent.Invoke();

        Assert.Equal(["adder", "adder", "added"], calls);
    }

    [Fact]
    public void Removing_takes_the_last_added_occurrence_and_ignores_unknown_listeners()
    {
        void Twice() => calls.Add("twice");
        widgetEvent.AddListener(Twice);
        widgetEvent.AddListener(() => calls.Add("between"));
        widgetEvent.AddListener(Twice);

        // Which occurrence goes shows in the order: dropping the last leaves "twice", "between",
        // while dropping the first would give "between", "twice".
        widgetEvent.RemoveListener(Twice);
        // This new lambda equals no registered delegate, so the call must change nothing.
        widgetEvent.RemoveListener(() => calls.Add("unknown"));
        widgetEvent.Invoke();

        Assert.Equal(["twice", "between"], calls);
    }

    [Fact]
    public void RemoveAllListeners_empties_the_event_and_null_is_refused()
    {
        widgetEvent.AddListener(() => calls.Add("gone"));

        widgetEvent.RemoveAllListeners();
        widgetEvent.Invoke();

        Assert.Empty(calls);
        Assert.Throws<ArgumentNullException>(() => widgetEvent.AddListener(null!));
    }
}

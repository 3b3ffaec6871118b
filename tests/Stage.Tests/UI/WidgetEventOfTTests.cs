/*
 * Checks the event that carries a value: calling order, changes to the listener list during a
 * raise, and removal. Listeners write the value they received into a shared list of strings, so a
 * single comparison covers both order and argument.
 */
using Stage.UI;

namespace Stage.Tests.UI;

public class WidgetEventOfTTests
{
    private readonly WidgetEvent<int> widgetEvent = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Listeners_get_the_value_in_the_order_they_were_added()
    {
        widgetEvent.AddListener(value => calls.Add($"first {value}"));
        widgetEvent.AddListener(value => calls.Add($"second {value}"));

        widgetEvent.Invoke(7);

        Assert.Equal(["first 7", "second 7"], calls);
    }

    [Fact]
    public void Adding_and_removing_while_raised_take_effect_from_the_next_raise()
    {
        void Removed(int value) => calls.Add($"removed {value}");
        void Added(int value) => calls.Add($"added {value}");
        widgetEvent.AddListener(value =>
        {
            calls.Add($"changer {value}");
            widgetEvent.RemoveListener(Removed);
            // Without this condition the second raise would register the listener again.
            if (value == 1)
                widgetEvent.AddListener(Added);
        });
        // Registered after the changer, so its turn is still to come when it is removed, yet the
        // first raise calls it.
        widgetEvent.AddListener(Removed);

        widgetEvent.Invoke(1);
        widgetEvent.Invoke(2);

        Assert.Equal(["changer 1", "removed 1", "changer 2", "added 2"], calls);
    }

    [Fact]
    public void Removing_takes_the_last_added_occurrence_and_RemoveAllListeners_empties_the_event()
    {
        void Twice(int value) => calls.Add("twice");
        widgetEvent.AddListener(Twice);
        widgetEvent.AddListener(Twice);

        // Two registrations less one leaves a count of 1, so a removal must not drop both.
        widgetEvent.RemoveListener(Twice);
        Assert.Equal(1, widgetEvent.listenerCount);

        widgetEvent.RemoveAllListeners();
        widgetEvent.Invoke(0);

        Assert.Empty(calls);
        Assert.Throws<ArgumentNullException>(() => widgetEvent.AddListener(null!));
    }
}

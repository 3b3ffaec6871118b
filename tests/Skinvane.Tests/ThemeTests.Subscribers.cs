/*
 * Checks the order and number of OnChange calls against a real multicast delegate. Each random
 * change is applied both to the theme and to a model delegate, then the active variation is
 * switched to force an announcement. Listeners log their index into one shared list, which must
 * match the model's invocation list. Some listeners also change subscriptions while they are being
 * called.
 */
namespace Skinvane.Tests;

public partial class ThemeTests
{
    // Random subscription changes, some made by subscribers during announcements, checked against what a multicast
    // delegate, the event's natural form, would call.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Subscribers_are_called_as_a_multicast_delegate_would_call_them(int seed)
    {
        var theme = new ThemeFixture().Theme;
        var random = new Random(seed);
        var calls = new List<int>();
        var listeners = Enumerable.Range(0, 6).Select(index => new Listener(index, calls)).ToArray();
        Action<VariationId>? model = null;
        var changesLeft = 0;

        // Theme and model must receive the same delegate in the same order, otherwise they drift
        // apart. About one change in three is a removal, which may name a callback that is not
        // subscribed and must then do nothing.
        void Change()
        {
            var callback = Callback(random, listeners);
            if (random.Next(3) == 0)
            {
                theme.OnChange -= callback;
                model -= callback;
            }
            else
            {
                theme.OnChange += callback;
                model += callback;
            }
        }

        // A few changes per announcement, so that the list cannot grow without end.
        void ChangeDuring()
        {
            if (changesLeft-- > 0)
                Change();
        }

        foreach (var listener in listeners)
            listener.During = random.Next(4) == 0 ? ChangeDuring : null;
        for (var round = 0; round < 400; round++)
        {
            Change();
            if (round % 7 != 0)
                continue;
            // Taken before the announcement because a delegate's invocation list is immutable:
            // changes made by listeners during the call may only show in the next one. Combined
            // delegates are flattened here, so each entry has one Listener as its target.
            var expected = (model?.GetInvocationList() ?? []).Select(callback => ((Listener)callback.Target!).Index).ToList();
            calls.Clear();
            changesLeft = 3;
            // Toggling between two variations makes every assignment a real change, so each one
            // announces.
            theme.ActiveVariationId = theme.ActiveVariationId == ThemeFixture.Dark ? ThemeFixture.Light : ThemeFixture.Dark;
            Assert.Equal(expected, calls);
        }
    }

    [Fact]
    public void Removing_a_run_of_callbacks_removes_its_last_occurrence_only()
    {
        var theme = new ThemeFixture().Theme;
        var calls = new List<int>();
        var (a, b) = (new Listener(1, calls), new Listener(2, calls));
        Action<VariationId> run = a.Heard;
        run += b.Heard;
        theme.OnChange += run;
        theme.OnChange += a.Heard;
        theme.OnChange += run;

        // The subscribed sequence is 1 2 1 1 2. Removing the run 1 2 takes the final pair and
        // leaves 1 2 1. The cast gives the method group a delegate type so that + can combine it.
        theme.OnChange -= (Action<VariationId>)a.Heard + b.Heard;
        theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal([1, 2, 1], calls);
    }

    // A fresh delegate of one of the listeners, or now and then two of them combined.
    private static Action<VariationId> Callback(Random random, Listener[] listeners)
    {
        // Delegates are equal when target and method match, so a newly created one can still
        // remove an earlier subscription.
        Action<VariationId> callback = listeners[random.Next(listeners.Length)].Heard;
        return random.Next(5) == 0 ? callback + listeners[random.Next(listeners.Length)].Heard : callback;
    }

    private sealed class Listener(int index, List<int> calls)
    {
        public int Index => index;

        /// <summary>
        /// Runs after the index is logged, inside the announcement, so its subscription changes
        /// happen while the theme is still calling its subscribers.
        /// </summary>
        public Action? During { get; set; }

        public void Heard(VariationId id)
        {
            calls.Add(index);
            During?.Invoke();
        }
    }
}

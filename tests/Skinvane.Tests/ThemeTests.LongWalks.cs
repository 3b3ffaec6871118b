/*
 * Checks the order and completeness of a theme's announcements over 200 subscribers when one of
 * them switches again or throws, using SubscribeMany to record what each one receives.
 */
namespace Skinvane.Tests;

// The walk over subscribers goes in runs; what it promises must hold across the runs' edges.
public partial class ThemeTests
{
    private const int ManySubscribers = 200;

    [Theory]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(150)]
    public void A_nested_switch_far_down_a_long_list_ends_the_outer_walk_there(int switcher)
    {
        var theme = new ThemeFixture().Theme;
        var received = SubscribeMany(theme, (index, id) =>
        {
            if (index == switcher && id == ThemeFixture.Dark)
                theme.ActiveVariationId = ThemeFixture.Dusk;
        });

        theme.ActiveVariationId = ThemeFixture.Dark;

        // The nested switch announces Dusk to everyone from inside the switcher's handler, and
        // then the outer walk stops. With switcher 63, subscribers 0 to 63 hear Dark and then
        // Dusk, and 64 to 199 hear Dusk alone.
        for (var i = 0; i < ManySubscribers; i++)
            Assert.Equal(i <= switcher ? [ThemeFixture.Dark, ThemeFixture.Dusk] : [ThemeFixture.Dusk], received[i]);
    }

    [Fact]
    public void Subscribers_after_a_failing_one_in_a_later_run_are_still_called_and_the_failure_comes_after()
    {
        var theme = new ThemeFixture().Theme;
        var received = SubscribeMany(theme, (index, _) =>
        {
            if (index == 100)
                throw new InvalidOperationException("subscriber 100");
        });

        var failure = Assert.Throws<InvalidOperationException>(() => theme.ActiveVariationId = ThemeFixture.Dark);

        Assert.Equal("subscriber 100", failure.Message);
        Assert.All(received, list => Assert.Equal([ThemeFixture.Dark], list));
    }

    private static List<VariationId>[] SubscribeMany(Theme theme, Action<int, VariationId> also)
    {
        var received = new List<VariationId>[ManySubscribers];
        for (var i = 0; i < ManySubscribers; i++)
        {
            // The loop variable is shared by all the closures, so each handler needs its own copy
            // of the index.
            var (index, own) = (i, received[i] = []);
            theme.OnChange += id =>
            {
                // Recorded before the callback runs, so a subscriber that throws still shows what
                // it received.
                own.Add(id);
                also(index, id);
            };
        }

        return received;
    }
}

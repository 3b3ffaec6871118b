/*
 * Specifies when OnChange fires and who receives it. The first tests cover batches, where
 * BeginUpdate holds announcements back until EndUpdate or the disposal of the updater releases at
 * most one. The rest cover delivery: subscribers are called in order, changes to the subscriber
 * list wait for the next announcement, and an announcement started from inside a callback
 * supersedes the one in progress, so that nobody is handed an older state last.
 */
using Stage;

namespace Skinvane.Tests;

public partial class ThemeTests
{
    [Fact]
    public void A_batch_announces_once_at_its_end_with_the_identifier_active_then()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var option = theme.Colors.AddOption("Background");
        // Drops whatever adding the option announced, so that the list holds only what the batch
        // produces.
        fixture.Announced.Clear();

        using (theme.BeginUpdate())
        {
            theme.ActiveVariationId = ThemeFixture.Dark;
            theme.ActiveVariationId = ThemeFixture.Dusk;
            // Two switches and a colour change are pending at this point. They collapse into one
            // announcement carrying Dusk, the identifier active when the batch closes.
            theme.Colors.Set(ThemeFixture.Dusk, option.Id, Color.red);
            Assert.Empty(fixture.Announced);
        }

        Assert.Equal([ThemeFixture.Dusk], fixture.Announced);
    }

    [Fact]
    public void A_batch_without_changes_announces_nothing_even_after_a_batch_with_changes()
    {
        var fixture = new ThemeFixture();
        using (fixture.Theme.BeginUpdate())
            fixture.Theme.ActiveVariationId = ThemeFixture.Dark;
        fixture.Announced.Clear();

        // Dark is already active, so this batch records no change. An announcement here would mean
        // that the pending mark of the previous batch had not been reset.
        using (fixture.Theme.BeginUpdate())
            fixture.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void Batches_do_not_nest_and_the_first_EndUpdate_closes_the_batch()
    {
        var fixture = new ThemeFixture();
        fixture.Theme.BeginUpdate();
        fixture.Theme.BeginUpdate();
        fixture.Theme.ActiveVariationId = ThemeFixture.Dark;

        // One EndUpdate closes the batch despite two BeginUpdate calls. The second has nothing
        // left to close, and the following switch is announced at once.
        fixture.Theme.EndUpdate();
        Assert.Equal([ThemeFixture.Dark], fixture.Announced);

        fixture.Theme.EndUpdate();
        fixture.Theme.ActiveVariationId = ThemeFixture.Dusk;
        Assert.Equal([ThemeFixture.Dark, ThemeFixture.Dusk], fixture.Announced);
    }

    [Fact]
    public void EndUpdate_without_a_batch_does_nothing()
    {
        var fixture = new ThemeFixture();

        fixture.Theme.EndUpdate();

        Assert.Empty(fixture.Announced);
    }

    [Fact]
    public void Disposing_an_updater_twice_closes_only_its_own_batch()
    {
        var fixture = new ThemeFixture();
        var updater = fixture.Theme.BeginUpdate();
        fixture.Theme.ActiveVariationId = ThemeFixture.Dark;
        updater.Dispose();
        Assert.Equal([ThemeFixture.Dark], fixture.Announced);

        fixture.Theme.BeginUpdate();
        fixture.Theme.ActiveVariationId = ThemeFixture.Dusk;
        // This updater's batch has already ended, so disposing it again must not end the newer
        // one. That batch stays open to the end of the test, which is why Dusk is never announced.
        updater.Dispose();

        Assert.Equal([ThemeFixture.Dark], fixture.Announced);
    }

    [Fact]
    public void Subscribers_are_called_in_subscription_order()
    {
        var theme = new ThemeFixture().Theme;
        var calls = new List<string>();
        theme.OnChange += _ => calls.Add("first");
        theme.OnChange += _ => calls.Add("second");

        theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void Changing_subscribers_during_an_announcement_takes_effect_from_the_next_one()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var late = new List<VariationId>();
        // Declared before it is assigned because the lambda refers to itself in order to
        // unsubscribe.
        Action<VariationId>? self = null;
        self = _ =>
        {
            theme.OnChange -= self;
            theme.OnChange += late.Add;
        };
        // Removing and re-adding the list places it behind the self-removing handler. The removal
        // works although each mention of Add creates a new delegate, because delegates with the
        // same target and method are equal.
        theme.OnChange -= fixture.Announced.Add;
        theme.OnChange += self;
        theme.OnChange += fixture.Announced.Add;

        // During this round the first handler removes itself and adds late. The round keeps to the
        // subscribers it began with: Announced is still reached and late is not. Only the Dusk
        // round calls late.
        theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal([ThemeFixture.Dark], fixture.Announced);
        Assert.Empty(late);

        theme.ActiveVariationId = ThemeFixture.Dusk;
        Assert.Equal([ThemeFixture.Dark, ThemeFixture.Dusk], fixture.Announced);
        Assert.Equal([ThemeFixture.Dusk], late);
    }

    [Fact]
    public void An_unsubscribed_callback_is_not_called()
    {
        var fixture = new ThemeFixture();
        fixture.Theme.OnChange -= fixture.Announced.Add;

        fixture.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Empty(fixture.Announced);
    }

    /// <summary>
    /// The number is the position of the subscriber that switches to Dusk on hearing Dark: first,
    /// middle or last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_nested_switch_leaves_every_subscriber_with_the_active_identifier_last_and_none_going_back(int switcher)
    {
        var theme = new ThemeFixture().Theme;
        var received = new[] { new List<VariationId>(), new List<VariationId>(), new List<VariationId>() };
        for (var i = 0; i < received.Length; i++)
        {
            // These copies belong to a single iteration. The lambda would otherwise capture the
            // shared loop variable i, which is 3 by the time the callbacks run.
            var own = received[i];
            var switches = i == switcher;
            theme.OnChange += id =>
            {
                own.Add(id);
                if (switches && id == ThemeFixture.Dark)
                    theme.ActiveVariationId = ThemeFixture.Dusk;
            };
        }

        // With switcher 0, the nested round gives Dusk to all three before subscribers 1 and 2
        // have heard Dark, so the outer round must not bring them Dark afterwards. With switcher
        // 2, the others hear Dark and then Dusk.
        theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.All(received, list => Assert.Equal(ThemeFixture.Dusk, list[^1]));
        // Looks only from the first Dusk onwards, so a Dark received earlier is allowed and a
        // later one is not.
        Assert.All(received, list => Assert.DoesNotContain(ThemeFixture.Dark, list.SkipWhile(id => id != ThemeFixture.Dusk)));
    }

    [Fact]
    public void A_nested_announcement_of_a_changed_value_is_the_last_each_later_subscriber_receives()
    {
        var fixture = new ThemeFixture();
        var theme = fixture.Theme;
        var option = theme.Colors.AddOption("Background").Id;
        var calls = 0;
        fixture.Announced.Clear();
        theme.OnChange -= fixture.Announced.Add;
        theme.OnChange += id =>
        {
            // Only the first call changes the colour; without this count the handler could set off
            // announcements from within its own announcements.
            if (calls++ == 0)
                theme.Colors.Set(id, option, Color.red);
        };
        theme.OnChange += fixture.Announced.Add;

        theme.ActiveVariationId = ThemeFixture.Dark;

        // Both rounds carry Dark, so comparing identifiers could not reveal that the outer one is
        // outdated. The nested round delivers Dark to this later subscriber and the outer round
        // then skips it, leaving one entry, while the handler itself ran twice.
        Assert.Equal([ThemeFixture.Dark], fixture.Announced);
        Assert.Equal(2, calls);
    }
}

/*
 * Checks that theme edits are bound to the main thread while a Player exists: a worker thread
 * tries each edit directly, is refused, and posts the same edit for the next Tick.
 */
using Stage;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    public static TheoryData<string, Action<Theme>> EditsFromAnotherThread => new()
    {
        { "switch", theme => theme.SetActiveVariation("Dark") },
        { "value", theme => theme.Colors.Set(ThemeFixture.Light, theme.Colors.Options[0].Id, Color.green) },
        { "option", theme => theme.Colors.AddOption("Late") },
        { "variation", theme => theme.AddVariation("Late") },
        { "clear", theme => theme.Colors.ClearValue(ThemeFixture.Light, theme.Colors.Options[0].Id) },
    };

    [Theory]
    [MemberData(nameof(EditsFromAnotherThread))]
    public void While_a_player_runs_an_edit_from_another_thread_is_refused_at_once_and_posted_it_applies_on_the_next_frame(string edit, Action<Theme> change)
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        target.Init();
        using var player = new Player();
        var before = Snapshot(scene.Theme);

        Exception? refused = null;
        var worker = new Thread(() =>
        {
            refused = Record.Exception(() => change(scene.Theme));
            MainThread.Post(() => change(scene.Theme));
        });
        worker.Start();
        // Waiting for the worker makes its result readable here and shows that a posted edit stays
        // pending until Tick.
        worker.Join();

        Assert.Contains("MainThread.Post", Assert.IsType<InvalidOperationException>(refused).Message, StringComparison.Ordinal);
        Assert.Equal((before, LightColor, 1), (Snapshot(scene.Theme), image.color, target.Passes));
        player.Tick();
        Assert.NotEqual(before, Snapshot(scene.Theme));
        // Adding a variation changes no value the target shows, so it alone leaves the count at
        // the one pass from Init.
        Assert.Equal(edit != "variation", target.Passes > 1);
    }

    /// <summary>
    /// Each edit in the data changes at least one of these four: the active name, the variation
    /// count, the option count, or the first option's Light value.
    /// </summary>
    private static (string?, int, int, Color) Snapshot(Theme theme) =>
        (theme.ActiveVariationName, theme.Variations.Count, theme.Colors.Options.Count, theme.Colors.Get(ThemeFixture.Light, theme.Colors.Options[0].Id));
}

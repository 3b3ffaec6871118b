using System.Diagnostics;

namespace Stage.Desktop.Tests.Support;

/// <summary>Ticks a player until something holds, the way a window's frames deliver answers from the bus.</summary>
public static class FrameTicks
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Ticks until <paramref name="condition"/> holds; fails when it still does not after a long wait.</summary>
    public static void TickUntil(Player player, Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, $"Still waiting after {Patience.TotalSeconds} s for {what}.");
            Thread.Sleep(5);
            player.Tick();
        }
    }
}

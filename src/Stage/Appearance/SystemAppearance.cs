namespace Stage.Appearance;

/// <summary>The system's light, dark and high-contrast preference, accent colour and reduced motion, and their changes, delivered on the main thread.</summary>
/// <remarks>
/// Nothing is read until <see cref="Start"/> is given a reader; until then, and when the system cannot be asked, the
/// preference is <see cref="AppearancePreference.NoPreference"/>. Answers reach <see cref="preference"/> and
/// <see cref="changed"/> when the running <see cref="Player"/> ticks; the first tick after a start waits for the
/// first answer at most <see cref="StartupTime"/> after the start. The environment variable named by
/// <see cref="OverrideVariable"/> forces the answer.
/// </remarks>
public static class SystemAppearance
{
    /// <summary>The environment variable that forces the answer: "light", "dark" or "none", optionally followed by "+contrast", "+accent=#RRGGBB" and "+reduced-motion".</summary>
    public const string OverrideVariable = "STAGE_APPEARANCE";

    private static IAppearanceReader? reader;
    private static AppearanceFeed? feed;

    /// <summary>How long after a start the system may take to answer before "no preference" is assumed.</summary>
    public static TimeSpan StartupTime { get; } = TimeSpan.FromMilliseconds(200);

    /// <summary>The preference as last delivered on the main thread.</summary>
    public static AppearancePreference preference { get; private set; }

    /// <summary>Whether a reader is running.</summary>
    public static bool isStarted => reader is not null;

    /// <summary>Raised on the main thread, during a player's tick, when the delivered preference changes.</summary>
    /// <remarks>An exception from a subscriber is written to the log; the other subscribers and the frame go on.</remarks>
    public static event Action<AppearancePreference>? changed;

    /// <summary>Starts following the system with <paramref name="systemReader"/>, stopping any reader started before.</summary>
    /// <remarks>When the override variable holds a valid answer, that answer is used and the reader is disposed unused.</remarks>
    /// <exception cref="ArgumentNullException"><paramref name="systemReader"/> is null.</exception>
    public static void Start(IAppearanceReader systemReader)
    {
        ArgumentNullException.ThrowIfNull(systemReader);
        Stop();
        var chosen = AppearanceOverride.Choose(Environment.GetEnvironmentVariable(OverrideVariable), systemReader);
        if (!ReferenceEquals(chosen, systemReader))
            systemReader.Dispose();
        reader = chosen;
        feed = new AppearanceFeed(StartupTime);
        try
        {
            chosen.Start(feed);
        }
        catch (Exception e)
        {
            feed.Fail(e.Message);
        }
    }

    /// <summary>Stops the running reader; the preference goes back to "no preference" without a change event.</summary>
    public static void Stop()
    {
        var running = reader;
        reader = null;
        feed = null;
        preference = AppearancePreference.NoPreference;
        running?.Dispose();
    }

    /// <summary>Delivers the reader's latest answer on the main thread; the player calls it at the start of each tick.</summary>
    internal static void Pump()
    {
        if (feed is null || !feed.TryTake(out var answer) || answer == preference)
            return;
        preference = answer;
        RaiseChanged(answer);
    }

    // A failing subscriber is reported and the others, and the rest of the frame, still run.
    private static void RaiseChanged(AppearancePreference answer)
    {
        if (changed is not { } subscribers)
            return;
        foreach (var subscriber in subscribers.GetInvocationList())
        {
            try
            {
                ((Action<AppearancePreference>)subscriber)(answer);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}

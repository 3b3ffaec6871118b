namespace Stage.Appearance;

/// <summary>A reader that asks the system on a timer thread, at once and then once a second.</summary>
/// <remarks>The first failing read is reported and ends the polling; the next read is timed from the end of the last, so reads never overlap.</remarks>
public abstract class PollingAppearanceReader : IAppearanceReader
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);
    private readonly Lock gate = new();
    private Timer? timer;
    private AppearanceFeed? feed;

    /// <inheritdoc/>
    public void Start(AppearanceFeed feed)
    {
        ArgumentNullException.ThrowIfNull(feed);
        lock (gate)
        {
            this.feed = feed;
            timer = new Timer(_ => Poll(), null, TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Stops polling.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            timer?.Dispose();
            timer = null;
            feed = null;
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>Reads the system's preference once; called on a timer thread.</summary>
    /// <exception cref="Exception">Any failure; it ends the polling and is reported to the feed.</exception>
    protected abstract AppearancePreference Read();

    private void Poll()
    {
        AppearanceFeed? target;
        lock (gate)
            target = feed;
        if (target is null)
            return;
        try
        {
            target.Report(Read());
        }
        catch (Exception e)
        {
            target.Fail(e.Message);
            return;
        }
        lock (gate)
            timer?.Change(Interval, Timeout.InfiniteTimeSpan);
    }
}

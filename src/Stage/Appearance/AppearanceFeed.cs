using System.Diagnostics;

namespace Stage.Appearance;

/// <summary>Carries a reader's answers from whatever thread it reads on to the main thread.</summary>
/// <remarks>
/// Only the latest answer waits to be taken. When no answer came within the start-up time, or the reader failed
/// before answering, the main thread is told "no preference" and one information line goes to the log.
/// </remarks>
public sealed class AppearanceFeed
{
    private readonly Lock gate = new();
    private readonly ManualResetEventSlim firstAnswer = new();
    private readonly TimeSpan startupTime;
    private readonly long deadline;
    private AppearancePreference? pending;
    private List<string>? notes;
    private string? failure;
    private bool answered;
    private bool settled;

    // The event is never disposed: a reader may still report on another thread after the feed was dropped.
    internal AppearanceFeed(TimeSpan startupTime)
    {
        this.startupTime = startupTime;
        deadline = Stopwatch.GetTimestamp() + (long)(startupTime.TotalSeconds * Stopwatch.Frequency);
    }

    /// <summary>Reports the system's current preference; safe from any thread.</summary>
    public void Report(AppearancePreference preference)
    {
        lock (gate)
        {
            pending = preference;
            answered = true;
        }
        firstAnswer.Set();
    }

    /// <summary>Reports that the reader cannot answer; before any answer, the preference becomes "no preference".</summary>
    /// <param name="reason">Why, in a few words, for the information line.</param>
    public void Fail(string reason)
    {
        lock (gate)
        {
            if (answered || failure is not null)
                return;
            failure = reason;
        }
        firstAnswer.Set();
    }

    /// <summary>Writes <paramref name="message"/> to the log as an information line on the main thread; safe from any thread.</summary>
    /// <remarks>For what a reader skipped and goes on without, such as a change it could not read.</remarks>
    public void Inform(string message)
    {
        lock (gate)
            (notes ??= []).Add(message);
    }

    /// <summary>Takes the answer waiting for the main thread, if any; the first call waits for it until the start-up time is over.</summary>
    internal bool TryTake(out AppearancePreference preference)
    {
        WriteNotes();
        if (!settled)
            return Settle(out preference);
        lock (gate)
        {
            preference = pending.GetValueOrDefault();
            var taken = pending.HasValue;
            pending = null;
            return taken;
        }
    }

    private void WriteNotes()
    {
        List<string>? taken;
        lock (gate)
        {
            taken = notes;
            notes = null;
        }
        foreach (var note in taken ?? [])
            Log.Information(note);
    }

    private bool Settle(out AppearancePreference preference)
    {
        var remaining = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline);
        if (remaining > TimeSpan.Zero)
            firstAnswer.Wait(remaining);
        string? reason;
        lock (gate)
        {
            if (pending is null && failure is null)
                failure = $"no answer within {(int)startupTime.TotalMilliseconds} ms";
            reason = pending is null ? failure : null;
            preference = pending.GetValueOrDefault();
            pending = null;
        }
        settled = true;
        if (reason is not null)
            Log.Information($"The system's appearance is not known ({reason}); answering no preference.");
        return true;
    }
}

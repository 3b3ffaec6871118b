using System.Collections.Concurrent;
using System.Diagnostics;

namespace Stage.Data.Reloading;

/// <summary>Watches an asset folder and reloads each loaded asset whose file was saved, once the file has settled.</summary>
/// <remarks>
/// Editors save by writing in place, by writing a temporary file and renaming it, or by deleting and creating, often
/// with several change events per save; all of them end as one reload after <see cref="Debounce"/> without events. A
/// read that fails is tried once more after another quiet period, since the file may still be being written; a second
/// failure of the same version is reported once. A deleted file keeps its last good version. File events arrive on
/// other threads; <see cref="Poll"/> does all the work on the frame thread.
/// </remarks>
public sealed class AssetWatcher : IDisposable
{
    /// <summary>How long a file must go without change events before it is read.</summary>
    public static readonly TimeSpan Debounce = TimeSpan.FromMilliseconds(100);

    private readonly AssetFolder folder;
    private readonly long debounceTicks;
    private readonly FileSystemWatcher watcher;
    private readonly ConcurrentQueue<(string path, long at)> changed = new();
    private readonly Dictionary<string, PendingReload> pending = new(StringComparer.Ordinal);
    private readonly List<string> settled = [];
    private int missedEvents;

    /// <summary>Starts watching the files of <paramref name="folder"/>; a saved file is read once it went <paramref name="debounce"/> (by default <see cref="Debounce"/>) without events.</summary>
    /// <exception cref="IOException">The folder cannot be watched.</exception>
    public AssetWatcher(AssetFolder folder, TimeSpan? debounce = null)
    {
        this.folder = folder;
        debounceTicks = (long)((debounce ?? Debounce).TotalSeconds * Stopwatch.Frequency);
        watcher = new FileSystemWatcher(folder.root)
        {
            IncludeSubdirectories = true,
            InternalBufferSize = 64 * 1024,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size | NotifyFilters.CreationTime,
        };
        watcher.Changed += OnFileEvent;
        watcher.Created += OnFileEvent;
        watcher.Deleted += OnFileEvent;
        watcher.Renamed += OnRenamed;
        watcher.Error += OnError;
        watcher.EnableRaisingEvents = true;
    }

    /// <summary>The files whose latest version did not load.</summary>
    public ReloadProblems Problems { get; } = new();

    /// <summary>How many reloads have been attempted, for tests and diagnostics.</summary>
    public int Attempts { get; private set; }

    /// <summary>Stops watching.</summary>
    public void Dispose() => watcher.Dispose();

    /// <summary>Reloads the assets whose files have settled; call once per frame, before the scene updates.</summary>
    public void Poll()
    {
        var now = Stopwatch.GetTimestamp();
        ReportMissedEvents();
        while (changed.TryDequeue(out var change))
            Schedule(change.path, Math.Min(change.at, now));
        if (pending.Count == 0)
            return;
        settled.Clear();
        foreach (var (path, reload) in pending)
        {
            if (reload.DueAt <= now)
                settled.Add(path);
        }
        foreach (var path in settled)
            TryReload(path, pending[path], now);
    }

    // The quiet period counts from when the event came, not from when the frame saw it.
    private void Schedule(string file, long at)
    {
        var path = file.EndsWith(".meta", StringComparison.Ordinal) ? file[..^".meta".Length] : file;
        if (FindLoaded(path) is null)
            return;
        if (pending.TryGetValue(path, out var reload))
        {
            reload.DueAt = Math.Max(reload.DueAt, at + debounceTicks);
            reload.Retried = false;
        }
        else
        {
            pending.Add(path, new PendingReload(at + debounceTicks));
        }
    }

    private Asset? FindLoaded(string path)
    {
        try
        {
            return folder.FindLoaded(path);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private void TryReload(string path, PendingReload reload, long now)
    {
        if (FindLoaded(path) is not { } asset)
        {
            pending.Remove(path);
            return;
        }
        Attempts++;
        try
        {
            folder.Reload(asset);
            Problems.Clear(path);
            pending.Remove(path);
        }
        catch (FileNotFoundException)
        {
            pending.Remove(path);
        }
        catch (StoredDataException) when (!reload.Retried)
        {
            reload.Retried = true;
            reload.DueAt = now + debounceTicks;
        }
        catch (StoredDataException fault)
        {
            pending.Remove(path);
            if (Problems.Report(path, fault))
                Log.Error($"{fault.Message} The last good version stays loaded.", asset);
        }
        catch (Exception failure)
        {
            pending.Remove(path);
            Log.Exception(failure, asset);
        }
    }

    private void ReportMissedEvents()
    {
        if (Interlocked.Exchange(ref missedEvents, 0) > 0)
            Log.Warning($"Some changes in '{folder.root}' were missed; save the file again to reload it.");
    }

    private void OnFileEvent(object sender, FileSystemEventArgs change) => Enqueue(change.FullPath);

    private void OnRenamed(object sender, RenamedEventArgs change)
    {
        Enqueue(change.OldFullPath);
        Enqueue(change.FullPath);
    }

    private void OnError(object sender, ErrorEventArgs error) => Interlocked.Increment(ref missedEvents);

    private void Enqueue(string fullPath) =>
        changed.Enqueue((Path.GetRelativePath(folder.root, fullPath).Replace(Path.DirectorySeparatorChar, '/'), Stopwatch.GetTimestamp()));
}

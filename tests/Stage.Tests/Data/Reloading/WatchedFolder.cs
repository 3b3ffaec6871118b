using System.Diagnostics;
using Stage.Data;
using Stage.Data.Reloading;

namespace Stage.Tests.Data.Reloading;

/// <summary>A temporary asset folder with a loaded sprite over a loaded texture, watched, with the log captured.</summary>
public sealed class WatchedFolder : IDisposable
{
    public const string SpritePath = "icon.json";
    public const string TexturePath = "strip.png";

    private readonly string directory = Directory.CreateTempSubdirectory("stage-watch-").FullName;

    public WatchedFolder(TimeSpan debounce)
    {
        var writer = AssetFolder.Open(directory);
        var texture = new Texture2D(2, 1, [Color.red, Color.blue]);
        writer.Save(texture, TexturePath);
        writer.Save(Sprite.Create(texture, new Rect(0, 0, 1, 1)), SpritePath);
        Folder = AssetFolder.Open(directory);
        Sprite = Folder.Load<Sprite>(SpritePath);
        SpriteJson = File.ReadAllText(PathOf(SpritePath));
        Watcher = new AssetWatcher(Folder, debounce);
        Debounce = debounce;
    }

    public AssetFolder Folder { get; }

    public Sprite Sprite { get; }

    /// <summary>The sprite's file as first saved: a rectangle of (0, 0, 1, 1).</summary>
    public string SpriteJson { get; }

    internal AssetWatcher Watcher { get; }

    public TimeSpan Debounce { get; }

    public CapturingLogSink Log { get; } = CapturingLogSink.Install();

    public string PathOf(string relative) => Path.Join(directory, relative);

    /// <summary>The sprite's file with its rectangle's x moved to <paramref name="x"/>.</summary>
    public string SpriteJsonAt(int x) => SpriteJson.Replace("\"x\": 0", $"\"x\": {x}", StringComparison.Ordinal);

    /// <summary>Polls as the frame loop does, for <paramref name="duration"/>.</summary>
    public void PollFor(TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            Watcher.Poll();
            Thread.Sleep(5);
        }
        while (clock.Elapsed < duration);
    }

    /// <summary>Polls long enough for every change made so far to settle and reload.</summary>
    public void Settle() => PollFor(Debounce * 3 + TimeSpan.FromMilliseconds(400));

    public void Dispose()
    {
        Watcher.Dispose();
        Log.Dispose();
        Directory.Delete(directory, recursive: true);
    }
}

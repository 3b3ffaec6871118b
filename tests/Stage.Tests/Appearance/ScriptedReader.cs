using Stage.Appearance;

namespace Stage.Tests.Appearance;

/// <summary>A reader whose answers the test gives from any thread; it can also fail or throw at start.</summary>
internal sealed class ScriptedReader(Action<AppearanceFeed>? onStart = null) : IAppearanceReader
{
    public AppearanceFeed? Feed { get; private set; }

    public bool Disposed { get; private set; }

    public void Start(AppearanceFeed feed)
    {
        Feed = feed;
        onStart?.Invoke(feed);
    }

    public void Dispose() => Disposed = true;
}

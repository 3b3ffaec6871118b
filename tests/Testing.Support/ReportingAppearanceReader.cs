using Stage.Appearance;

namespace Testing.Support;

/// <summary>A system reader whose answers the test gives, delivered by the next tick like a real reader's.</summary>
public sealed class ReportingAppearanceReader : IAppearanceReader
{
    private AppearanceFeed? feed;

    /// <summary>Answers "no preference" at once, as a reader of a system without a preference does.</summary>
    public void Start(AppearanceFeed startedFeed)
    {
        feed = startedFeed;
        feed.Report(AppearancePreference.NoPreference);
    }

    public void Report(ColorScheme scheme, bool highContrast = false) => feed!.Report(new AppearancePreference(scheme, highContrast));

    public void Report(AppearancePreference preference) => feed!.Report(preference);

    public void Dispose() => feed = null;
}

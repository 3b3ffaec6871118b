using Stage;

namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    // The look the last pass through a scope lookup applied, so that a scope event that changes nothing for this target leaves it alone.
    private VariationId shownLook = VariationId.None;

    // The theme's version when that look was applied; while it holds, nothing the look reads has changed.
    private int shownAtVersion;

    /// <summary>The variation this target shows when <paramref name="theme"/> announces <paramref name="announced"/>: the nearest scope's look, if it names one of the theme's variations.</summary>
    /// <remarks>The theme is told which other look the target shows, so that edits of that look are announced too.</remarks>
    internal VariationId ShownVariation(Theme theme, VariationId announced)
    {
        var shown = ScopedVariation(theme, announced);
        theme.NoteScopedLook(this, shown == announced || isDestroyed ? VariationId.None : shown);
        shownLook = shown;
        shownAtVersion = theme.CurrentVersion();
        return shown;
    }

    /// <summary>Whether an announcement of <paramref name="announced"/> leaves this target alone: a scope shows it another look, which it shows already and which has not changed since.</summary>
    internal bool KeepsScopedLook(Theme theme, VariationId announced)
    {
        var (previous, previousVersion) = (shownLook, shownAtVersion);
        var shown = ShownVariation(theme, announced);
        return shown != announced && shown == previous && previousVersion == shownAtVersion;
    }

    /// <summary>Applies the look this target should show now when it is not the one it shows, as an announced change; a target that has not started waits for its start.</summary>
    internal void ApplyShownLook()
    {
        if (!isInited || isDestroyed)
            return;
        var theme = GetTheme();
        if (EngineObject.IsAlive(theme) && ScopedVariation(theme, theme.ActiveVariationId) != shownLook)
            ApplyAnnounced(theme.ActiveVariationId);
    }

    /// <summary>A target moved into or out of a scope's subtree shows the look it should at once.</summary>
    protected override void OnParentChanged()
    {
        if (VariationScope.AnyExists)
            ApplyShownLook();
    }

    // Applying can itself mark the theme (a table met for the first time), so the version is taken again afterwards.
    private void NoteShownVersion(Theme theme) => shownAtVersion = theme.Version;

    private VariationId ScopedVariation(Theme theme, VariationId announced) =>
        VariationScope.For(this)?.VariationOf(theme) is { } scoped ? scoped.Id : announced;
}

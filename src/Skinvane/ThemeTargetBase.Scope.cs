using Stage;

namespace Skinvane;

public abstract partial class ThemeTargetBase
{
    /// <summary>The variation this target shows when <paramref name="theme"/> announces <paramref name="announced"/>: the nearest scope's look, if it names one of the theme's variations.</summary>
    /// <remarks>The theme is told which other look the target shows, so that edits of that look are announced too.</remarks>
    internal VariationId ShownVariation(Theme theme, VariationId announced)
    {
        var shown = VariationScope.For(this)?.VariationOf(theme) is { } scoped ? scoped.Id : announced;
        theme.NoteScopedLook(this, shown == announced ? VariationId.None : shown);
        return shown;
    }

    /// <summary>Applies the look this target shows now, as an announced change; a target that has not started waits for its start.</summary>
    internal void ApplyShownLook()
    {
        if (!isInited || isDestroyed)
            return;
        var theme = GetTheme();
        if (EngineObject.IsAlive(theme))
            ApplyAnnounced(theme.ActiveVariationId);
    }

    /// <summary>A target moved into or out of a scope's subtree shows the look it should at once.</summary>
    protected override void OnParentChanged()
    {
        if (VariationScope.AnyExists)
            ApplyShownLook();
    }
}

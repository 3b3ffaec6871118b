using System.Globalization;
using Stage;

namespace Skinvane;

public partial class Theme
{
    /// <summary>The variation whose values the theme targets show; setting another one announces it.</summary>
    /// <remarks>Setting the active one again is silent, unless a subscriber failed during the last announcement.</remarks>
    /// <exception cref="ArgumentException">The theme has no variation with that identifier.</exception>
    public VariationId ActiveVariationId
    {
        get => activeVariationId;
        set
        {
            MainThread.Require("Theme.ActiveVariationId");
            CheckHasVariation(value);
            if (value == activeVariationId && !announcementFailed)
                return;
            activeVariationId = value;
            CurrentVariationChanged();
        }
    }

    /// <summary>The name of the active variation, or null while no variation is active (a new theme has none).</summary>
    public string? ActiveVariationName => GetVariation(activeVariationId)?.Name;

    /// <summary>The variation the theme is meant to start with; stored and validated, never switched to by itself.</summary>
    /// <exception cref="ArgumentException">The theme has no variation with that identifier.</exception>
    public VariationId InitialVariationId
    {
        get => initialVariationId;
        set
        {
            CheckHasVariation(value);
            initialVariationId = value;
        }
    }

    /// <summary>Makes the first variation with the ordinally equal name active; an unknown name is logged as a warning.</summary>
    /// <returns>Whether a variation of that name exists.</returns>
    public virtual bool SetActiveVariation(string name)
    {
        var variation = GetVariation(name);
        if (variation is null)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Theme Variation with name '{0}' not found.", name), this);
            return false;
        }

        ActiveVariationId = variation.Id;
        return true;
    }

    /// <summary>Points a stale active or initial identifier at the first variation; repairing the active one announces it.</summary>
    /// <returns>Whether anything was repaired; false for a theme without variations.</returns>
    /// <exception cref="ArgumentNullException"><paramref name="theme"/> is null.</exception>
    public static bool ValidateVariations(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (theme.variations.Count == 0)
            return false;
        var first = theme.variations[0].Id;
        var changed = false;
        if (!theme.HasVariation(theme.activeVariationId))
        {
            theme.ActiveVariationId = first;
            changed = true;
        }

        if (!theme.HasVariation(theme.initialVariationId))
        {
            theme.InitialVariationId = first;
            changed = true;
        }

        return changed;
    }

    private void CheckHasVariation(VariationId value)
    {
        if (!HasVariation(value))
            ThrowHelper.ThemeLacksVariation(value);
    }
}

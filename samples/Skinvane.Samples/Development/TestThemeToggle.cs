using System.Globalization;
using Stage;

namespace Skinvane.Samples;

/// <summary>A developer test control that switches a theme's variation through its active-variation identifier.</summary>
public class TestThemeToggle : Behaviour
{
    /// <summary>The theme to switch.</summary>
    public Theme? Theme;

    /// <summary>Makes the variation named <paramref name="name"/> active by its identifier.</summary>
    /// <remarks>A name the theme lacks is logged as the theme's own warning and changes nothing; without a theme nothing happens.</remarks>
    public void SetVariation(string name)
    {
        if (!EngineObject.IsAlive(Theme))
            return;
        var variation = Theme.GetVariation(name);
        if (variation is null)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Theme Variation with name '{0}' not found.", name), Theme);
            return;
        }

        Theme.ActiveVariationId = variation.Id;
    }

    /// <summary>Reports a missing theme.</summary>
    protected override void Start() => MissingReference.Check(this, Theme, nameof(Theme));
}

using Stage;

namespace Skinvane.Samples;

/// <summary>Switches a theme to the variation whose name a button or toggle passes.</summary>
public class ToggleTheme : Behaviour
{
    /// <summary>The theme to switch.</summary>
    public Theme? Theme;

    /// <summary>Makes the variation named <paramref name="name"/> active; an unknown name is reported by the theme's warning.</summary>
    /// <remarks>Without a theme nothing happens; the missing theme is reported once at start.</remarks>
    public void Toggle(string name)
    {
        if (EngineObject.IsAlive(Theme))
            Theme.SetActiveVariation(name);
    }

    /// <summary>Reports a missing theme.</summary>
    protected override void Start() => MissingReference.Check(this, Theme, nameof(Theme));
}

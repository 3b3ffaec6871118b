using System.Globalization;
using Skinvane.Pool;
using Stage;

namespace Skinvane;

/// <summary>Makes every theme target on its scene object or below it show the named variation of its own theme instead of the active one.</summary>
/// <remarks>
/// The nearest enabled scope wins. A scope whose name is empty shows the active look; a name the target's theme lacks is
/// warned about once per theme, and those targets show the active look. Changing the name, enabling or disabling the
/// scope, and moving a target into or out of its subtree apply at once; a switch of the active variation leaves scoped
/// targets alone.
/// </remarks>
[AddComponentMenu("UI/Skinvane/Variation Scope")]
public class VariationScope : Behaviour
{
    [SerializeField]
    private string variationName = string.Empty;

    // Scopes made and not destroyed yet; while there are none, no theme target needs to look for one.
    [DomainReloadExclude]
    private static readonly List<VariationScope> Existing = [];

    // The themes already warned about for the current name.
    private HashSet<Theme>? warned;

    /// <summary>Creates a scope; the platform creates components, so scripts add one with <c>AddComponent</c>.</summary>
    public VariationScope()
    {
        Existing.Add(this);
    }

    /// <summary>The name of the variation the targets below show; empty shows the active look.</summary>
    public string VariationName
    {
        get => variationName;
        set
        {
            var name = value ?? string.Empty;
            if (string.Equals(name, variationName, StringComparison.Ordinal))
                return;
            variationName = name;
            warned?.Clear();
            ApplyBelow();
        }
    }

    /// <summary>Whether any scope exists, so that a target without one skips the search.</summary>
    internal static bool AnyExists => Existing.Count > 0;

    /// <summary>The nearest enabled scope on the object of <paramref name="component"/> or an ancestor; null if none.</summary>
    public static VariationScope? For(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (Existing.Count == 0)
            return null;
        for (var transform = component.transform; transform is not null; transform = transform.parent)
        {
            if (transform.sceneObject.GetComponent<VariationScope>() is { } scope && scope.Applies)
                return scope;
        }

        return null;
    }

    /// <summary>The variation of <paramref name="theme"/> this scope shows, or null for the active look; a name the theme lacks is warned about once.</summary>
    internal Variation? VariationOf(Theme theme)
    {
        if (variationName.Length == 0)
            return null;
        var variation = theme.GetVariation(variationName);
        if (variation is null && (warned ??= new HashSet<Theme>(ReferenceEqualityComparer.Instance)).Add(theme))
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Theme Variation with name '{0}' not found.", variationName), theme);
        return variation;
    }

    /// <summary>Applies the look again to the started targets below, so that a scope added after them takes effect.</summary>
    protected override void Start() => ApplyBelow();

    /// <summary>Applies the look the targets below show now.</summary>
    protected override void OnEnabledChanged() => ApplyBelow();

    /// <summary>Stops counting this scope and lets the targets below show the look they show without it.</summary>
    protected override void OnDestroy()
    {
        Existing.Remove(this);
        ApplyBelow();
    }

    private bool Applies => enabled && !isDestroyed;

    private void ApplyBelow()
    {
        using var pooled = ListPool<ThemeTargetBase>.Get(out var targets);
        GetComponentsInChildren(includeInactive: true, targets);
        foreach (var target in targets)
            target.ApplyShownLook();
    }
}

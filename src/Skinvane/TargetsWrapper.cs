using System.Diagnostics.CodeAnalysis;
using Stage;

namespace Skinvane;

/// <summary>Adds bindings to a target list without duplicates, switching off those that an exclusion list names.</summary>
/// <remarks>A cheap value over a list and an exclusion list that it does not own.</remarks>
public readonly struct TargetsWrapper
{
    private readonly List<Target> targets;
    private readonly ExclusionList excludedProperties;

    /// <summary>Works on <paramref name="targets"/> with the exclusions of <paramref name="excludedProperties"/>.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public TargetsWrapper(List<Target> targets, ExclusionList excludedProperties)
    {
        ArgumentNullException.ThrowIfNull(targets);
        ArgumentNullException.ThrowIfNull(excludedProperties);
        this.targets = targets;
        this.excludedProperties = excludedProperties;
    }

    /// <summary>Whether any target of the list refers to a destroyed component.</summary>
    public bool HasMissingComponents
    {
        get
        {
            foreach (var target in targets)
            {
                if (target.MissingComponent)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Appends a binding, switched off when excluded, and answers true; an existing binding is switched on or off instead and answers false.</summary>
    /// <remarks>Only the enabled flag of an existing binding changes; its owner and option stay.</remarks>
    public bool Add(Component component, string property)
    {
        var excluded = excludedProperties.Contains(component, property);
        if (Has(component, property, out var existing))
        {
            existing.Enabled = !excluded;
            return false;
        }

        targets.Add(new Target(component, property, !excluded));
        return true;
    }

    /// <summary>Whether the list binds <paramref name="property"/> of this very component.</summary>
    public bool Has(Component component, string property) => Has(component, property, out _);

    private bool Has(Component component, string property, [NotNullWhen(true)] out Target? found)
    {
        foreach (var target in targets)
        {
            if (ReferenceEquals(target.Component, component) && string.Equals(target.Property, property, StringComparison.Ordinal))
            {
                found = target;
                return true;
            }
        }

        found = null;
        return false;
    }
}

using Stage;

namespace Skinvane.Inspection;

/// <summary>Finds the bindings of the loaded scenes' theme targets that drive a widget, and reads them as the apply pass does.</summary>
public static class ThemeBindings
{
    /// <summary>Every binding, of any theme target in a loaded scene, whose component sits on <paramref name="sceneObject"/>; in scene order, then kind order, then list order.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="sceneObject"/> is null.</exception>
    public static IReadOnlyList<InspectedBinding> Of(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        var found = new List<InspectedBinding>();
        foreach (var holder in Targets())
        {
            foreach (var kind in holder.Kinds)
            {
                foreach (var binding in kind.BindingsOf(holder) ?? [])
                {
                    if (EngineObject.IsAlive(binding.Component) && binding.Component.sceneObject == sceneObject)
                        found.Add(Inspect(holder, kind, binding));
                }
            }
        }
        return found;
    }

    /// <summary>One binding of <paramref name="holder"/>'s list of <paramref name="kind"/>, read as the apply pass reads it.</summary>
    /// <exception cref="ArgumentNullException">An argument is null.</exception>
    public static InspectedBinding Inspect(ThemeTargetBase holder, ThemeKind kind, Target binding)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(binding);
        var theme = EngineObject.IsAlive(holder.GetTheme()) ? holder.GetTheme() : null;
        var facade = theme is null ? null : kind.FacadeOf(theme);
        var option = facade?.GetOption(binding.OptionId);
        var shown = theme is null ? VariationId.None : holder.ShownLook(theme);
        var values = option is null ? [] : ValuesOf(kind, theme!, facade!, option.Id, shown);
        var active = values.FirstOrDefault(value => value.IsActive);
        var shows = active is not null && kind.Shows(theme!, binding, active.Value);
        return new InspectedBinding(holder, kind, binding, theme, option, kind.StateOf(holder, binding, shown), values, kind.ReadWidget(binding), shows);
    }

    /// <summary>Every theme target of the loaded scenes, inactive ones included, parents before children.</summary>
    public static IReadOnlyList<ThemeTargetBase> Targets()
    {
        var targets = new List<ThemeTargetBase>();
        var found = new List<ThemeTargetBase>();
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            var scene = SceneManager.GetSceneAt(s);
            if (!scene.isLoaded)
                continue;
            for (var r = 0; r < scene.rootCount; r++)
            {
                scene.GetRootAt(r).GetComponentsInChildren(includeInactive: true, found);
                targets.AddRange(found);
            }
        }
        return targets;
    }

    private static InspectedValue[] ValuesOf(ThemeKind kind, Theme theme, Theme.IValuesWrapper facade, OptionId option, VariationId shown)
    {
        var variations = theme.Variations;
        var values = new InspectedValue[variations.Count];
        for (var i = 0; i < variations.Count; i++)
        {
            var id = variations[i].Id;
            var inherited = facade.IsInherited(id, option);
            var source = inherited ? theme.GetVariation(facade.ValueSource(id, option)) : null;
            values[i] = new InspectedValue(variations[i], kind.GetValue(theme, id, option), facade.HasValue(id, option) && !inherited, id == shown, source);
        }
        return values;
    }
}

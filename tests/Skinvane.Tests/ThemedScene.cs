using System.Reflection;
using Stage;

namespace Skinvane.Tests;

/// <summary>A scene with a root object for theme targets and a theme with Light and Dark (Light active); unloads everything when disposed.</summary>
internal sealed class ThemedScene : IDisposable
{
    private int optionCount;

    public ThemedScene(int variationCount = 2)
    {
        Fixture = new ThemeFixture(variationCount);
        Root = new SceneObject("Root");
    }

    public ThemeFixture Fixture { get; }

    public Theme Theme => Fixture.Theme;

    public SceneObject Root { get; }

    /// <summary>The binding list of a theme target marked with the given kind key, found the way tools find it.</summary>
    public static List<Target> Bindings(ThemeTargetBase target, string kind)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                if (field.GetCustomAttribute<ThemePropertyAttribute>()?.ThemeProperty == kind)
                    return (List<Target>)field.GetValue(target)!;
            }
        }

        throw new ArgumentException($"No binding list for {kind}.", nameof(kind));
    }

    /// <summary>Writes the stored theme field the way a scene load restores it, without subscribing.</summary>
    public static void RestoreTheme(ThemeTargetBase target, Theme? theme)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            var field = type.GetField("theme", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (field is not null)
            {
                field.SetValue(target, theme);
                return;
            }
        }

        throw new ArgumentException("The target has no stored theme.", nameof(target));
    }

    public T AddWidget<T>(string name = "Widget")
        where T : Component, new() => new SceneObject(name, Root.transform).AddComponent<T>();

    /// <summary>A theme target with this scene's theme restored as its stored theme, not yet started.</summary>
    public TTarget AddTarget<TTarget>(SceneObject? on = null)
        where TTarget : ThemeTargetBase, new()
    {
        var target = (on ?? Root).AddComponent<TTarget>();
        RestoreTheme(target, Theme);
        return target;
    }

    /// <summary>An option of the kind with one value for Light and one for Dark.</summary>
    public OptionId Option<TValue>(Theme.ValuesWrapper<TValue> values, TValue light, TValue dark)
    {
        var id = values.AddOption("Option " + ++optionCount).Id;
        values.Set(ThemeFixture.Light, id, light);
        values.Set(ThemeFixture.Dark, id, dark);
        return id;
    }

    public static Target Bind(ThemeTargetBase target, string kind, Component component, string property, OptionId option)
    {
        var binding = new Target(component, property, enabled: true) { OptionId = option };
        Bindings(target, kind).Add(binding);
        return binding;
    }

    // The reflection members reached by a test are recorded process-wide; other tests expect that record to start empty.
    public void Dispose()
    {
        SceneManager.UnloadAll();
        StaticFieldsReload.Run();
    }
}

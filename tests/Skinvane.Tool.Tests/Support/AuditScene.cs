/*
 * Builds the scenes that the auditor tests measure. The constructor makes a scene, a theme with
 * the variations Light and Dark, and a root object whose ThemeTarget uses that theme. Tests then
 * place graphics under Root, bind colours to theme options with BindColor, and call Audit, which
 * runs a fresh SceneAuditor on the current state. Scenes are process-wide, so an instance must be
 * disposed before another test builds its own.
 */
using System.Reflection;
using Skinvane.Tool.Audit;
using Stage;
using Stage.UI;

namespace Skinvane.Tool.Tests.Support;

/// <summary>A small scene built in code, with a two-variation theme whose targets bind colours, to audit.</summary>
internal sealed class AuditScene : IDisposable
{
    public static readonly Rect Screen = new(0, 0, 400, 300);

    public AuditScene()
    {
        SceneManager.CreateScene("Audit");
        Theme = new Theme { name = "Probe" };
        Theme.AddVariation("Light");
        Theme.AddVariation("Dark");
        // Light is the starting variation, which a test expects to find active again after an
        // audit.
        Theme.ActiveVariationId = Theme.Variations[0].Id;
        Root = new SceneObject("Root");
        Target = Root.AddComponent<ThemeTarget>();
        Target.Theme = Theme;
    }

    public Theme Theme { get; }

    public SceneObject Root { get; }

    public ThemeTarget Target { get; }

    public static SceneObject Place(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var sceneObject = new SceneObject(name, parent.transform);
        sceneObject.transform.PlaceInParent(x, y, width, height);
        return sceneObject;
    }

    public T Add<T>(string name, SceneObject parent, float x, float y, float width, float height) where T : Component, new() =>
        Place(name, parent, x, y, width, height).AddComponent<T>();

    /// <summary>
    /// The label is 80 by 24 and inset by 4, so it stays inside any parent of at least 84 by 28 and
    /// has that parent as its backdrop. A null colour means black.
    /// </summary>
    public Text Label(string name, SceneObject parent, string content = "Label", int size = 16, Color? color = null)
    {
        var text = Add<Text>(name, parent, 4, 4, 80, 24);
        text.text = content;
        text.fontSize = size;
        text.color = color ?? Color.black;
        return text;
    }

    /// <summary>Binds a component's colour property to a new option with one colour per variation, in the root's target or another one.</summary>
    public void BindColor(Component component, string property, Color light, Color dark, ThemeTarget? target = null)
    {
        target ??= Target;
        // The option is named after object and property, such as "Label.color".
        var option = Theme.Colors.AddOption(component.sceneObject.name + "." + property).Id;
        // Relies on the order in the constructor: index 0 is Light, index 1 is Dark.
        Theme.Colors.Set(Theme.Variations[0].Id, option, light);
        Theme.Colors.Set(Theme.Variations[1].Id, option, dark);
        Bindings(target, nameof(Theme.Colors)).Add(new Target(component, property, true) { OptionId = option });
        // The binding was added straight to the target's list, so the target has to be told to
        // apply it.
        target.Refresh();
    }

    public AuditReport Audit(ConformanceLevel level = ConformanceLevel.AA) => new SceneAuditor(level, Screen).Run();

    public void Dispose() => SceneManager.UnloadAll();

    /// <summary>A theme target of the theme on another object.</summary>
    public ThemeTarget AddTarget(SceneObject sceneObject)
    {
        var target = sceneObject.AddComponent<ThemeTarget>();
        target.Theme = Theme;
        return target;
    }

    /// <summary>
    /// Finds the target's private list of bindings for a kind, such as "Colors", by the attribute
    /// on its field. It returns the live list, so adding to it changes the target itself.
    /// </summary>
    private static List<Target> Bindings(ThemeTarget target, string kind)
    {
        // Reflection does not return private fields inherited from a base type, so each type up
        // the chain is asked for its own.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.GetCustomAttribute<ThemePropertyAttribute>()?.ThemeProperty == kind)
                    return (List<Target>)field.GetValue(target)!;
            }
        }
        throw new ArgumentException($"No binding list for {kind}.", nameof(kind));
    }
}

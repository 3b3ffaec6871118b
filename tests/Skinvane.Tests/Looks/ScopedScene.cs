using Stage;
using Stage.UI;

namespace Skinvane.Tests.Looks;

/// <summary>A themed scene (Light, Dark, Dusk; Light active) with one colour option red, blue and green, and helpers for scoped panels.</summary>
internal sealed class ScopedScene : IDisposable
{
    public static readonly Color LightColor = Color.red;
    public static readonly Color DarkColor = Color.blue;
    public static readonly Color DuskColor = Color.green;

    public ScopedScene()
    {
        Scene = new ThemedScene(variationCount: 3);
        Option = Scene.Option(Theme.Colors, LightColor, DarkColor);
        Theme.Colors.Set(ThemeFixture.Dusk, Option, DuskColor);
    }

    public ThemedScene Scene { get; }

    public Theme Theme => Scene.Theme;

    public OptionId Option { get; }

    /// <summary>A child of <paramref name="parent"/> (the root when null) carrying a scope that names <paramref name="variation"/>.</summary>
    public VariationScope Scope(string variation, SceneObject? parent = null, string name = "Panel")
    {
        var scope = new SceneObject(name, (parent ?? Scene.Root).transform).AddComponent<VariationScope>();
        scope.VariationName = variation;
        return scope;
    }

    /// <summary>A started theme target with one image bound to the option, on a new child of <paramref name="parent"/>.</summary>
    public Image Card(SceneObject parent, string name = "Card")
    {
        var card = new SceneObject(name, parent.transform);
        var target = Scene.AddTarget<ThemeTarget>(card);
        var image = card.AddComponent<Image>();
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", Option);
        target.Init();
        return image;
    }

    public void Dispose() => Scene.Dispose();
}

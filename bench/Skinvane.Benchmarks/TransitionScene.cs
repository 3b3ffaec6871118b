using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Skinvane.Benchmarks;

/// <summary>N widgets bound to one theme of their own through one theme target, optionally under a transition, started and shown in Light.</summary>
/// <remarks>
/// The widgets sit under an inactive object, so that the player's frames run no hooks of theirs and a frame costs only
/// what the transition does. Bindings cycle over 16 options whose Light and Dark values all differ widely, so that
/// each frame of a one-second transition at 60 frames a second changes what every binding shows.
/// </remarks>
internal sealed class TransitionScene
{
    private const int OptionCount = 16;

    private readonly ThemeExtended theme = new();
    private readonly VariationId light;
    private readonly VariationId dark;

    public TransitionScene(TransitionKind kind, int count, bool animated)
    {
        light = theme.AddVariation("Light").Id;
        dark = theme.AddVariation("Dark").Id;
        theme.ActiveVariationId = light;
        var root = new SceneObject(animated ? "Animated" : "Instant");
        if (animated)
            root.AddComponent<ThemeTransition>().Duration = 1f;
        var target = root.AddComponent<BenchmarkExtendedTarget>();
        var widgets = new SceneObject("Widgets", root.transform);
        widgets.SetActive(false);
        var options = Options(kind);
        var (property, make) = Widget(kind);
        for (var i = 0; i < count; i++)
            target.Bind(kind, make(new SceneObject("Widget " + i, widgets.transform)), property, options[i % OptionCount]);
        target.Theme = theme;
        target.Init();
    }

    /// <summary>Switches the theme to the other variation.</summary>
    public void Switch() => theme.ActiveVariationId = theme.ActiveVariationId == light ? dark : light;

    private static (string Property, Func<SceneObject, Component> Make) Widget(TransitionKind kind) => kind switch
    {
        TransitionKind.Colors => ("color", o => o.AddComponent<Image>()),
        TransitionKind.ColorMultipliers => ("colorMultiplier", o => o.AddComponent<Button>()),
        TransitionKind.FontSizes => ("fontSize", o => o.AddComponent<Text>()),
        TransitionKind.Sprites => ("sprite", o => o.AddComponent<Image>()),
        _ => (RotatedSpriteWrapper.PropertyName, o => o.AddComponent<Image>()),
    };

    private OptionId[] Options(TransitionKind kind)
    {
        var texture = new Texture2D();
        return kind switch
        {
            TransitionKind.Colors => Options(theme.Colors, i => new Color(i / 16f, 0.9f, 0.1f, 1f), i => new Color(0.1f, i / 16f, 0.9f, 1f)),
            TransitionKind.ColorMultipliers => Options<ColorMultiplierValue>(theme.ColorMultipliers, i => 1f + i / 16f, i => 5f - i / 16f),
            TransitionKind.FontSizes => Options<FontSizeValue>(theme.FontSizes, i => 10f + i, i => 130f + i),
            TransitionKind.Sprites => Options(theme.Sprites, i => Sprite.Create(texture, name: "Light " + i), i => Sprite.Create(texture, name: "Dark " + i)),
            _ => Options(theme.RotatedSprites, i => new RotatedSprite(Sprite.Create(texture, name: "Light " + i), 0f), i => new RotatedSprite(Sprite.Create(texture, name: "Dark " + i), 170f)),
        };
    }

    private OptionId[] Options<TValue>(Theme.ValuesWrapper<TValue> values, Func<int, TValue> lightValue, Func<int, TValue> darkValue) =>
        TwoLookOptions.Add(values, OptionCount, light, lightValue, dark, darkValue);
}

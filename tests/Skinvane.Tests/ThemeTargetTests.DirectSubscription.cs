using Stage;

namespace Skinvane.Tests;

// A target that keeps every step of a switch is reached by its theme directly and keeps its own slot in the theme's
// subscriber list; the slot must follow the target through every move and through the list's compaction. With no two
// colours equal, every call of a target writes its widget, so a target left behind in a list shows as a second write.
public sealed partial class ThemeTargetTests
{
    private const int DirectTargets = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Targets_reached_directly_are_written_by_the_theme_they_hold_through_random_moves(int seed)
    {
        var random = new Random(seed);
        var themes = new[] { scene.Theme, ThemeWithOneColour(Color.green, Color.black) };
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        foreach (var theme in themes)
            theme.ColorsComparer = NoColourEqual.Instance;
        var handlerCalls = 0;
        var widgets = new ProbeWidget[DirectTargets];
        var targets = new ThemeTarget[DirectTargets];
        var held = new Theme?[DirectTargets];
        for (var i = 0; i < DirectTargets; i++)
        {
            widgets[i] = scene.AddWidget<ProbeWidget>();
            targets[i] = scene.AddTarget<ThemeTarget>(widgets[i].sceneObject);
            ThemedScene.Bind(targets[i], nameof(Theme.Colors), widgets[i], nameof(ProbeWidget.Tint), option);
            if (i % 10 == 0)
                themes[0].OnChange += _ => handlerCalls++;
        }

        for (var round = 0; round < 60; round++)
        {
            for (var change = 0; change < 6; change++)
                Move(random, targets, held, themes);
            var announcing = themes[random.Next(themes.Length)];
            var before = widgets.Select(widget => widget.TintWrites).ToArray();
            var calls = handlerCalls;

            announcing.ActiveVariationId = announcing.ActiveVariationId == ThemeFixture.Dark ? ThemeFixture.Light : ThemeFixture.Dark;

            var expected = held.Select((theme, i) => ReferenceEquals(theme, announcing) && EngineObject.IsAlive(targets[i]) ? 1 : 0);
            Assert.Equal(expected, widgets.Select((widget, i) => widget.TintWrites - before[i]));
            Assert.Equal(ReferenceEquals(announcing, themes[0]) ? calls + DirectTargets / 10 : calls, handlerCalls);
        }
    }

    private sealed class NoColourEqual : IEqualityComparer<Color>
    {
        public static readonly NoColourEqual Instance = new();

        public bool Equals(Color x, Color y) => false;

        public int GetHashCode(Color obj) => 0;
    }

    // One change of one target: another theme, the same one again, none, its stored theme restored and then assigned,
    // or destruction of the target or its object.
    private static void Move(Random random, ThemeTarget[] targets, Theme?[] held, Theme[] themes)
    {
        var i = random.Next(targets.Length);
        var theme = themes[random.Next(themes.Length)];
        switch (random.Next(10))
        {
            case < 5:
                targets[i].Theme = theme;
                held[i] = theme;
                break;
            case < 7:
                targets[i].Theme = held[i];
                break;
            case 7:
                targets[i].Theme = null;
                held[i] = null;
                break;
            case 8:
                ThemedScene.RestoreTheme(targets[i], theme);
                targets[i].Theme = theme;
                held[i] = theme;
                break;
            default:
                EngineObject.Destroy(random.Next(2) == 0 ? targets[i] : targets[i].sceneObject);
                break;
        }
    }
}

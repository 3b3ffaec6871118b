using Stage;
using Stage.UI;

namespace Skinvane.Tests.Transitions;

/// <summary>A themed scene under a running player with a linear one-second transition on its root, past its first frame; frames advance by hand.</summary>
internal sealed class TransitionScene : IDisposable
{
    public static readonly Color LightColor = new(1f, 0f, 0f, 1f);
    public static readonly Color DarkColor = new(0f, 0f, 1f, 0.5f);
    public static readonly Color DuskColor = new(0f, 1f, 0f, 1f);

    private readonly Player player;

    public TransitionScene()
    {
        Scene = new ThemedScene(variationCount: 3);
        Transition = Scene.Root.AddComponent<ThemeTransition>();
        Transition.Duration = 1f;
        Transition.Easing = ThemeEasing.Linear;
        player = new Player();
        player.Tick(0f);
    }

    public ThemedScene Scene { get; }

    public Theme Theme => Scene.Theme;

    public ThemeTransition Transition { get; }

    /// <summary>A started theme target on the root with one image bound to a colour option of Light, Dark and Dusk.</summary>
    public (ThemeTarget Target, Image Image, OptionId Option) ColouredImage(string name = "Image")
    {
        var target = Scene.Root.GetComponent<ThemeTarget>() ?? Scene.AddTarget<ThemeTarget>();
        var image = Scene.AddWidget<Image>(name);
        var option = Scene.Option(Theme.Colors, LightColor, DarkColor);
        Theme.Colors.Set(ThemeFixture.Dusk, option, DuskColor);
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option);
        target.Init();
        target.Refresh();
        return (target, image, option);
    }

    /// <summary>Stops the player, as a program does when its window closes.</summary>
    public void StopPlayer() => player.Dispose();

    /// <summary>Runs one frame that advances the clock by <paramref name="seconds"/>.</summary>
    public void Advance(float seconds) => player.Tick(seconds);

    /// <summary>Asserts the colours are the very same floats, as an instant switch writes them.</summary>
    public static void AssertSameBits(Color expected, Color actual) =>
        Assert.Equal((expected.r, expected.g, expected.b, expected.a), (actual.r, actual.g, actual.b, actual.a));

    /// <summary>Asserts <paramref name="actual"/> differs from both ends and lies on the OKLab line between them.</summary>
    public static void AssertBetween(Color from, Color to, float progress, Color actual)
    {
        ColorAssert.Near(ColorInterpolation.Instance.Interpolate(from, to, progress), actual, 0.004f);
        Assert.NotEqual(from, actual);
        Assert.NotEqual(to, actual);
    }

    public void Dispose()
    {
        player.Dispose();
        Scene.Dispose();
    }
}

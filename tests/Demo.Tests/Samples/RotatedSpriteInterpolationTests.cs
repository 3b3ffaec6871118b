/*
 * Checks the blend between two rotated sprites, first as plain arithmetic and then through a whole
 * animated theme switch. ShorterTurn gives the signed angle to travel, and Interpolate adds a
 * share of it to the start angle and shows the new sprite from the beginning. The last test
 * connects theme, target, transition and player to see the same turn on an image.
 */
using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class RotatedSpriteInterpolationTests : IDisposable
{
    public void Dispose() => SceneManager.UnloadAll();

    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 90f, 90f)]
    [InlineData(0f, 270f, -90f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(180f, 0f, 180f)]
    [InlineData(-720f, 45f, 45f)]
    public void The_rotation_turns_along_the_shorter_arc(float from, float to, float turn)
    {
        // From 10 to 350 the plain difference of 340 becomes -20, and from -720 to 45 whole turns
        // drop out and leave 45. An exact half turn is positive in both directions.
        Assert.Equal(turn, RotatedSpriteInterpolation.ShorterTurn(from, to), 1e-4f);
    }

    [Fact]
    public void The_new_sprite_shows_from_the_start_and_the_ends_are_exact()
    {
        var before = SpriteArt.Make("Before");
        var after = SpriteArt.Make("After");
        var from = new RotatedSprite(before, 350f);
        var to = new RotatedSprite(after, 30f);
        var interpolation = RotatedSpriteInterpolation.Instance;

        var start = interpolation.Interpolate(from, to, 0f);
        var middle = interpolation.Interpolate(from, to, 0.5f);

        Assert.Equal((after, 350f), (start.Sprite, start.RotationZ));
        // The turn from 350 to 30 is 40, so halfway is 370: the angle is not wrapped on the way.
        Assert.Equal((after, 370f), (middle.Sprite, middle.RotationZ));
        // At the end the target value itself is returned, 30 and not 390.
        Assert.Equal(to, interpolation.Interpolate(from, to, 1f));
    }

    [Fact]
    public void An_animated_switch_turns_the_arrow_of_the_extended_theme_the_short_way()
    {
        var theme = new ProbeTheme();
        var arrow = SpriteArt.Make("Arrow");
        var image = SpriteArt.ImageWith(arrow);
        var target = image.sceneObject.AddComponent<ProbeTarget>();
        var transition = image.sceneObject.AddComponent<ThemeTransition>();
        transition.Duration = 1f;
        transition.Easing = ThemeEasing.Linear;
        theme.RotatedSprites.Set(theme.Light.Id, theme.Arrow, new RotatedSprite(arrow, 300f));
        theme.RotatedSprites.Set(theme.Dark.Id, theme.Arrow, new RotatedSprite(arrow, 20f));
        target.BindRotatedSprite(image, theme.Arrow);
        target.Theme = theme;
        target.Init();
        using var player = new Player();
        // A tick of no length starts the components without using up any of the transition's time.
        player.Tick(0f);

        theme.SetActiveVariation("Dark");
        player.Tick(0.5f);
        // From 300 to 20 the short way is 80 degrees, and half of a linear one-second transition
        // gives 340; the long way would give 160.
        Assert.Equal(340f, image.transform.localEulerAngles.Z, 2);
        player.Tick(0.5f);

        Assert.Equal(20f, image.transform.localEulerAngles.Z, 2);
    }
}

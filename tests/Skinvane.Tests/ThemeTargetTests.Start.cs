/*
 * Covers how a target comes to life: the start hook run by a player tick, or an earlier explicit
 * Init, applies the stored theme and subscribes to it. The tests tell the two effects apart by
 * looking at the image colour or pass count first, then switching the active variation. The scene
 * field and the two colours are also used by the other tests of this class.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests : IDisposable
{
    private static readonly Color LightColor = Color.red;
    private static readonly Color DarkColor = Color.blue;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets its own
    /// scene, and Dispose tears it down afterwards.
    /// </summary>
    private readonly ThemedScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Start_subscribes_to_the_stored_theme_and_applies_its_active_variation()
    {
        var (target, image) = ColouredImage<ThemeTarget>();
        using var player = new Player();

        Assert.Equal(Color.white, image.color);
        player.Tick();
        Assert.Equal(LightColor, image.color);

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal(DarkColor, image.color);
        Assert.Same(scene.Theme, target.Theme);
    }

    [Fact]
    public void A_target_on_an_inactive_object_neither_applies_nor_subscribes_until_it_first_becomes_active()
    {
        var (_, image) = ColouredImage<ThemeTarget>();
        scene.Root.SetActive(false);
        using var player = new Player();

        player.Tick();
        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        // White after both a tick and a switch rules out an application as well as a subscription.
        Assert.Equal(Color.white, image.color);

        scene.Root.SetActive(true);
        player.Tick();
        Assert.Equal(DarkColor, image.color);
        scene.Theme.ActiveVariationId = ThemeFixture.Light;
        Assert.Equal(LightColor, image.color);
    }

    [Fact]
    public void Init_before_start_applies_at_once_and_the_later_start_hook_does_nothing()
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        using var player = new Player();

        target.Init();
        Assert.Equal(LightColor, image.color);
        Assert.Equal(1, target.Passes);

        player.Tick();
        // The tick and the second Init both find the target initialised, so the count stays at 1.
        // The switch below adds exactly one pass, which also shows that there is a single
        // subscription.
        target.Init();
        Assert.Equal(1, target.Passes);

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;
        Assert.Equal(2, target.Passes);
    }

    [Fact]
    public void A_target_without_a_stored_theme_starts_without_applying_or_failing()
    {
        var (target, image) = ColouredImage<CountingThemeTarget>();
        ThemedScene.RestoreTheme(target, null);
        using var player = new Player();

        player.Tick();
        target.Refresh();

        Assert.Equal(0, target.Passes);
        Assert.Equal(Color.white, image.color);
    }

    /// <summary>
    /// Binds the colour of a new image to an option that is red in Light and blue in Dark. Nothing
    /// is applied here, so the image stays white until the target makes its first pass.
    /// </summary>
    private (TTarget Target, Image Image) ColouredImage<TTarget>()
        where TTarget : ThemeTargetBase, new()
    {
        var target = scene.AddTarget<TTarget>();
        var image = scene.AddWidget<Image>("Image");
        ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", scene.Option(scene.Theme.Colors, LightColor, DarkColor));
        return (target, image);
    }
}

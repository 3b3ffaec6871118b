/*
 * Compares pixels from two screenshots of one gallery run, taken before and after a click on the
 * Dim card, with the colours the theme defines. The LooksRun fixture supplies the screenshots and
 * the spots to sample, and is shared by the tests.
 */
using Gallery;
using Skinvane;
using Stage.Raylib.Tests.Support;

namespace Stage.Raylib.Tests;

/// <summary>The gallery's looks screen in the real window: a click on a card switches the screen while every card keeps its own look.</summary>
public sealed class GalleryLooksWindowTests(LooksRun run) : IClassFixture<LooksRun>
{
    /// <summary>
    /// Expected colours come from the gallery's own theme, so a changed palette needs no change
    /// here.
    /// </summary>
    private static readonly Theme Looks = LooksScreen.LoadTheme();

    [SkippableFact]
    public void Clicking_the_Dim_card_switches_the_screen_to_Dim()
    {
        using var before = run.Open("before.png");
        using var after = run.Open("after.png");

        PixelAssert.Near(Shown("Light", "Background"), before.At(run.ScreenSpot.X, run.ScreenSpot.Y), "the screen before the click");
        PixelAssert.Near(Shown("Dim", "Background"), after.At(run.ScreenSpot.X, run.ScreenSpot.Y), "the screen after the click");
    }

    [SkippableTheory]
    [InlineData("Light")]
    [InlineData("Dark")]
    [InlineData("Dim")]
    public void Every_card_shows_its_own_look_before_and_after_the_click(string look)
    {
        using var before = run.Open("before.png");
        using var after = run.Open("after.png");
        var spot = run.PanelSpot(look);

        // The same spot is sampled in both screenshots: the Light card must stay Light although
        // the screen around it turns Dim.
        PixelAssert.Near(Shown(look, "Panel"), before.At(spot.X, spot.Y), $"the {look} card before the click");
        PixelAssert.Near(Shown(look, "Panel"), after.At(spot.X, spot.Y), $"the {look} card after the click");
    }

    /// <summary>
    /// An unknown look name fails here with a null reference, so the names must match the theme's
    /// variations.
    /// </summary>
    private static Color Shown(string look, string option) => Looks.Colors.Get(Looks.GetVariation(look)!.Id, option);
}

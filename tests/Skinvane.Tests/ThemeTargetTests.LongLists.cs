/*
 * Runs the same scenarios over a short binding list and one of FetchAheadFrom bindings, and
 * expects identical results from both. Each test binds a probe first, because its Written callback
 * can change the list or the widgets while the pass is under way. FillTo then pads the list with
 * one shared image, whose colour tells whether the pass reached the end.
 */
using Stage;
using Stage.UI;

namespace Skinvane.Tests;

public sealed partial class ThemeTargetTests
{
    // A list this long is walked by the loop that asks for the bindings ahead; it must skip and write exactly as the short one.
    public static TheoryData<bool> ListLengths => [false, true];

    [Theory]
    [MemberData(nameof(ListLengths))]
    public void A_long_list_skips_and_writes_the_same_bindings_as_a_short_one(bool longList)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        var first = scene.AddWidget<ThemeEditingProbe>("First");
        ThemedScene.Bind(target, nameof(Theme.Colors), first, nameof(ThemeEditingProbe.Tint), option);
        var images = new[] { "Disabled", "Owned", "Destroyed", "Destroyed by a write", "Moved", "Moved to" }
            .Select(name => scene.AddWidget<Image>(name)).ToArray();
        // Five of the six images are bound; "Moved to" stays white until the callback below points
        // the fifth binding at it. With the probe that makes six bindings, so the short list gets
        // two fillers.
        var bindings = images[..5].Select(image => ThemedScene.Bind(target, nameof(Theme.Colors), image, "color", option)).ToArray();
        var last = FillTo(target, longList ? ThemeTargetBase.FetchAheadFrom : 8, option);
        target.Init();
        bindings[0].Enabled = false;
        bindings[1].Owner = first;
        EngineObject.Destroy(images[2]);
        first.Written = _ =>
        {
            EngineObject.Destroy(images[3]);
            bindings[4].Component = images[5];
        };

        scene.Theme.ActiveVariationId = ThemeFixture.Dark;

        Assert.Equal([LightColor, LightColor, LightColor, LightColor, LightColor, DarkColor], images.Select(image => image.color));
        Assert.Equal((DarkColor, DarkColor), (first.Tint, last.color));
    }

    /// <summary>
    /// The callback empties the list during its first write. Both lengths must then end the pass
    /// with an InvalidOperationException and leave the filler light, without writing bindings that
    /// are gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(ListLengths))]
    public void A_write_that_empties_a_long_list_ends_the_pass_as_in_a_short_one(bool longList)
    {
        var target = scene.AddTarget<ThemeTarget>();
        var option = scene.Option(scene.Theme.Colors, LightColor, DarkColor);
        var first = scene.AddWidget<ThemeEditingProbe>("First");
        ThemedScene.Bind(target, nameof(Theme.Colors), first, nameof(ThemeEditingProbe.Tint), option);
        var last = FillTo(target, longList ? ThemeTargetBase.FetchAheadFrom : 8, option);
        target.Init();
        first.Written = _ => ThemedScene.Bindings(target, nameof(Theme.Colors)).Clear();

        Assert.Throws<InvalidOperationException>(() => scene.Theme.ActiveVariationId = ThemeFixture.Dark);

        Assert.Equal((DarkColor, LightColor), (first.Tint, last.color));
    }

    // Binds one image as often as it takes for the colour list to hold the given number of bindings.
    private Image FillTo(ThemeTarget target, int count, OptionId option)
    {
        // If the list already holds enough bindings, none is added and the returned image stays
        // unbound.
        var filler = scene.AddWidget<Image>("Filler");
        while (target.Colors.Count < count)
            ThemedScene.Bind(target, nameof(Theme.Colors), filler, "color", option);
        return filler;
    }
}

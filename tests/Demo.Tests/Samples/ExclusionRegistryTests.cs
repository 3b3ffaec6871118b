/*
 * Checks which properties ExclusionRegistry puts on an exclusion list for selectables that swap
 * sprites. A button whose transition is SpriteSwap must keep the theme away from the sprite of its
 * target image, and other transitions or a missing target must add nothing. The tests call the
 * registry by hand on a list that starts empty, and read the result back per component.
 */
using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class ExclusionRegistryTests : IDisposable
{
    /// <summary>
    /// Taken from ExclusionList.Get and handed back with Return in Dispose, so a test must not
    /// return it itself.
    /// </summary>
    private readonly ExclusionList exclusion = ExclusionList.Get([]);

    public void Dispose()
    {
        exclusion.Return();
        SceneManager.UnloadAll();
    }

    [Fact]
    public void A_sprite_swap_selectable_excludes_exactly_the_sprite_of_its_target_image()
    {
        var (selectable, image) = SelectableWithImage(Transition.SpriteSwap);

        ExclusionRegistry.ExcludeProperties([selectable, image], exclusion);

        Assert.Equal(["sprite"], exclusion.Properties(image)!);
        // The entry belongs to the image that shows the sprite, not to the button that causes the
        // swap.
        Assert.Null(exclusion.Properties(selectable));
    }

    [Theory]
    [InlineData(Transition.ColorTint)]
    [InlineData(Transition.None)]
    [InlineData(Transition.Animation)]
    public void Other_transitions_exclude_nothing(Transition transition)
    {
        var (selectable, image) = SelectableWithImage(transition);

        ExclusionRegistry.ExcludeProperties([selectable], exclusion);

        Assert.Null(exclusion.Properties(image));
    }

    [Fact]
    public void A_sprite_swap_selectable_without_a_target_graphic_excludes_nothing()
    {
        var (selectable, image) = SelectableWithImage(Transition.SpriteSwap);
        selectable.targetGraphic = null;

        ExclusionRegistry.ExcludeProperties([selectable], exclusion);

        Assert.Null(exclusion.Properties(image));
        Assert.Null(exclusion.Properties(selectable));
    }

    [Fact]
    public void It_is_not_run_by_the_exclusion_marker_scan()
    {
        var (selectable, image) = SelectableWithImage(Transition.SpriteSwap);

        // Get with components runs the marker scan; a null result for the image shows that the
        // registry's rule applies only when it is called explicitly.
        var scanned = ExclusionList.Get([selectable, image]);

        Assert.Null(scanned.Properties(image));
        // Dispose returns only the field's list, so this second one is returned here.
        scanned.Return();
    }

    private static (Button Selectable, Image Image) SelectableWithImage(Transition transition)
    {
        var root = new SceneObject("Swap Button");
        var image = root.AddComponent<Image>();
        var button = root.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = transition;
        return (button, image);
    }
}

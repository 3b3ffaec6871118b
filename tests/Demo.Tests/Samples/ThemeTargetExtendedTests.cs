/*
 * Checks how a theme target applies rotated sprite and colour bindings to one image, and which
 * bindings an owner takes over. The constructor gives each test its own theme, image and target; a
 * test then binds options, sets the theme and triggers a switch, an Apply or a Refresh. Light and
 * Dark share one sprite but differ in angle, 0 and 90 degrees, so the image's Z angle tells which
 * look was applied.
 */
using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class ThemeTargetExtendedTests : IDisposable
{
    private readonly ProbeTheme theme = new();
    private readonly Sprite arrow = SpriteArt.Make("Arrow");
    private readonly Image image;
    private readonly ProbeTarget target;
    private readonly OptionId tint;

    public ThemeTargetExtendedTests()
    {
        image = SpriteArt.ImageWith(arrow);
        target = image.sceneObject.AddComponent<ProbeTarget>();
        theme.RotatedSprites.Set(theme.Light.Id, theme.Arrow, new RotatedSprite(arrow, 0f));
        theme.RotatedSprites.Set(theme.Dark.Id, theme.Arrow, new RotatedSprite(arrow, 90f));
        tint = theme.Colors.AddOption("Tint").Id;
        theme.Colors.Set(theme.Dark.Id, tint, Color.red);
        theme.Announced.Clear();
    }

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void A_variation_switch_turns_the_bound_image_and_applies_colours_too()
    {
        target.BindRotatedSprite(image, theme.Arrow);
        target.BindColor(image, tint);
        target.Theme = theme;

        theme.SetActiveVariation("Dark");

        Assert.Equal(90f, image.transform.localEulerAngles.Z, 3);
        Assert.Equal(Color.red, image.color);
    }

    [Fact]
    public void Without_a_theme_or_with_an_unknown_variation_nothing_is_applied_and_nothing_throws()
    {
        // The angle must stay 0 through both calls: Apply with Dark's id would turn the image to
        // 90 if it worked without a theme, and id 99 belongs to no variation set up here. Setting
        // the theme in between applies Light, whose angle is also 0.
        target.BindRotatedSprite(image, theme.Arrow);

        target.Apply(theme.Dark.Id);
        target.Theme = theme;
        target.Apply(new VariationId(99));

        Assert.Equal(0f, image.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void An_owned_rotated_sprite_binding_is_left_alone()
    {
        var owner = image.sceneObject.AddComponent<ToggleTheme>();
        target.BindRotatedSprite(image, theme.Arrow);
        target.Theme = theme;

        // The owner is set after the theme, when Light's 0 degrees is already in place. A binding
        // that still followed the theme would reach 90 on the switch.
        target.SetPropertyOwner(typeof(RotatedSprite), image, RotatedSpriteWrapper.PropertyName, owner);
        theme.SetActiveVariation("Dark");

        Assert.Equal(0f, image.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void Ownership_by_the_rotated_sprite_type_touches_only_rotated_sprite_bindings()
    {
        var owner = image.sceneObject.AddComponent<ToggleTheme>();
        var rotated = target.BindRotatedSprite(image, theme.Arrow);
        var color = target.BindColor(image, tint);

        target.SetPropertyOwner(typeof(RotatedSprite), image, RotatedSpriteWrapper.PropertyName, owner);
        // This pairs the rotated sprite type with the colour's property name, so it must match no
        // binding. A lookup by property name alone would hand the colour binding to the owner.
        target.SetPropertyOwner(typeof(RotatedSprite), image, "color", owner);

        Assert.Same(owner, rotated.Owner);
        Assert.Null(color.Owner);
    }

    [Fact]
    public void Ownership_by_the_colour_type_touches_only_colour_bindings()
    {
        var owner = image.sceneObject.AddComponent<ToggleTheme>();
        var rotated = target.BindRotatedSprite(image, theme.Arrow);
        var color = target.BindColor(image, tint);

        target.SetPropertyOwner(typeof(Color), image, "color", owner);
        target.SetPropertyOwner(typeof(Color), image, RotatedSpriteWrapper.PropertyName, owner);

        Assert.Same(owner, color.Owner);
        Assert.Null(rotated.Owner);
    }

    [Fact]
    public void Reapplying_an_unchanged_variation_writes_nothing_to_the_transform()
    {
        target.BindRotatedSprite(image, theme.Arrow);
        target.Theme = theme;
        // A quaternion and its negation describe the same rotation, so this is still 0 degrees,
        // yet it differs from the usual (0, 0, 0, 1). If Refresh wrote the unchanged angle again,
        // W would become 1 and the comparison would fail.
        var unwritten = new System.Numerics.Quaternion(0f, 0f, 0f, -1f);
        image.transform.localRotation = unwritten;

        target.Refresh();

        Assert.Equal(unwritten, image.transform.localRotation);
    }
}

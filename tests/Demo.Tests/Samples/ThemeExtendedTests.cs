/*
 * Exercises the extended theme, above all its rotated sprites, through a ProbeTheme that xUnit's
 * new instance per test keeps fresh: Light is active, Dark is not, and one Arrow option starts
 * without values. Tests write with Set and read with Get, look at the Announced list for change
 * events, and use Table to reach the stored cells directly. The later tests check that the marker
 * scan, the property's attribute and the list of kinds all know rotated sprites.
 */
using Skinvane;
using Skinvane.Samples;
using Stage;
using Stage.UI;

namespace Demo.Tests.Samples;

public sealed class ThemeExtendedTests
{
    private readonly ProbeTheme theme = new();
    private readonly Sprite arrow = SpriteArt.Make("Arrow");

    /// <summary>
    /// The kind name is compared by case: "Sprites" is disabled while "sprites" counts as active.
    /// </summary>
    [Theory]
    [InlineData("Sprites", false)]
    [InlineData("Colors", true)]
    [InlineData("RotatedSprites", true)]
    [InlineData("sprites", true)]
    public void Only_the_plain_sprites_kind_is_disabled(string kind, bool active)
    {
        Assert.Equal(active, theme.IsActiveProperty(kind));
    }

    [Fact]
    public void Its_target_type_is_the_extended_theme_target()
    {
        Assert.Equal(typeof(ThemeTargetExtended), theme.GetTargetType());
    }

    [Fact]
    public void A_missing_rotated_sprite_reads_as_no_sprite_and_no_rotation()
    {
        Assert.Equal(default, theme.RotatedSprites.Get(theme.Dark.Id, theme.Arrow));
        Assert.False(theme.RotatedSprites.HasComparer);
    }

    [Fact]
    public void A_look_derived_from_Dark_reads_its_rotated_sprites_until_it_sets_its_own()
    {
        // Dim names Dark as its base and has no value of its own yet, so reading it gives Dark's
        // 90 degrees.
        var dim = theme.AddVariation("Dim", theme.Dark.Id).Id;
        theme.RotatedSprites.Set(theme.Dark.Id, theme.Arrow, new RotatedSprite(arrow, 90f));
        Assert.Equal(new RotatedSprite(arrow, 90f), theme.RotatedSprites.Get(dim, theme.Arrow));

        theme.RotatedSprites.Set(dim, theme.Arrow, new RotatedSprite(arrow, 45f));
        // Dark changes while Dim has its own value, so Dim must stay at 45. Clearing then has to
        // give Dark's present 180, not the 90 read through it earlier.
        theme.RotatedSprites.Set(theme.Dark.Id, theme.Arrow, new RotatedSprite(arrow, 180f));

        Assert.Equal(new RotatedSprite(arrow, 45f), theme.RotatedSprites.Get(dim, theme.Arrow));
        Assert.True(theme.RotatedSprites.ClearValue(dim, theme.Arrow));
        Assert.Equal(new RotatedSprite(arrow, 180f), theme.RotatedSprites.Get(dim, theme.Arrow));
    }

    [Fact]
    public void Changing_an_active_rotated_sprite_announces_once_and_an_equal_one_stays_silent()
    {
        theme.RotatedSprites.Set(theme.Light.Id, theme.Arrow, new RotatedSprite(arrow, 90f));
        // This is a different float, but only 0.00005 degrees away, so it counts as equal and the
        // list keeps its single entry from the first Set.
        theme.RotatedSprites.Set(theme.Light.Id, theme.Arrow, new RotatedSprite(arrow, 90.00005f));

        Assert.Equal([theme.Light.Id], theme.Announced);
    }

    [Fact]
    public void Cloning_a_variation_copies_its_rotated_sprites()
    {
        theme.RotatedSprites.Set(theme.Dark.Id, theme.Arrow, new RotatedSprite(arrow, 180f));

        var clone = theme.Clone(theme.Dark);

        Assert.Equal(new RotatedSprite(arrow, 180f), theme.RotatedSprites.Get(clone.Id, theme.Arrow));
    }

    [Fact]
    public void Deleting_a_variation_removes_its_rotated_sprites_and_keeps_the_others()
    {
        theme.RotatedSprites.Set(theme.Light.Id, theme.Arrow, new RotatedSprite(arrow, 0f));
        theme.RotatedSprites.Set(theme.Dark.Id, theme.Arrow, new RotatedSprite(arrow, 180f));

        Assert.True(theme.DeleteVariation(theme.Dark));

        // Looks at the stored cells and not through Get, because a leftover cell of the deleted
        // look would not show there.
        Assert.Equal([theme.Light.Id], theme.Table.Values.Select(cell => cell.VariationId));
    }

    [Fact]
    public void ClearCache_makes_an_edit_of_the_stored_rotated_sprites_visible()
    {
        theme.RotatedSprites.Set(theme.Light.Id, theme.Arrow, new RotatedSprite(arrow, 0f));
        // This read comes before the edit so that a value has been looked up once; without it
        // ClearCache might have nothing stale to drop.
        Assert.Equal(0f, theme.RotatedSprites.Get(theme.Light.Id, theme.Arrow).RotationZ);

        // Written straight into the stored cell, past Set, so the theme gets no notice of the
        // change.
        theme.Table.Values[0].Value = new RotatedSprite(arrow, 270f);
        theme.ClearCache();

        Assert.Equal(270f, theme.RotatedSprites.Get(theme.Light.Id, theme.Arrow).RotationZ);
    }

    [Fact]
    public void The_marker_scan_registers_the_rotated_sprite_accessor_for_images()
    {
        // The scan fills the static table of wrappers, so it has to run before the lookup.
        ThemeTargetBase.StaticInit();

        Assert.True(PropertyWrappers<RotatedSprite>.TryGetValue(typeof(Image), RotatedSpriteWrapper.PropertyName, out var found));
        Assert.IsType<RotatedSpriteWrapper>(found);
    }

    [Fact]
    public void The_rotated_sprites_facade_names_its_field_view_and_undo_name()
    {
        // Read by reflection from the property's declaration, so no theme instance takes part.
        var marker = (PropertyGroupAttribute)Attribute.GetCustomAttribute(
            typeof(ThemeExtended).GetProperty(nameof(ThemeExtended.RotatedSprites))!, typeof(PropertyGroupAttribute))!;

        Assert.Equal("Skinvane: Change Rotated Sprite", marker.UndoName);
        Assert.Equal(typeof(RotatedSprite), marker.ValueType);
        Assert.NotNull(marker.Constructor);
    }

    [Fact]
    public void The_extended_theme_its_target_and_their_descriptors_agree_with_rotated_sprites_last()
    {
        var target = new SceneObject("Target").AddComponent<ThemeTargetExtended>();
        // The target sits on a scene object and this class has no Dispose, so the finally block
        // unloads the scenes even when an assertion throws.
        try
        {
            KindAgreement.AssertAgree(new ThemeExtended(), target);
            // The position is part of the check: rotated sprites must be the last kind, and the
            // very same descriptor object.
            Assert.Same(ThemeExtended.RotatedSpritesKind, theme.Kinds[^1]);
        }
        finally
        {
            SceneManager.UnloadAll();
        }
    }

    [Fact]
    public void Copy_delete_and_cache_clearing_reach_the_rotated_sprites_as_they_reach_the_built_in_kinds()
    {
        KindAgreement.AssertOperationsReachEveryKind(theme);
    }
}

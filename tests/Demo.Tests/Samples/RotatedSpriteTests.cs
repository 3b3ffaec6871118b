/*
 * Checks RotatedSprite, a value of a sprite and a Z angle that can be read from an image and set
 * on one. Set compares the value with what the image shows and reports whether it wrote, so many
 * tests look at both its result and the image. Equality decides when a write is skipped, which is
 * why its tolerance and its handling of missing or destroyed objects are tested here too.
 */
using System.Numerics;
using Skinvane.Samples;
using Stage;

namespace Demo.Tests.Samples;

public sealed class RotatedSpriteTests : IDisposable
{
    private readonly Sprite a = SpriteArt.Make("A");
    private readonly Sprite b = SpriteArt.Make("B");

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Setting_the_value_an_image_already_shows_writes_nothing()
    {
        var image = SpriteArt.ImageWith(a);
        // The same turn as the identity, but a write would store the identity itself.
        var unwritten = new Quaternion(0f, 0f, 0f, -1f);
        image.transform.localRotation = unwritten;

        Assert.False(new RotatedSprite(a, 0f).Set(image));
        // A quaternion and its negative are the same turn, so the angle alone could not reveal a
        // write; the unchanged components do.
        Assert.Equal(unwritten, image.transform.localRotation);
        Assert.Same(a, image.sprite);
    }

    [Fact]
    public void A_new_rotation_turns_the_image_about_Z_and_keeps_its_sprite()
    {
        var image = SpriteArt.ImageWith(a);

        Assert.True(new RotatedSprite(a, 90f).Set(image));
        Assert.Same(a, image.sprite);
        Assert.Equal(90f, image.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void A_new_sprite_replaces_the_old_one_and_keeps_the_rotation()
    {
        var image = SpriteArt.ImageWith(a);

        Assert.True(new RotatedSprite(b, 0f).Set(image));
        Assert.Same(b, image.sprite);
        Assert.Equal(0f, image.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void Turning_about_Z_keeps_the_turn_about_X()
    {
        var image = SpriteArt.ImageWith(a);
        // The tilt about X is set beforehand because a write that rebuilt the rotation from Z
        // alone would lose it.
        image.transform.localEulerAngles = new Vector3(30f, 0f, 0f);

        new RotatedSprite(a, 90f).Set(image);

        Assert.Equal(30f, image.transform.localEulerAngles.X, 3);
        Assert.Equal(90f, image.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void A_stored_minus_90_never_matches_an_image_read_as_270_so_every_pass_writes()
    {
        var image = SpriteArt.ImageWith(a, 270f);
        // Both numbers describe the same turn, but an image gives its angle back as 270 and the
        // comparison does not normalise -90, so Set sees a difference each time and returns true.
        var value = new RotatedSprite(a, -90f);

        Assert.True(value.Set(image));
        Assert.True(value.Set(image));
        Assert.Equal(270f, image.transform.localEulerAngles.Z, 3);
    }

    /// <summary>
    /// The tolerance scales with the angles: 90 and 90.00005 differ by less than a millionth of
    /// their size and are equal, while next to 0 even 0.0000001 counts as a difference.
    /// </summary>
    [Theory]
    [InlineData(90f, 90.00005f, true)]
    [InlineData(0f, 0.0000001f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(90f, 91f, false)]
    public void Rotations_compare_with_a_relative_tolerance(float first, float second, bool equal)
    {
        Assert.Equal(equal, new RotatedSprite(a, first).Equals(new RotatedSprite(a, second)));
    }

    [Fact]
    public void Two_empty_sprites_at_one_rotation_are_equal_and_sprites_decide_otherwise()
    {
        // Two missing sprites count as the same sprite, so the angle alone decides here.
        Assert.True(new RotatedSprite(null, 45f).Equals(new RotatedSprite(null, 45f)));
        Assert.False(new RotatedSprite(a, 45f).Equals(new RotatedSprite(b, 45f)));
        Assert.False(new RotatedSprite(a, 45f).Equals(new RotatedSprite(a, 46f)));
    }

    [Fact]
    public void A_destroyed_sprite_equals_no_sprite()
    {
        var gone = SpriteArt.Make("Gone");
        EngineObject.Destroy(gone);

        // The reference to the destroyed sprite is not null in itself, yet it must compare like
        // one, or a value holding it would differ from the empty value.
        Assert.Equal(new RotatedSprite(null, 0f), new RotatedSprite(gone, 0f));
    }

    [Fact]
    public void Reading_an_image_takes_its_sprite_and_normalised_Z_angle()
    {
        var read = new RotatedSprite(SpriteArt.ImageWith(b, 180f));

        Assert.Same(b, read.Sprite);
        Assert.Equal(180f, read.RotationZ, 3);
    }

    [Fact]
    public void A_missing_or_destroyed_image_reads_as_the_empty_value_and_takes_no_write()
    {
        // The image starts with a sprite and an angle, so the empty reading below can only come
        // from its being destroyed.
        var image = SpriteArt.ImageWith(a, 90f);
        // Destroying the scene object takes the image component with it.
        EngineObject.Destroy(image.sceneObject);

        Assert.Equal(default, new RotatedSprite(null));
        Assert.Equal(default, new RotatedSprite(image));
        Assert.False(new RotatedSprite(b, 0f).Set(image));
        Assert.False(new RotatedSprite(b, 0f).Set(null));
    }
}

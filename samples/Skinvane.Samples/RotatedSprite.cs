using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>A sprite together with a rotation about the Z axis in degrees; the value of the rotated-sprite kind.</summary>
/// <remarks>The default value is no sprite and no rotation. Rotations compare approximately, sprites by identity.</remarks>
[Serializable]
public struct RotatedSprite : IEquatable<RotatedSprite>
{
    /// <summary>The sprite; may be empty.</summary>
    public Sprite? Sprite;

    /// <summary>The rotation about Z in degrees.</summary>
    public float RotationZ;

    /// <summary>Reads the sprite and Z rotation of <paramref name="image"/>; an empty image gives the default value.</summary>
    public RotatedSprite(Image? image)
    {
        if (!EngineObject.IsAlive(image))
            return;
        Sprite = image.sprite;
        RotationZ = ImageRotation.Read(image).Z;
    }

    /// <summary>Creates a value from a sprite and a Z rotation in degrees.</summary>
    public RotatedSprite(Sprite? sprite, float rotationZ)
    {
        Sprite = sprite;
        RotationZ = rotationZ;
    }

    /// <summary>Equal when the rotations are approximately equal and the sprites are the same object, or both absent.</summary>
    public readonly bool Equals(RotatedSprite other) =>
        FloatMath.Approximately(RotationZ, other.RotationZ)
        && EngineObjectComparer<Sprite>.Instance.Equals(Sprite, other.Sprite);

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is RotatedSprite other && Equals(other);

    /// <summary>The sprite's instance id, or 0 without a sprite; rotations are left out because they compare approximately.</summary>
    public override readonly int GetHashCode() => EngineObject.IsAlive(Sprite) ? Sprite.instanceId : 0;

    /// <summary>Shows this value on <paramref name="image"/>: its sprite and its Z rotation, keeping the X and Y rotation.</summary>
    /// <returns>True when something was written; false for an empty image or when the image already shows this value.</returns>
    public readonly bool Set(Image? image)
    {
        if (!EngineObject.IsAlive(image))
            return false;
        var angles = ImageRotation.Read(image);
        if (EngineObjectComparer<Sprite>.Instance.Equals(image.sprite, Sprite) && FloatMath.Approximately(angles.Z, RotationZ))
            return false;
        image.sprite = Sprite;
        ImageRotation.Write(image, angles with { Z = RotationZ });
        return true;
    }

    /// <summary>Whether two values are equal.</summary>
    public static bool operator ==(RotatedSprite left, RotatedSprite right) => left.Equals(right);

    /// <summary>Whether two values differ.</summary>
    public static bool operator !=(RotatedSprite left, RotatedSprite right) => !left.Equals(right);
}

using System.Numerics;
using Stage;
using Stage.UI;

namespace Skinvane.Samples;

/// <summary>Reads and writes an image's local rotation as Euler angles in degrees, and compares angles approximately.</summary>
internal static class ImageRotation
{
    private const float DegreesPerRadian = 57.29578f;

    // A tenth of a milliradian in degrees: angles this close below 0 or 360 read as the near side of 0.
    private const float WrapMargin = 0.0001f * DegreesPerRadian;

    /// <summary>The image's local rotation in degrees, each angle normalised around 0 and 360.</summary>
    public static Vector3 Read(Image image)
    {
        var angles = image.transform.localEulerAngles;
        return new Vector3(Normalize(angles.X), Normalize(angles.Y), Normalize(angles.Z));
    }

    /// <summary>Sets the image's local rotation from Euler angles in degrees.</summary>
    public static void Write(Image image, Vector3 degrees) => image.transform.localEulerAngles = degrees;

    private static float Normalize(float degrees)
    {
        if (degrees < -WrapMargin)
            return degrees + 360f;
        return degrees > 360f - WrapMargin ? degrees - 360f : degrees;
    }
}

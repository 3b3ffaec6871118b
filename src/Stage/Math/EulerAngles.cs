using System.Numerics;

namespace Stage;

/// <summary>The one conversion between rotations and Euler angles in degrees: Z applied first, then X, then Y.</summary>
public static class EulerAngles
{
    private const float DegreesPerRadian = 180f / float.Pi;

    // Beyond this sine of X the Y and Z axes nearly coincide, and their angles can no longer be told apart.
    private const float PoleSine = 0.99999f;

    /// <summary>The rotation for angles in degrees about X, Y and Z.</summary>
    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y / DegreesPerRadian, degrees.X / DegreesPerRadian, degrees.Z / DegreesPerRadian);

    /// <summary>The angles in degrees about X, Y and Z of a rotation, each in [0, 360).</summary>
    /// <remarks>With X at ±90 degrees the whole turn about the shared axis is read as Y, and Z as 0.</remarks>
    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var sinPitch = Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f);
        var pitch = float.Asin(sinPitch);
        float yaw;
        float roll;
        if (float.Abs(sinPitch) < PoleSine)
        {
            yaw = float.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = float.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            yaw = float.Atan2(2f * (q.W * q.Y - q.X * q.Z), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            roll = 0f;
        }
        return new Vector3(Wrap(pitch * DegreesPerRadian), Wrap(yaw * DegreesPerRadian), Wrap(roll * DegreesPerRadian));
    }

    private static float Wrap(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f)
            wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }
}

/*
 * Checks the conversion between quaternions and Euler angles in degrees, where a rotation turns
 * about Z first, then X, then Y. Fixed cases pin the axis order and the 0 to 360 output range, and
 * FsCheck properties try 500 random inputs each. Where several angle triples describe one
 * rotation, the tests compose the angles again and compare quaternions with SameRotation; where
 * the angles are unique, they use AngleComparer. Away from the poles means X well inside -90 to
 * 90.
 */
using System.Numerics;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Stage.Tests.Math;

public class EulerAnglesTests
{
    /// <summary>
    /// In degrees.
    /// </summary>
    private const float AngleTolerance = 0.01f;

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(45f, 45f)]
    [InlineData(90f, 90f)]
    [InlineData(180f, 180f)]
    [InlineData(270f, 270f)]
    [InlineData(359.5f, 359.5f)]
    [InlineData(-90f, 270f)]
    [InlineData(-45f, 315f)]
    [InlineData(450f, 90f)]
    public void A_rotation_about_Z_alone_reads_back_as_that_angle_in_0_to_360(float degrees, float expected)
    {
        var angles = EulerAngles.FromQuaternion(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * float.Pi / 180f));

        // These comparisons do not wrap around, so 359.99 would not pass as 0, unlike with
        // AngleComparer.
        Assert.Equal(0f, angles.X, AngleTolerance);
        Assert.Equal(0f, angles.Y, AngleTolerance);
        Assert.Equal(expected, angles.Z, AngleTolerance);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f)]
    public void A_rotation_about_X_or_Y_alone_reads_back_on_that_axis(float x, float y, float z)
    {
        var axis = new Vector3(x, y, z);
        var angles = EulerAngles.FromQuaternion(Quaternion.CreateFromAxisAngle(axis, 30f * float.Pi / 180f));

        // The axis is a unit vector, so scaling it by 30 gives the expected triple, for example
        // (30, 0, 0) for X.
        Assert.Equal(axis * 30f, angles, new AngleComparer());
    }

    [Fact]
    public void Composition_applies_Z_first_then_X_then_Y()
    {
        var composed = EulerAngles.ToQuaternion(new Vector3(20f, 30f, 40f));
        var point = new Vector3(1f, 2f, 3f);
        var aboutX = new Vector3(1f, 0f, 0f);
        var aboutY = new Vector3(0f, 1f, 0f);
        var aboutZ = new Vector3(0f, 0f, 1f);
        // The innermost call runs first: 40 degrees about Z, then 20 about X, then 30 about Y.
        // Turning a point step by step keeps the expected value independent of the order in which
        // quaternions are multiplied.
        var stepwise = Vector3.Transform(Vector3.Transform(Vector3.Transform(point, Radians(aboutZ, 40f)), Radians(aboutX, 20f)), Radians(aboutY, 30f));

        Assert.Equal(stepwise, Vector3.Transform(point, composed), new PointComparer());
    }

    /// <summary>
    /// Rotations are compared, not angles, because different triples can mean the same turn: (100,
    /// 0, 0) equals (80, 180, 180).
    /// </summary>
    [Property(MaxTest = 500)]
    public Property Decomposing_then_composing_gives_back_the_same_rotation() =>
        Prop.ForAll(AnglesArbitrary(-720f, 720f), degrees =>
        {
            var rotation = EulerAngles.ToQuaternion(degrees);
            return SameRotation(rotation, EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(rotation)));
        });

    /// <summary>
    /// With X at 90 or -90 the Y and Z turns share one axis, so only their combination is
    /// determined and the original angles cannot be expected back. An X of 270 is the same pole as
    /// -90.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 0f)]
    [InlineData(90f, 30f, 60f)]
    [InlineData(-90f, 45f, 10f)]
    [InlineData(270f, 200f, 300f)]
    public void A_rotation_at_the_poles_still_composes_back_to_itself(float x, float y, float z)
    {
        var rotation = EulerAngles.ToQuaternion(new Vector3(x, y, z));

        Assert.True(SameRotation(rotation, EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(rotation))));
    }

    [Property(MaxTest = 500)]
    public Property Rotations_near_the_poles_compose_back_to_themselves() =>
        Prop.ForAll(AnglesArbitrary(-720f, 720f), PoleArbitrary(), (degrees, pitch) =>
        {
            // Replaces X with a pitch within one degree of a pole and leaves Y and Z random over
            // the whole range.
            var rotation = EulerAngles.ToQuaternion(degrees with { X = pitch });
            return SameRotation(rotation, EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(rotation)));
        });

    /// <summary>
    /// Within -80 to 80 for X the triple is unique up to whole turns. An input of -80 comes back as
    /// 280, which the comparer accepts.
    /// </summary>
    [Property(MaxTest = 500)]
    public Property Angles_away_from_the_poles_round_trip_modulo_360() =>
        Prop.ForAll(AnglesArbitrary(-80f, 80f), degrees =>
        {
            var angles = EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(degrees));
            return new AngleComparer().Equals(degrees, angles);
        });

    [Property(MaxTest = 500)]
    public Property Every_decomposed_angle_lies_in_0_to_360() =>
        Prop.ForAll(AnglesArbitrary(-720f, 720f), degrees =>
        {
            var angles = EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(degrees));
            return InRange(angles.X) && InRange(angles.Y) && InRange(angles.Z);
        });

    [Fact]
    public void An_unnormalised_rotation_is_decomposed_as_its_normalised_form()
    {
        var rotation = EulerAngles.ToQuaternion(new Vector3(10f, 20f, 30f));

        // Scaling multiplies all four components by 3 without changing the direction of the
        // quaternion, so normalising gives the same rotation.
        Assert.Equal(EulerAngles.FromQuaternion(rotation), EulerAngles.FromQuaternion(rotation * 3f), new AngleComparer());
    }

    /// <summary>
    /// The upper end is excluded, so a result rounded up to exactly 360 fails.
    /// </summary>
    private static bool InRange(float degrees) => degrees >= 0f && degrees < 360f;

    private static Quaternion Radians(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * float.Pi / 180f);

    /// <summary>
    /// A quaternion and its negative describe the same rotation. For unit quaternions the dot
    /// product is then 1 or -1, hence the inner absolute value.
    /// </summary>
    private static bool SameRotation(Quaternion expected, Quaternion actual) =>
        float.Abs(float.Abs(Quaternion.Dot(expected, actual)) - 1f) < 1e-4f;

    /// <summary>
    /// Whole steps from -1000 to 1000 become offsets of -1 to 1 degree in thousandths. Step 0 hits
    /// the pole itself.
    /// </summary>
    private static Arbitrary<float> PoleArbitrary() =>
        Gen.Choose(-1000, 1000).SelectMany(step => Gen.Elements(90f, -90f).Select(pole => pole + step / 1000f)).ToArbitrary();

    private static Arbitrary<Vector3> AnglesArbitrary(float min, float max)
    {
        // Maps a whole number linearly onto the range, so no NaN or infinity is generated. For
        // -720 to 720, step 0 gives -720 and step 500,000 gives 0.
        var angle = Gen.Choose(0, 1_000_000).Select(step => min + (max - min) * step / 1_000_000f);
        return Gen.Three(angle).Select(t => new Vector3(t.Item1, t.Item2, t.Item3)).ToArbitrary();
    }

    private sealed class PointComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Points that count as equal within a tolerance could have different coordinate hashes, so
        /// one constant is what keeps the hash consistent with Equals.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }

    private sealed class AngleComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Same(x.X, y.X) && Same(x.Y, y.Y) && Same(x.Z, y.Z);

        public int GetHashCode(Vector3 obj) => 0;

        private static bool Same(float a, float b)
        {
            // Measures the shorter way round the circle. For 359.995 and 0.002 the difference is
            // 359.993, which leaves 0.007 the other way, so they match.
            var difference = float.Abs(a - b) % 360f;
            return float.Min(difference, 360f - difference) < AngleTolerance;
        }
    }
}

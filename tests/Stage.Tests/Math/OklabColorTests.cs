namespace Stage.Tests.Math;

public class OklabColorTests
{
    public static TheoryData<Color, float, float, float> KnownColors => new()
    {
        { new Color(1f, 1f, 1f), 1f, 0f, 0f },
        { new Color(1f, 0f, 0f), 0.627955f, 0.224863f, 0.125846f },
        { new Color(0f, 0f, 1f), 0.452014f, -0.032457f, -0.311528f },
        { new Color(0f, 0f, 0f), 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(KnownColors))]
    public void Known_colours_convert_to_their_reference_values_and_back(Color color, float l, float a, float b)
    {
        var lab = OklabColor.FromColor(color);

        Assert.Equal(l, lab.L, 1e-5f);
        Assert.Equal(a, lab.A, 1e-5f);
        Assert.Equal(b, lab.B, 1e-5f);
        AssertNear(color, lab.ToColor(), 1e-5f);
    }

    [Fact]
    public void The_midpoint_of_blue_and_yellow_is_a_light_teal_not_grey()
    {
        var blue = OklabColor.FromColor(new Color(0f, 0f, 1f, 0.2f));
        var yellow = OklabColor.FromColor(new Color(1f, 1f, 0f, 1f));

        var middle = OklabColor.Lerp(blue, yellow, 0.5f).ToColor();

        AssertNear(new Color(0.422551f, 0.672366f, 0.780543f, 0.6f), middle, 1e-4f);
    }

    [Fact]
    public void Channels_outside_the_unit_range_survive_a_round_trip()
    {
        var color = new Color(-0.25f, 1.5f, 0.5f, 2f);

        AssertNear(color, OklabColor.FromColor(color).ToColor(), 1e-4f);
    }

    internal static void AssertNear(Color expected, Color actual, float tolerance)
    {
        Assert.Equal(expected.r, actual.r, tolerance);
        Assert.Equal(expected.g, actual.g, tolerance);
        Assert.Equal(expected.b, actual.b, tolerance);
        Assert.Equal(expected.a, actual.a, tolerance);
    }
}

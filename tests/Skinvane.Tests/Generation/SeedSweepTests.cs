/*
 * Runs SeedScheme.Generate over 1031 seeds (18 greys, 13 fixed colours and 1000 pseudo-random
 * ones) and checks each look through SchemeAssert.Failures.
 */
using Skinvane.Generation;
using Stage;

namespace Skinvane.Tests.Generation;

public sealed class SeedSweepTests
{
    private const int RandomSeeds = 1000;

    // Measured with the audit's own measures, not with the margin the generator searched by.
    [Fact]
    public void Every_pair_of_the_role_table_holds_in_every_look_of_every_swept_seed()
    {
        // Collects over the whole sweep, so the message can give the total and the first ten
        // failures.
        var failures = new List<string>();
        foreach (var seed in Seeds())
        {
            var scheme = SeedScheme.Generate(seed);
            foreach (var look in Enum.GetValues<LookKind>())
                failures.AddRange(SchemeAssert.Failures(scheme[look], ColorBlend.ToHex(seed)));
        }

        Assert.True(failures.Count == 0, $"{failures.Count} pairs fail, first: {string.Join("; ", failures.Take(10))}");
    }

    public static IEnumerable<Color> Seeds()
    {
        // 255 is 17 times 15, so the steps run from black to white exactly. The counter must be an
        // int: a byte would wrap and the loop would not end.
        for (var grey = 0; grey <= 255; grey += 15)
            yield return Color.FromBytes((byte)grey, (byte)grey, (byte)grey);
        foreach (var (r, g, b) in new (byte, byte, byte)[]
                 {
                     (255, 0, 0), (0, 255, 0), (0, 0, 255), (0, 255, 255), (255, 0, 255), (255, 255, 0),
                     (255, 221, 0), (250, 204, 21), (224, 160, 0), (255, 240, 120), (0, 200, 200), (128, 255, 255), (0, 139, 139),
                 })
            yield return Color.FromBytes(r, g, b);
        // The constant seed repeats the same sequence on a given runtime, so a failing colour can
        // be reproduced.
        var random = new Random(27);
        for (var i = 0; i < RandomSeeds; i++)
            yield return Color.FromBytes((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
    }
}

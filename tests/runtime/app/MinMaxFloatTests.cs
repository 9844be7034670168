/*
 * Checks that MinMaxFloat draws from a closed range, using the seeded randomness of a headless
 * world.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class MinMaxFloatTests
{
    // Seeds whose first draw is the very top and the very bottom of the range.
    [Theory]
    [InlineData(24917099, 2, 5, 5)]
    [InlineData(7416653, 2, 5, 2)]
    [InlineData(0, 0.3f, 0.3f, 0.3f)]
    [InlineData(24917099, 0.1f, 0.7f, 0.7f)]
    public void Either_end_of_a_range_can_come_out_exactly(int seed, float min, float max, float drawn)
    {
        using var world = new HeadlessWorld(new() { Seed = seed });

        // The comparison is exact, so a top end missed by one rounding step, as could happen
        // between 0.1 and 0.7, fails.
        Assert.Equal(drawn, new MinMaxFloat(min, max).GetRandom());
    }

    [Fact]
    public void Every_draw_lies_within_the_range()
    {
        using var world = new HeadlessWorld();
        var range = new MinMaxFloat(0.6f, 1.4f);

        var draws = Enumerable.Range(0, 10_000).Select(_ => range.GetRandom()).ToList();

        Assert.All(draws, draw => Assert.InRange(draw, range.Min, range.Max));
        // Evenly spread draws average 1.0 with a standard error near 0.0023 over 10,000 draws, so
        // the 0.02 margin catches a skewed spread without failing by chance.
        Assert.InRange(draws.Average(), 0.98, 1.02);
    }
}

/*
 * Checks curves and noise by their values alone, without a world. The curves are tried at and
 * between their keys, and the noise over a whole disc of points.
 */
namespace Dremmick.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// For example, 2.5 lies three quarters of the way from key 1 to key 3, so 20 falls to 5.
    /// </summary>
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(0.5f, 15)]
    [InlineData(1, 20)]
    [InlineData(2.5f, 5)]
    [InlineData(99, 0)]
    public void A_linear_curve_joins_its_keys_and_is_flat_outside_them(float at, float value) =>
        Assert.Equal(value, Curve.Linear((0, 10), (1, 20), (3, 0)).Evaluate(at));

    [Fact]
    public void A_smooth_curve_through_rising_keys_never_falls()
    {
        // The nearly level stretch from 9 to 9.1 between steep ones is where a smooth curve would
        // easily overshoot and come down again.
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (0.8f, 9.1f), (1, 10));
        var values = Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 9, 10), (values[0], values[10], values[100]));
    }

    [Fact]
    public void Noise_sampled_as_the_food_field_does_has_plenty_of_peaks_in_clusters()
    {
        static float Sample(int x, int z) => Noise.Perlin((250 + x) * 0.16f, (250 + z) * 0.16f);
        var line = Enumerable.Range(-50, 100).Select(i => i * 2).ToList();
        var disc = line.SelectMany(x => line.Select(z => (X: x, Z: z))).Where(at => float.Hypot(at.X, at.Z) < 100);

        var peaks = disc.Where(at => Sample(at.X, at.Z) > 0.75f).ToHashSet();
        var joined = peaks.Count(at => peaks.Contains((at.X + 2, at.Z)) || peaks.Contains((at.X, at.Z + 2)));

        Assert.All(disc, at => Assert.InRange(Sample(at.X, at.Z), 0, 1));
        // The disc holds about 7850 points, so this is between a quarter and just over a third of
        // them.
        Assert.InRange(peaks.Count, 2000, 2800);
        Assert.True(joined > peaks.Count / 3);
    }
}

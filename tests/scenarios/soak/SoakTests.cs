/*
 * Runs the same seed twice and expects equal results, since a fault can be replayed only if runs
 * repeat exactly.
 */
namespace Dremmick.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_passes_and_runs_the_same_way_twice()
    {
        var (first, second) = (new Ordeal(seed: 1, rounds: 3).Run(), new Ordeal(seed: 1, rounds: 3).Run());

        Assert.True(first.Fault is null, $"{first}");
        Assert.Equal(3, first.Rounds);
        Assert.Equal(first, second);
    }
}

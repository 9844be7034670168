/*
 * Checks how gate values are rescaled so that the best way through the lane suits the boss. Target
 * gives the sum to aim for, the rows' best values are scaled towards it, and Snap turns the
 * results into multiples of five. The last two tests put real gates through SetUpMultipliers and
 * read the numbers they show.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Tests;

public sealed class GateRescalingTests
{
    /// <summary>
    /// The values fit 95% of the boss, with halves going to the even number: 28.5 becomes 28 and
    /// 47.5 becomes 48. From a player score of 850 on, the target is 200.
    /// </summary>
    [Theory]
    [InlineData(849, 100, 95)]
    [InlineData(1, 30, 28)]
    [InlineData(1, 50, 48)]
    [InlineData(1, 10, 10)]
    [InlineData(850, 20_000, 200)]
    public void The_best_way_is_worth_nearly_the_boss_or_200_to_a_big_player(int player, int boss, float target) =>
        Assert.Equal(target, RunnerAdapter.Target(player, boss));

    /// <summary>
    /// The result is not simply the nearest multiple: 9.5 goes to 15 and 14.6 to 20, while -14.6
    /// goes to -15.
    /// </summary>
    [Theory]
    [InlineData(12.4f, 10)]
    [InlineData(12.6f, 15)]
    [InlineData(14.6f, 20)]
    [InlineData(9.5f, 15)]
    [InlineData(7.5f, 5)]
    [InlineData(2.5f, 0)]
    [InlineData(0, 0)]
    [InlineData(-12.6f, -10)]
    [InlineData(-14.6f, -15)]
    public void A_value_comes_to_a_multiple_of_five(float scaled, float shown) =>
        Assert.Equal(shown, RunnerAdapter.Snap(scaled));

    [Theory]
    [InlineData(new[] { 10, 20, 30, -10 }, "20 40 55 -15")]
    [InlineData(new[] { -3, -8, 0, -12 }, "-3 -8 0 -12")]
    public void Two_rows_are_rescaled_together_unless_no_gate_adds(int[] values, string shown)
    {
        using var game = Fights.AtTheStart(player: 10, boss: 100);
        // Made into a list at once, because the holders are read again after the rescaling. A lazy
        // query would build new gates then, with their old numbers.
        var groups = values.Chunk(2).Select(BuildRow).ToList();
        var holders = groups.SelectMany(row => row);
        var gates = groups.ConvertAll(row => row.ConvertAll(holder => new ObstacleMultiplier(holder)));
        gates.ForEach(row => row.ForEach(gate => gate.Activate()));

        // The target is 95 and the best of the two rows are 20 and 30, so the factor is 95 / 50 =
        // 1.9: 30 becomes 57 and shows 55. In the second case the best are -3 and 0, so nothing is
        // scaled.
        new RunnerAdapter(game.Resolve<ActiveSlimesCollection>()).SetUpMultipliers(gates);

        Assert.Equal(shown, string.Join(' ', holders.Select(holder => holder.ValueText.Text)));
    }

    [Fact]
    public void The_best_values_are_summed_in_single_precision()
    {
        using var game = Fights.AtTheStart(player: 10, boss: 100);
        float[] values = [0.2f, 24, 12.1f, 20.7f];
        var holders = BuildRow([1, 1, 1, 1]);
        var gates = holders.ConvertAll(holder => new ObstacleMultiplier(holder));
        for (var i = 0; i < gates.Count; i++)
        {
            gates[i].Activate();
            gates[i].ChangeScore(values[i]);
        }

        // Each gate is a row of its own, so all four values are summed, to about 57. The factor of
        // 95 / 57 then puts 20.7 at about 34.5, on the edge between two roundings, where a sum of
        // another precision could tip it.
        new RunnerAdapter(game.Resolve<ActiveSlimesCollection>()).SetUpMultipliers(
            gates.ConvertAll(gate => new List<ObstacleMultiplier> { gate })
        );

        Assert.Equal("0 45 20 35", string.Join(' ', holders.Select(holder => holder.ValueText.Text)));
    }

    private static List<MultiplierReferenceHolderComponent> BuildRow(int[] values)
    {
        var chunk = new Node("Chunk");
        Gates.AddTo(chunk, new GateRow(Z: 50, values));
        return [.. chunk.GetInBranch<MultiplierReferenceHolderComponent>()];
    }
}

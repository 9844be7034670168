/*
 * Checks the rating table's rows, the naming of rivals and the gap that grows by a loss of score.
 * All the tests use one evenly spaced table, so a place can be worked out by hand: the rivals
 * above a score are those from 1000 down to one more than it. The table itself comes in two parts,
 * which the tests join before they compare.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class GlobalRatingTableTests
{
    /// <summary>
    /// A score of 500 has the 500 rivals from 1000 to 501 above it and wins the tie with the next,
    /// so it takes place 501. A score of 0 has all 999 rivals above it and comes last, at 1000.
    /// </summary>
    [Theory]
    [InlineData(5000, 1, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(999, 2, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(998, 3, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(997, 4, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(996, 5, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(500, 501, new[] { 1, 2, 3, 500, 501, 502 })]
    [InlineData(2, 999, new[] { 1, 2, 3, 998, 999, 1000 })]
    [InlineData(0, 1000, new[] { 1, 2, 3, 998, 999, 1000 })]
    public void The_rows_show_the_leaders_and_the_player_who_wins_a_tie(int score, int place, int[] places)
    {
        using var world = new HeadlessWorld();

        var info = EvenTable().GenerateTable("Me", score);

        GlobalRatingTableMember[] rows = [.. info.FirstTree.ToArray(), .. info.SecondTree.ToArray()];
        Assert.Equal(places, rows.Select(row => row.Index + 1));
        Assert.Equal(place, Assert.Single(rows, row => row == info.Player).Index + 1);
        Assert.Equal(rows.OrderByDescending(row => row.Score), rows);
        Assert.Distinct(rows.Select(row => row.Name));
    }

    [Fact]
    public void Rivals_are_named_leaders_first_and_then_around_the_player_from_above()
    {
        string[] names;
        // The expected names are drawn in a world of their own, which is gone before the table is
        // made. This relies on a new world starting the same sequence of names again.
        using (new HeadlessWorld())
        {
            var generator = NameTexts.GetGenerator();
            names = [.. Enumerable.Range(0, 12).Select(_ => generator.GetNext())];
        }

        using var world = new HeadlessWorld();
        var info = EvenTable().GenerateTable("Me", 500);

        // Rivals 0 to 5 are named first, then 499, 498 and 497 above the player, and then 500 to 502.
        Assert.Equal(
            [names[0], names[1], names[2], names[6], "Me", names[9]],
            [.. info.FirstTree.ToArray().Select(row => row.Name), .. info.SecondTree.ToArray().Select(row => row.Name)]
        );
    }

    /// <summary>
    /// The added gap matches the number of rivals passed on the way down. A quarter off 801 leaves
    /// 600.75, and the rivals from 800 to 601 make 200. A full loss passes those from 800 to 2,
    /// which makes 799.
    /// </summary>
    [Theory]
    [InlineData(801, 0, 0, 0)]
    [InlineData(801, 30, 0, 30)]
    [InlineData(801, 0, 0.25f, 200)]
    [InlineData(801, 30, 0.25f, 230)]
    [InlineData(801, 0, 1, 799)]
    [InlineData(0, 0, 0.5f, 0)]
    public void A_loss_adds_to_the_saved_gap(int score, int savedGap, float loss, int gap)
    {
        using var world = new HeadlessWorld();

        Assert.Equal(gap, EvenTable().ApplyGap(savedGap, loss, score));
    }

    /// <summary>The rivals have 1000, 999 and so on down to 2.</summary>
    private static GlobalRatingTable EvenTable()
    {
        // The 1000 members include the player, which leaves 999 rivals.
        var table = new GlobalRatingTable(
            new()
            {
                MembersCount = 1000,
                StartMinScore = 0,
                StartMaxScore = 1000,
                ScoreDistribution = Curve.Linear((0, 0), (1, 1)),
                StartReward = 0,
                RewardStep = 0,
                OutOfSessionScoreLossConfigs = [],
            }
        );
        table.GenerateScores();
        return table;
    }
}

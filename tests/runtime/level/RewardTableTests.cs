/*
 * Checks the lookup of coins by score and the tuned reward table itself.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level.Reward;

namespace Dremmick.Tests;

public sealed class RewardTableTests
{
    /// <summary>
    /// The table covers scores 0 to 2, so -5 falls back to the first row and 37 to the last.
    /// </summary>
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(1, 20)]
    [InlineData(37, 30)]
    public void A_score_earns_its_own_row_or_the_nearest(int score, int coins)
    {
        var table = new RewardConfigSO { Rewards = [new(0, 10), new(1, 20), new(2, 30)] };

        Assert.Equal(coins, new RewardProviderImpl(table).GetRewardByScore(score));
    }

    [Fact]
    public void Any_first_round_buys_an_upgrade_and_a_better_score_never_pays_less()
    {
        var coins = LevelTuning.Rewards.Rewards.Select(row => row.Reward).ToList();

        Assert.True(coins[0] >= UpgradeTuning.Upgrades.InitialLevelGrade.GradeStartPrice);
        // A list equal to its sorted self never falls; equal neighbours are allowed.
        Assert.Equal(coins.Order(), coins);
    }
}

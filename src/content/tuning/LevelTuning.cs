using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Level.Reward;

namespace Dremmick.Content;

/// <summary>The arena's size, its food, the boss, and what a round pays.</summary>
public static class LevelTuning
{
    private const int HighestPaidScore = 10_000;
    private const int CoinRounding = 5;

    // Even a round lost at once pays for the cheapest upgrade, and a runaway score does not buy them all.
    private static readonly Curve CoinsByScore = Curve.Linear(
        (0, 50),
        (100, 110),
        (300, 190),
        (1000, 380),
        (3000, 650),
        (HighestPaidScore, 1100)
    );

    public static LevelConfigSO Level { get; } =
        new()
        {
            FoodScaleRange = new MinMaxFloat(0.85f, 1.2f),

            // Two fifths of a new slime's width, and a quarter of a big one's.
            FoodScaleDependency = Curve.Linear((1.7f, 0.78f), (5, 0.55f), (15, 0.45f)),

            // The lane's gates can make up most of the gap, so the first boss may outweigh a first round.
            BossInitialLevel = 300,

            // Big players get little from the gates, so the boss must not outgrow what upgrades can earn.
            BossLevelStep = 35,
        };

    public static RewardConfigSO Rewards { get; } =
        new() { Rewards = [.. Enumerable.Range(0, HighestPaidScore + 1).Select(RewardFor)] };

    private static RewardInfo RewardFor(int score) =>
        new(score, (CoinsByScore.Evaluate(score) / CoinRounding).Rounded * CoinRounding);
}

using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The ten presets, and the order in which ordinary tries meet them.</summary>
/// <remarks>
/// A new bot's score is drawn between a floor and a ceiling, both as shares of the player's best. The part of that
/// range above 1 is the danger, and the rest is the meal.
/// </remarks>
public static class DifficultyTuning
{
    // Most bots get a low ceiling and a few the highest.
    private static readonly Curve Strengths = Curve.Linear((0, 0.1f), (0.6f, 0.45f), (1, 1));

    private static readonly Phase Feast = new(Floor: 0.2f, Ceiling: new(0.55f, 0.95f), Temper.Ignores);
    private static readonly Phase Calm = new(Floor: 0.2f, Ceiling: new(0.6f, 1.25f), Temper.Ignores);
    private static readonly Phase Lively = new(Floor: 0.35f, Ceiling: new(0.8f, 1.6f), Temper.Chases);
    private static readonly Phase Tense = new(Floor: 0.45f, Ceiling: new(0.9f, 1.8f), Temper.Chases);
    private static readonly Phase Deadly = new(Floor: 0.8f, Ceiling: new(1.4f, 2.2f), Temper.Hunts);

    // It lasts to the end of the round, so it has to strike at once if the middle is to be where it kills.
    private static readonly Phase Lethal = new(Floor: 0.9f, Ceiling: new(1.6f, 2.5f), Temper.Hunts);

    private enum Temper
    {
        Ignores,
        Chases,
        Hunts,
    }

    public static DifficultyConfigsHolderSO Presets { get; } =
        new()
        {
            DifficultyConfigs =
            [
                Preset(DifficultyConfigType.DefaultVeryEasy, bots: 8, Feast, until: 0.6f, Calm),
                Preset(DifficultyConfigType.DefaultEasy, bots: 8, Calm, until: 0.6f, Lively),
                Preset(DifficultyConfigType.Default, bots: 9, Lively, until: 0.6f, Tense),
                Preset(DifficultyConfigType.HardDeadInTheBeginning, bots: 10, Deadly, until: 0.35f, Lively),
                Preset(DifficultyConfigType.HardDeadInTheMiddle, bots: 7, Calm, until: 0.3f, Lethal),
                Preset(DifficultyConfigType.HardDeadInTheEnd, bots: 10, Calm, until: 0.65f, Deadly),
                // Whatever the player has just paid for should feel worth it.
                Preset(DifficultyConfigType.AfterUpgrade, bots: 9, Calm, until: 0.5f, Lively),
                Preset(DifficultyConfigType.WithBoosters, bots: 10, Feast, until: 0.5f, Lively),
                Preset(DifficultyConfigType.AfterPurchase, bots: 10, Feast, until: 0.7f, Calm),
                Preset(DifficultyConfigType.AfterRevive, bots: 9, Feast, until: 0.8f, Calm),
            ],
        };

    /// <summary>A hard round is always followed by an easier one.</summary>
    /// <remarks>Its length shares no factor with 3, or a streak of upgrades would keep skipping the same entries.</remarks>
    public static DifficultyToLevelConfigSO Rotation { get; } =
        new()
        {
            LevelDifficulties =
            [
                DifficultyConfigType.DefaultVeryEasy,
                DifficultyConfigType.DefaultEasy,
                DifficultyConfigType.Default,
                DifficultyConfigType.HardDeadInTheEnd,
                DifficultyConfigType.DefaultEasy,
                DifficultyConfigType.Default,
                DifficultyConfigType.HardDeadInTheMiddle,
                DifficultyConfigType.DefaultEasy,
                DifficultyConfigType.Default,
                DifficultyConfigType.HardDeadInTheBeginning,
            ],
        };

    private static DifficultyConfigSO Preset(
        DifficultyConfigType type,
        int bots,
        Phase early,
        float until,
        Phase late
    ) =>
        new()
        {
            DifficultyConfigType = type,
            EnemiesSpawnLevelDistribution = Strengths,
            EnemiesCountByPlayerLevel = Curve.Linear((0, bots), (200, bots + 1), (1000, bots + 2)),
            LateGameThreshold = until,
            EnemySpawnMinimalLevelMultiplierDefault = early.Floor,
            EnemySpawnMinimalLevelMultiplierLateGame = late.Floor,
            EnemySpawnLevelMultiplierDefault = early.Ceiling,
            EnemySpawnLevelMultiplierLateGame = late.Ceiling,
            AreEnemiesAggressiveInEarlyGame = early.Temper != Temper.Ignores,
            AreEnemiesAggressiveInLateGame = late.Temper != Temper.Ignores,
            AreEnemiesHuntPlayerWithHighestPriorityInEarlyGame = early.Temper == Temper.Hunts,
            AreEnemiesHuntPlayerWithHighestPriorityInLateGame = late.Temper == Temper.Hunts,
        };

    /// <summary>The bots of one stretch of a round.</summary>
    private sealed record Phase(float Floor, MinMaxFloat Ceiling, Temper Temper);
}

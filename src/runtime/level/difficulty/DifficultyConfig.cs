using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>A preset for the bots: how many there are, how strong, and how they treat the player.</summary>
/// <remarks>The multipliers apply to the player's highest score.</remarks>
public interface DifficultyConfig
{
    DifficultyConfigType DifficultyConfigType { get; }

    /// <summary>A bot's strength from 0 to 1, by its place from 0 to 1 among the bots.</summary>
    Curve EnemiesSpawnLevelDistribution { get; }

    Curve EnemiesCountByPlayerLevel { get; }

    /// <summary>The elapsed share of the round after which the late values apply.</summary>
    float LateGameThreshold { get; }

    float EnemySpawnMinimalLevelMultiplierDefault { get; }
    float EnemySpawnMinimalLevelMultiplierLateGame { get; }

    /// <summary>The most that a new bot may score, from the weakest strength to the greatest.</summary>
    MinMaxFloat EnemySpawnLevelMultiplierDefault { get; }

    MinMaxFloat EnemySpawnLevelMultiplierLateGame { get; }
    bool AreEnemiesAggressiveInLateGame { get; }
    bool AreEnemiesAggressiveInEarlyGame { get; }
    bool AreEnemiesHuntPlayerWithHighestPriorityInLateGame { get; }
    bool AreEnemiesHuntPlayerWithHighestPriorityInEarlyGame { get; }
}

public sealed record DifficultyConfigSO : DifficultyConfig
{
    public required DifficultyConfigType DifficultyConfigType { get; init; }
    public required Curve EnemiesSpawnLevelDistribution { get; init; }
    public required Curve EnemiesCountByPlayerLevel { get; init; }
    public required float LateGameThreshold { get; init; }
    public required float EnemySpawnMinimalLevelMultiplierDefault { get; init; }
    public required float EnemySpawnMinimalLevelMultiplierLateGame { get; init; }
    public required MinMaxFloat EnemySpawnLevelMultiplierDefault { get; init; }
    public required MinMaxFloat EnemySpawnLevelMultiplierLateGame { get; init; }
    public bool AreEnemiesAggressiveInLateGame { get; init; }
    public bool AreEnemiesAggressiveInEarlyGame { get; init; }
    public bool AreEnemiesHuntPlayerWithHighestPriorityInLateGame { get; init; }
    public bool AreEnemiesHuntPlayerWithHighestPriorityInEarlyGame { get; init; }
}

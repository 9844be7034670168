using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The presets that the tries take in turn, when nothing that the player did calls for another.</summary>
public interface DifficultyToLevelConfig
{
    IReadOnlyList<DifficultyConfigType> LevelDifficulties { get; }
}

public sealed class DifficultyToLevelConfigSO : DifficultyToLevelConfig
{
    public required IReadOnlyList<DifficultyConfigType> LevelDifficulties { get; init; }
}

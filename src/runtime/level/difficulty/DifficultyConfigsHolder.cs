/*
 * Supplies the presets that DifficultyControllerImpl indexes by type as it is constructed, so two
 * entries with one type make that construction throw.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>One preset for every <see cref="DifficultyConfigType"/>.</summary>
public interface DifficultyConfigsHolder
{
    IReadOnlyList<DifficultyConfig> DifficultyConfigs { get; }
}

public sealed class DifficultyConfigsHolderSO : DifficultyConfigsHolder
{
    public required IReadOnlyList<DifficultyConfig> DifficultyConfigs { get; init; }
}

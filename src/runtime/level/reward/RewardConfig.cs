namespace Quorrel.Games.Zintar.Runtime.Level.Reward;

/// <summary>One row of the reward table: the coins that a score earns.</summary>
public sealed record RewardInfo(int Level, int Reward);

/// <summary>The reward table. A row's index is the score that it pays for, and there is at least one row.</summary>
public interface RewardConfig
{
    IReadOnlyList<RewardInfo> Rewards { get; }
}

public sealed class RewardConfigSO : RewardConfig
{
    public required IReadOnlyList<RewardInfo> Rewards { get; init; }
}

namespace Quorrel.Games.Zintar.Runtime.Level.Reward;

/// <summary>Looks up the coins for a round's score. A score off the table earns what its nearest row does.</summary>
public interface RewardProvider
{
    int GetRewardByScore(int score);
}

public sealed class RewardProviderImpl(RewardConfig config) : RewardProvider
{
    public int GetRewardByScore(int score) => config.Rewards[Math.Clamp(score, 0, config.Rewards.Count - 1)].Reward;
}

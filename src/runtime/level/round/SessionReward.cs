namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The gems collected in this round, which the reward pays out.</summary>
public interface SessionReward
{
    int GemsGained { get; }

    void AddRewardedGem(int count);

    void Reset();
}

public sealed class SessionRewardImpl : SessionReward
{
    public int GemsGained { get; private set; }

    public void AddRewardedGem(int count) => GemsGained += count;

    public void Reset() => GemsGained = 0;
}

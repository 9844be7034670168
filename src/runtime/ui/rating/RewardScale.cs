namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The next goal: the index to reach, its coins, and whether the player is there.</summary>
public readonly record struct RewardInfo(int RankGoal, int Reward, bool CanCollect)
{
    public static RewardInfo None => new(-1, -1, false);

    public override string ToString() => $"RewardInfo: RankGoal={RankGoal}, Reward={Reward}, CanCollect={CanCollect}";
}

/// <summary>The ten place goals. They pay one at a time and in order, however many the player has passed.</summary>
public sealed class RewardScale(GlobalRatingConfig config)
{
    public const int NoneCollected = int.MaxValue;

    private static readonly int[] Goals = [899, 799, 699, 599, 499, 399, 299, 199, 99, 0];

    public RewardInfo GetActualReward(int playerIndex, int lastCollected)
    {
        var step = Array.FindIndex(Goals, goal => goal < lastCollected);
        return step < 0
            ? RewardInfo.None
            : new RewardInfo(Goals[step], config.StartReward + step * config.RewardStep, playerIndex <= Goals[step]);
    }
}

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>What the leaderboard keeps between launches.</summary>
public sealed class GlobalRatingSaveData : SaveData
{
    public int SummaryPlayerScore { get; set; }

    /// <summary>The index that the last collected goal asked for.</summary>
    public int LastRewardGainedId { get; set; } = RewardScale.NoneCollected;

    /// <summary>What all absences so far have added to every rival's score.</summary>
    public int SummaryScoreGap { get; set; }
}

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The rivals' scores, the goals' rewards and what staying away costs.</summary>
public sealed class GlobalRatingConfig
{
    /// <summary>With the player. The goals and the time-away loss count on a thousand.</summary>
    public required int MembersCount { get; init; }

    public required int StartMinScore { get; init; }
    public required int StartMaxScore { get; init; }

    /// <summary>The share of the score range, rising from the last rival at 0 to the best at 1.</summary>
    public required Curve ScoreDistribution { get; init; }

    public required int StartReward { get; init; }
    public required int RewardStep { get; init; }

    /// <summary>From the longest absence to the shortest.</summary>
    public required IReadOnlyList<OutOfSessionScoreLossConfig> OutOfSessionScoreLossConfigs { get; init; }

    public float GetOutOfSessionGap(float secondsAway) =>
        OutOfSessionScoreLossConfigs.FirstOrDefault(loss => loss.OutOfSessionTimeSec <= secondsAway).ScoreLossInPercent;
}

/// <summary>What an absence of at least so many seconds costs.</summary>
/// <param name="ScoreLossInPercent">The share of the way to the last place, from 0 to 1.</param>
public readonly record struct OutOfSessionScoreLossConfig(int OutOfSessionTimeSec, float ScoreLossInPercent);

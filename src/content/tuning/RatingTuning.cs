/*
 * Holds the fixed settings of a board of 1000 members, built once as a single object and read
 * through Config.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The leaderboard: a first goal within a few rounds, and a first place that takes hundreds.</summary>
public static class RatingTuning
{
    /// <summary>
    /// Absences are counted in seconds, so 3 * Day comes to 259,200.
    /// </summary>
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>
    /// The curve stays low and then shoots up: it has reached 0.033 at 0.5 and 0.3 at 0.9, which
    /// leaves 0.7 of the climb to the last tenth. The losses run from the longest absence to the
    /// shortest, and shrink with it.
    /// </summary>
    public static GlobalRatingConfig Config { get; } =
        new()
        {
            MembersCount = 1000,
            StartMinScore = 12,
            StartMaxScore = 487_316,
            ScoreDistribution = Curve.Linear(
                (0, 0),
                (0.1f, 0.0012f),
                (0.2f, 0.0041f),
                (0.3f, 0.0093f),
                (0.4f, 0.018f),
                (0.5f, 0.033f),
                (0.6f, 0.058f),
                (0.7f, 0.1f),
                (0.8f, 0.17f),
                (0.9f, 0.3f),
                (0.97f, 0.53f),
                (0.995f, 0.79f),
                (0.999f, 0.93f),
                (1, 1)
            ),
            StartReward = 300,
            RewardStep = 450,
            OutOfSessionScoreLossConfigs =
            [
                new(7 * Day, 0.15f),
                new(3 * Day, 0.1f),
                new(Day, 0.05f),
                new(6 * Hour, 0.02f),
            ],
        };
}

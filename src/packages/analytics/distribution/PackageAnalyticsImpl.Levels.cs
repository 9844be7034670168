/*
 * Sends the events of a level's course through DistributeAnalytics, which hands them to the sinks.
 * Finishing is the one case here that can send two events: the plain one, then a numbered one if
 * the level is a milestone.
 */
using static Lumbrik.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Lumbrik.Packages.Analytics.Core;

public sealed partial class PackageAnalyticsImpl
{
    /// <summary>
    /// Matched by equality, so a level between two entries, or above 300, brings no extra event.
    /// </summary>
    private static readonly int[] LevelMilestones = [5, 10, 20, 30, 40, 50, 75, 100, 150, 200, 300];

    public void LevelFinished(int level, int resultStars, string result, int ratingPosition)
    {
        PackageAnalyticsParameter[] parameters =
        [
            Of("level", level),
            Of("resultStars", resultStars),
            Of("result", result),
            Of("ratingPosition", ratingPosition),
        ];
        DistributeAnalytics(EventNames.LevelFinished, parameters);
        // Both events carry the same parameters. Level 50 sends "Level Finished" and then "Level
        // Achieved 50"; level 60 sends the first alone.
        if (LevelMilestones.Contains(level))
            DistributeAnalytics(Milestone(EventNames.LevelAchieved, level), parameters);
    }

    public void LevelStarted(int level) => DistributeAnalytics(EventNames.LevelStarted, Of("level", level));

    public void LevelFailed(int level, string failType, int score) =>
        DistributeAnalytics(EventNames.LevelFailed, Of("level", level), Of("failType", failType), Of("score", score));

    public void LevelRestarted(int level) => DistributeAnalytics(EventNames.LevelRestarted, Of("level", level));

    public void LevelPaused(int level) => DistributeAnalytics(EventNames.LevelPaused, Of("level", level));
}

/*
 * Sends the ad events through DistributeAnalytics, with the level, score or error details where
 * there are any. Four of them, shown and about to be displayed for both full-screen formats, go
 * through DistributeAndCount instead. That raises a count kept in the preferences, so it carries
 * on across sessions, and sends an extra event when the count reaches a milestone.
 */
using static Lumbrik.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Lumbrik.Packages.Analytics.Core;

public sealed partial class PackageAnalyticsImpl
{
    /// <summary>
    /// Matched exactly, not as thresholds: the seventh interstitial sends a milestone, the eighth
    /// does not.
    /// </summary>
    private static readonly int[] InterstitialMilestones = [1, 5, 7, 10, 15, 20, 25, 30, 50, 75];
    /// <summary>
    /// Shared by three events, each with its own count, so a change here affects all three.
    /// </summary>
    private static readonly int[] EarlyMilestones = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30];

    public void RewardedLevelSkipClicked(int level) =>
        DistributeAnalytics(EventNames.RewardedLevelSkipClicked, Of("level", level));

    public void RewardedLevelSkipped(int level) =>
        DistributeAnalytics(EventNames.RewardedLevelSkipped, Of("level", level));

    public void RewardedRestartClicked(int level) =>
        DistributeAnalytics(EventNames.RewardedRestartClicked, Of("level", level));

    public void RewardedLevelRestarted(int level) =>
        DistributeAnalytics(EventNames.RewardedLevelRestarted, Of("level", level));

    public void IncreaseRewardClicked(int level, int score) =>
        DistributeAnalytics(EventNames.IncreaseRewardClicked, Of("level", level), Of("score", score));

    public void RewardIncreased(int level, int score) =>
        DistributeAnalytics(EventNames.RewardIncreased, Of("level", level), Of("score", score));

    /// <summary>
    /// The database method is passed, not called, so that DistributeAndCount decides when to count.
    /// </summary>
    public void InterstitialShown() =>
        DistributeAndCount(EventNames.InterstitialShown, database.OnInterstitialShown, InterstitialMilestones);

    public void RewardedShown() =>
        DistributeAndCount(EventNames.RewardedShown, database.OnRewardedShown, EarlyMilestones);

    public void BannerClicked() => DistributeAnalytics(EventNames.BannerClicked);

    public void InterstitialClicked() => DistributeAnalytics(EventNames.InterstitialClicked);

    public void RewardedClicked() => DistributeAnalytics(EventNames.RewardedClicked);

    public void InterstitialAdToBeDisplayed() =>
        DistributeAndCount(EventNames.InterstitialAdToBeDisplayed, database.OnInterToBeDisplayed, EarlyMilestones);

    public void InterstitialAdDisplayed() => DistributeAnalytics(EventNames.InterstitialAdDisplayed);

    public void InterstitialAdDisplayFailed(IReadOnlyDictionary<string, object?> parameters) =>
        DistributeAnalytics(EventNames.InterstitialAdDisplayFailed, parameters);

    public void RewardedAdToBeDisplayed() =>
        DistributeAndCount(EventNames.RewardedAdToBeDisplayed, database.OnRewardedToBeDisplayed, EarlyMilestones);

    public void RewardedAdDisplayed() => DistributeAnalytics(EventNames.RewardedAdDisplayed);

    public void RewardedAdDisplayFailed(IReadOnlyDictionary<string, object?> parameters) =>
        DistributeAnalytics(EventNames.RewardedAdDisplayFailed, parameters);

    /// <summary>
    /// The plain event goes out every time and ahead of its milestone. With 4 stored, the count
    /// becomes 5 and both are sent; with 5 stored it becomes 6, which is in neither list, and the
    /// plain event goes alone.
    /// </summary>
    private void DistributeAndCount(string eventName, Func<int> countOneMore, int[] milestones)
    {
        DistributeAnalytics(eventName);
        // Must run once per event, since the call itself writes the new total.
        var count = countOneMore();
        if (milestones.Contains(count))
            DistributeAnalytics(Milestone(eventName, count));
    }
}

/*
 * Declares the ad events, from rewarded skips and restarts to banners and interstitials. Each
 * method has a constant of the same name in EventNames, so a new event needs an entry in both.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>What happens around ads.</summary>
public interface AdsAnalytics
{
    void RewardedLevelSkipClicked(int level);
    void RewardedLevelSkipped(int level);
    void RewardedRestartClicked(int level);
    void RewardedLevelRestarted(int level);
    void IncreaseRewardClicked(int level, int score);
    void RewardIncreased(int level, int score);
    void InterstitialShown();
    void RewardedShown();
    void BannerClicked();
    void InterstitialClicked();
    void RewardedClicked();
    void InterstitialAdToBeDisplayed();
    void InterstitialAdDisplayed();
    /// <summary>
    /// The map must not be null, unlike the one in LogEvent, though its values may be.
    /// </summary>
    void InterstitialAdDisplayFailed(IReadOnlyDictionary<string, object?> parameters);
    void RewardedAdToBeDisplayed();
    void RewardedAdDisplayed();
    void RewardedAdDisplayFailed(IReadOnlyDictionary<string, object?> parameters);
}

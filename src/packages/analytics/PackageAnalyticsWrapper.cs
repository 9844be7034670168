/*
 * Hands calls on, with their arguments unchanged, to the PackageAnalytics it was built with, and
 * keeps no other state. An override that still wants the standard event has to call its base
 * method; leaving that out stops the event there. The class is itself a PackageAnalytics, so it
 * can be given to code that takes one, or to the ads plugin as its AdsAnalytics, and can wrap
 * another wrapper. What the inner package calls on itself does not return through these overrides,
 * so overriding LogEvent does not catch the named events.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>Forwards everything to the package, so that a game can derive from it and add events of its own.</summary>
public class PackageAnalyticsWrapper(PackageAnalytics package) : PackageAnalytics
{
    /// <summary>
    /// The click and the skip that follows are separate events. Neither call triggers the other, so
    /// the caller reports both.
    /// </summary>
    public virtual void RewardedLevelSkipClicked(int level) => package.RewardedLevelSkipClicked(level);

    public virtual void RewardedLevelSkipped(int level) => package.RewardedLevelSkipped(level);

    public virtual void RewardedRestartClicked(int level) => package.RewardedRestartClicked(level);

    public virtual void RewardedLevelRestarted(int level) => package.RewardedLevelRestarted(level);

    public virtual void IncreaseRewardClicked(int level, int score) => package.IncreaseRewardClicked(level, score);

    public virtual void RewardIncreased(int level, int score) => package.RewardIncreased(level, score);

    /// <summary>
    /// More than a plain event: over PackageAnalyticsImpl it also raises a stored lifetime count
    /// and may send a milestone. Call base exactly once in an override, or that count goes wrong.
    /// </summary>
    public virtual void InterstitialShown() => package.InterstitialShown();

    /// <summary>
    /// Counted like InterstitialShown, but with its own count and its own list of milestones.
    /// </summary>
    public virtual void RewardedShown() => package.RewardedShown();

    public virtual void BannerClicked() => package.BannerClicked();

    public virtual void InterstitialClicked() => package.InterstitialClicked();

    public virtual void RewardedClicked() => package.RewardedClicked();

    /// <summary>
    /// The ads plugin calls this after accepting a request and before asking the service to show
    /// the ad, so it also covers ads that then fail to display. It is counted too.
    /// </summary>
    public virtual void InterstitialAdToBeDisplayed() => package.InterstitialAdToBeDisplayed();

    /// <summary>
    /// Comes from the service's Displayed report, just before the plugin pauses the game.
    /// </summary>
    public virtual void InterstitialAdDisplayed() => package.InterstitialAdDisplayed();

    /// <summary>
    /// The plugin fills the parameters from the error, after the caller has been told false and
    /// before the next load. This method needs a dictionary, unlike LogEvent, which takes null.
    /// </summary>
    public virtual void InterstitialAdDisplayFailed(IReadOnlyDictionary<string, object?> parameters) =>
        package.InterstitialAdDisplayFailed(parameters);

    public virtual void RewardedAdToBeDisplayed() => package.RewardedAdToBeDisplayed();

    /// <summary>
    /// Says that the ad appeared, not that the reward was earned; that is known later and goes to
    /// the callback of the show request.
    /// </summary>
    public virtual void RewardedAdDisplayed() => package.RewardedAdDisplayed();

    public virtual void RewardedAdDisplayFailed(IReadOnlyDictionary<string, object?> parameters) =>
        package.RewardedAdDisplayFailed(parameters);

    /// <summary>
    /// Null means an event without parameters and is passed on as null, not replaced here. An
    /// override that reads the parameters has to allow for it.
    /// </summary>
    public virtual void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        package.LogEvent(eventName, parameters);

    public virtual void PurchaseScreenShown(string source) => package.PurchaseScreenShown(source);

    public virtual void PurchaseScreenClosed() => package.PurchaseScreenClosed();

    /// <summary>
    /// The click and its outcome are reported apart: completed, cancelled and failed each have a
    /// method, and of these the failure alone carries a reason.
    /// </summary>
    public virtual void PurchaseClicked(string product) => package.PurchaseClicked(product);

    public virtual void PurchaseCompleted(string product) => package.PurchaseCompleted(product);

    public virtual void PurchaseCancelled(string product) => package.PurchaseCancelled(product);

    public virtual void PurchaseFailed(string product, string reason) => package.PurchaseFailed(product, reason);

    public virtual void RestorePurchasesClicked() => package.RestorePurchasesClicked();

    public virtual void PurchasesRestored(int amount) => package.PurchasesRestored(amount);

    public virtual void OfferShown(string product) => package.OfferShown(product);

    public virtual void OfferDeclined(string product) => package.OfferDeclined(product);

    /// <summary>
    /// Three of the four arguments are integers, so swapping two of them still compiles; keep the
    /// order level, stars, result, position.
    /// </summary>
    public virtual void LevelFinished(int level, int resultStars, string result, int ratingPosition) =>
        package.LevelFinished(level, resultStars, result, ratingPosition);

    public virtual void LevelStarted(int level) => package.LevelStarted(level);

    public virtual void LevelFailed(int level, string failType, int score) =>
        package.LevelFailed(level, failType, score);

    public virtual void LevelRestarted(int level) => package.LevelRestarted(level);

    public virtual void LevelPaused(int level) => package.LevelPaused(level);

    public virtual void FirstLaunch() => package.FirstLaunch();

    /// <summary>
    /// The value is free text chosen by the caller; no on or off is mapped here.
    /// </summary>
    public virtual void SoundChanged(string value) => package.SoundChanged(value);

    public virtual void VibrationChanged(string value) => package.VibrationChanged(value);

    public virtual void SettingsClicked() => package.SettingsClicked();

    public virtual void RateUsShown(int level, int score) => package.RateUsShown(level, score);

    public virtual void RateUsNo(int level) => package.RateUsNo(level);

    public virtual void RateUsYes(int level) => package.RateUsYes(level);

    public virtual void ConsentWindowShown() => package.ConsentWindowShown();

    public virtual void ConsentReceived() => package.ConsentReceived();

    public virtual void ConsentMoreInformation() => package.ConsentMoreInformation();

    public virtual void ShopClicked() => package.ShopClicked();

    public virtual void ShopOpened(int level, int score) => package.ShopOpened(level, score);

    public virtual void ShopClosed(int score) => package.ShopClosed(score);

    public virtual void UnlockRandomClicked() => package.UnlockRandomClicked();

    public virtual void GetMoreCrystalsClicked() => package.GetMoreCrystalsClicked();

    public virtual void MoreCrystalsReceived(int amount) => package.MoreCrystalsReceived(amount);

    public virtual void ChestRoomShown(int level) => package.ChestRoomShown(level);

    public virtual void GetMoreKeysClicked() => package.GetMoreKeysClicked();

    public virtual void SingleRewardedChestClicked() => package.SingleRewardedChestClicked();

    public virtual void GetMoreKeysReceived() => package.GetMoreKeysReceived();

    public virtual void NewItemApplied(int level, string item) => package.NewItemApplied(level, item);

    public virtual void ChestBoxShown(int level) => package.ChestBoxShown(level);

    public virtual void ChestBoxOpened(int level, string item) => package.ChestBoxOpened(level, item);

    public virtual void DailyBonusShown(int day) => package.DailyBonusShown(day);

    /// <summary>
    /// The amount comes first and the item second, whereas NewItemApplied and ChestBoxOpened start
    /// with the level.
    /// </summary>
    public virtual void DailyBonusRewardReceived(int amount, string item) =>
        package.DailyBonusRewardReceived(amount, item);

    /// <summary>
    /// The monthly bonus has its own methods, so overriding DailyBonusShown leaves it unaffected.
    /// </summary>
    public virtual void DailyBonusMonthShown(int day) => package.DailyBonusMonthShown(day);

    public virtual void DailyBonusMonthRewardReceived(int amount, string item) =>
        package.DailyBonusMonthRewardReceived(amount, item);

    public virtual void DailyBonusMonthNextDayRewardClicked() => package.DailyBonusMonthNextDayRewardClicked();

    public virtual void DailyMissionsShown(int level, int day) => package.DailyMissionsShown(level, day);

    public virtual void DailyMissionsClaimClicked(string mission) => package.DailyMissionsClaimClicked(mission);

    public virtual void DailyMissionsSkipClicked(string mission) => package.DailyMissionsSkipClicked(mission);

    public virtual void DailyMissionsReset() => package.DailyMissionsReset();

    public virtual void NativeShopOpened(int level) => package.NativeShopOpened(level);

    public virtual void NativeChestRoomOpened(int level) => package.NativeChestRoomOpened(level);

    /// <summary>
    /// Item and type are both strings around the price, so exchanging them goes unnoticed by the
    /// compiler.
    /// </summary>
    public virtual void UnlockClicked(string item, int price, string type) => package.UnlockClicked(item, price, type);

    public virtual void GetExclusiveItemClicked(int step, string item) => package.GetExclusiveItemClicked(step, item);

    public virtual void RewardedChestBoxClicked(int level) => package.RewardedChestBoxClicked(level);

    public virtual void BonusLevelStarted(int level) => package.BonusLevelStarted(level);

    public virtual void NativeShopPopUpShown(int level) => package.NativeShopPopUpShown(level);

    public virtual void BundlesScreenShown(string cartType) => package.BundlesScreenShown(cartType);

    public virtual void BundlesScreenBuyButtonClicked(string product, string cartType) =>
        package.BundlesScreenBuyButtonClicked(product, cartType);

    /// <summary>
    /// For a sink that is not ready yet the package holds the call back, and waiting properties are
    /// ordered ahead of waiting events.
    /// </summary>
    public virtual void SetUserProperty(string key, string value) => package.SetUserProperty(key, value);

    /// <summary>
    /// Waiting calls of this kind sort before ordinary properties, as OnceUserProperty is 0 and
    /// UserProperty is 1.
    /// </summary>
    public virtual void SetOnceUserProperty(string key, string value) => package.SetOnceUserProperty(key, value);
}

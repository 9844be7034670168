/*
 * Declares the events of shops, chests, bonuses, missions and bundles, which PackageAnalyticsImpl
 * turns into named events with parameters. The calls return nothing and report no failure, so a
 * caller cannot tell whether an event was delivered or is still waiting for a sink.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>What happens in shops, chests, bonuses and missions.</summary>
public interface ScreenEvents
{
    void ShopClicked();
    void ShopOpened(int level, int score);
    void ShopClosed(int score);
    void UnlockRandomClicked();
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void ChestRoomShown(int level);
    void GetMoreKeysClicked();
    void SingleRewardedChestClicked();
    void GetMoreKeysReceived();
    void NewItemApplied(int level, string item);
    void ChestBoxShown(int level);
    void ChestBoxOpened(int level, string item);
    void DailyBonusShown(int day);
    /// <summary>
    /// The overload of PackageAnalyticsImpl that takes an amount alone is not declared here, so a
    /// caller holding this interface must supply an item.
    /// </summary>
    void DailyBonusRewardReceived(int amount, string item);
    void DailyBonusMonthShown(int day);
    void DailyBonusMonthRewardReceived(int amount, string item);
    void DailyBonusMonthNextDayRewardClicked();
    void DailyMissionsShown(int level, int day);
    void DailyMissionsClaimClicked(string mission);
    void DailyMissionsSkipClicked(string mission);
    void DailyMissionsReset();
    /// <summary>
    /// The level is required through this interface; the overload without one exists on
    /// PackageAnalyticsImpl only.
    /// </summary>
    void NativeShopOpened(int level);
    void NativeChestRoomOpened(int level);
    void UnlockClicked(string item, int price, string type);
    void GetExclusiveItemClicked(int step, string item);
    void RewardedChestBoxClicked(int level);
    void BonusLevelStarted(int level);
    void NativeShopPopUpShown(int level);
    void BundlesScreenShown(string cartType);
    void BundlesScreenBuyButtonClicked(string product, string cartType);
}

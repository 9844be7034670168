/*
 * Sends the events of shops, chests, bonuses, missions and bundles. Each method wraps its
 * arguments with Of under a fixed key and passes them to DistributeAnalytics, which first retries
 * the calls still waiting and then serves the sinks. No method checks its arguments or remembers
 * an earlier call, so calling twice sends two events. The keys are part of what the sinks receive:
 * renaming one here changes the reported data, while renaming a C# argument does not.
 */
using static Lumbrik.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Lumbrik.Packages.Analytics.Core;

public sealed partial class PackageAnalyticsImpl
{
    public void ShopClicked() => DistributeAnalytics(EventNames.ShopClicked);

    /// <summary>
    /// Of takes an object, so numbers reach the sinks as integers and not as text. Opening reports
    /// level and score, while closing reports the score alone.
    /// </summary>
    public void ShopOpened(int level, int score) =>
        DistributeAnalytics(EventNames.ShopOpened, Of("level", level), Of("score", score));

    public void ShopClosed(int score) => DistributeAnalytics(EventNames.ShopClosed, Of("score", score));

    public void UnlockRandomClicked() => DistributeAnalytics(EventNames.UnlockRandomClicked);

    public void GetMoreCrystalsClicked() => DistributeAnalytics(EventNames.GetMoreCrystalsClicked);

    public void MoreCrystalsReceived(int amount) =>
        DistributeAnalytics(EventNames.MoreCrystalsReceived, Of("amount", amount));

    public void ChestRoomShown(int level) => DistributeAnalytics(EventNames.ChestRoomShown, Of("level", level));

    public void GetMoreKeysClicked() => DistributeAnalytics(EventNames.GetMoreKeysClicked);

    public void SingleRewardedChestClicked() => DistributeAnalytics(EventNames.SingleRewardedChestClicked);

    public void GetMoreKeysReceived() => DistributeAnalytics(EventNames.GetMoreKeysReceived);

    public void NewItemApplied(int level, string item) =>
        DistributeAnalytics(EventNames.NewItemApplied, Of("level", level), Of("item", item));

    public void ChestBoxShown(int level) => DistributeAnalytics(EventNames.ChestBoxShown, Of("level", level));

    public void ChestBoxOpened(int level, string item) =>
        DistributeAnalytics(EventNames.ChestBoxOpened, Of("level", level), Of("item", item));

    public void DailyBonusShown(int day) => DistributeAnalytics(EventNames.DailyBonusShown, Of("day", day));

    /// <summary>
    /// Shares its event name with the overload below. A reward without an item leaves the "item"
    /// key out altogether, instead of sending it with a null value.
    /// </summary>
    public void DailyBonusRewardReceived(int amount) =>
        DistributeAnalytics(EventNames.DailyBonusRewardReceived, Of("amount", amount));

    /// <summary>
    /// For an amount of 50 and an item "hat" the map holds both keys; the shorter overload would
    /// send "amount" alone under the same name. A null item is still sent as a key with a null
    /// value.
    /// </summary>
    public void DailyBonusRewardReceived(int amount, string item) =>
        DistributeAnalytics(EventNames.DailyBonusRewardReceived, Of("amount", amount), Of("item", item));

    public void DailyBonusMonthShown(int day) => DistributeAnalytics(EventNames.DailyBonusMonthShown, Of("day", day));

    public void DailyBonusMonthRewardReceived(int amount, string item) =>
        DistributeAnalytics(EventNames.DailyBonusMonthRewardReceived, Of("amount", amount), Of("item", item));

    public void DailyBonusMonthNextDayRewardClicked() =>
        DistributeAnalytics(EventNames.DailyBonusMonthNextDayRewardClicked);

    public void DailyMissionsShown(int level, int day) =>
        DistributeAnalytics(EventNames.DailyMissionsShown, Of("level", level), Of("day", day));

    public void DailyMissionsClaimClicked(string mission) =>
        DistributeAnalytics(EventNames.DailyMissionsClaimClicked, Of("mission", mission));

    public void DailyMissionsSkipClicked(string mission) =>
        DistributeAnalytics(EventNames.DailyMissionsSkipClicked, Of("mission", mission));

    public void DailyMissionsReset() => DistributeAnalytics(EventNames.DailyMissionsReset);

    /// <summary>
    /// Sends the same event name as the overload with a level, but with an empty map, so a reader
    /// of the event has to allow for a missing "level".
    /// </summary>
    public void NativeShopOpened() => DistributeAnalytics(EventNames.NativeShopOpened);

    public void NativeShopOpened(int level) => DistributeAnalytics(EventNames.NativeShopOpened, Of("level", level));

    public void NativeChestRoomOpened(int level) =>
        DistributeAnalytics(EventNames.NativeShopOpened, Of("level", level));

    /// <summary>
    /// The three values go out under separate keys, so price stays a number that can be summed and
    /// is not folded into the event name.
    /// </summary>
    public void UnlockClicked(string item, int price, string type) =>
        DistributeAnalytics(EventNames.UnlockClicked, Of("item", item), Of("price", price), Of("type", type));

    public void GetExclusiveItemClicked(int step, string item) =>
        DistributeAnalytics(EventNames.GetExclusiveItemClicked, Of("step", step), Of("item", item));

    public void RewardedChestBoxClicked(int level) =>
        DistributeAnalytics(EventNames.RewardedChestBoxClicked, Of("level", level));

    public void BonusLevelStarted(int level) => DistributeAnalytics(EventNames.BonusLevelStarted, Of("level", level));

    public void NativeShopPopUpShown(int level) =>
        DistributeAnalytics(EventNames.NativeShopPopUpShown, Of("level", level));

    public void BundlesScreenShown(string cartType) =>
        DistributeAnalytics(EventNames.BundlesScreenShown, Of("cartType", cartType));

    /// <summary>
    /// Uses the same "cartType" key as the screen's shown event, so that purchases can be set
    /// against views of the same cart type.
    /// </summary>
    public void BundlesScreenBuyButtonClicked(string product, string cartType) =>
        DistributeAnalytics(EventNames.BundlesScreenBuyButtonClicked, Of("product", product), Of("cartType", cartType));
}

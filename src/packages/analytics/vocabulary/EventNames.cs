/*
 * Holds the text of the event names in one place, grouped by the interface whose methods report
 * them. The methods of PackageAnalyticsImpl pass these constants to DistributeAnalytics, and the
 * sinks receive the text, not the C# identifier. Renaming an identifier therefore changes nothing
 * outside the program, while editing a value starts a new event in the reports and ends the old
 * one. The constants are compiled into the code that uses them, so assemblies that refer to them
 * must be rebuilt after a change.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>The names under which the services know our events.</summary>
public static class EventNames
{
    /// <summary>
    /// The click and the skip itself are separate events, so the difference between their counts
    /// shows how often a click did not lead to a skip. The restart and reward pairs below work the
    /// same way.
    /// </summary>
    public const string RewardedLevelSkipClicked = "Rewarded Level Skip Clicked";
    public const string RewardedLevelSkipped = "Rewarded Level Skipped";
    public const string RewardedRestartClicked = "Rewarded Restart Clicked";
    public const string RewardedLevelRestarted = "Rewarded Level Restarted";
    public const string IncreaseRewardClicked = "Increase Reward Clicked";
    public const string RewardIncreased = "Reward Increased";
    /// <summary>
    /// Distinct from "Inter Ad Displayed" below: the two names are counted apart and cannot stand
    /// in for each other.
    /// </summary>
    public const string InterstitialShown = "Interstitial Shown";
    public const string RewardedShown = "Rewarded Shown";
    public const string BannerClicked = "Banner Clicked";
    public const string InterstitialClicked = "Interstitial Clicked";
    public const string RewardedClicked = "Rewarded Clicked";
    /// <summary>
    /// The text shortens the word to "Inter" in this and the next two names, so it cannot be
    /// derived from the identifier.
    /// </summary>
    public const string InterstitialAdToBeDisplayed = "Inter Ad To Be Displayed";
    public const string InterstitialAdDisplayed = "Inter Ad Displayed";
    public const string InterstitialAdDisplayFailed = "Inter Ad Display Failed";
    public const string RewardedAdToBeDisplayed = "Rewarded Ad To Be Displayed";
    public const string RewardedAdDisplayed = "Rewarded Ad Displayed";
    public const string RewardedAdDisplayFailed = "Rewarded Ad Display Failed";

    public const string PurchaseScreenShown = "Purchase Screen Shown";
    public const string PurchaseScreenClosed = "Purchase Screen Closed";
    public const string PurchaseClicked = "Purchase Clicked";
    /// <summary>
    /// Completed, Cancelled and Failed are the three outcomes that can follow "Purchase Clicked",
    /// each with its own name, so an outcome is read from the name and not from a parameter.
    /// </summary>
    public const string PurchaseCompleted = "Purchase Completed";
    public const string PurchaseCancelled = "Purchase Cancelled";
    public const string PurchaseFailed = "Purchase Failed";
    public const string RestorePurchasesClicked = "Restore Purchases Clicked";
    public const string PurchasesRestored = "Purchases Restored";
    public const string OfferShown = "Offer Shown";
    public const string OfferDeclined = "Offer Declined";

    public const string LevelFinished = "Level Finished";
    public const string LevelStarted = "Level Started";
    public const string LevelFailed = "Level Failed";
    public const string LevelRestarted = "Level Restarted";
    public const string LevelPaused = "Level Paused";
    /// <summary>
    /// Used as a prefix and not sent bare by LevelFinished: Milestone adds a space and the level,
    /// giving for example "Level Achieved 10". Each milestone is thus an event of its own.
    /// </summary>
    public const string LevelAchieved = "Level Achieved";

    public const string FirstLaunch = "First Launch";
    public const string SoundChanged = "Sound Changed";
    public const string VibrationChanged = "Vibration Changed";
    public const string SettingsClicked = "Settings Clicked";
    /// <summary>
    /// "RateUs" is one word in the text of these three names, and a search for "Rate Us" would miss
    /// them.
    /// </summary>
    public const string RateUsShown = "RateUs Shown";
    public const string RateUsNo = "RateUs No";
    public const string RateUsYes = "RateUs Yes";
    public const string ConsentWindowShown = "Consent Window Shown";
    public const string ConsentReceived = "Consent Received";
    public const string ConsentMoreInformation = "Consent More Information";

    public const string ShopClicked = "Shop Clicked";
    public const string ShopOpened = "Shop Opened";
    public const string ShopClosed = "Shop Closed";
    public const string UnlockRandomClicked = "Unlock Random Clicked";
    public const string GetMoreCrystalsClicked = "Get More Crystals Clicked";
    public const string MoreCrystalsReceived = "More Crystals Received";
    public const string ChestRoomShown = "Chest Room Shown";
    public const string GetMoreKeysClicked = "Get More Keys Clicked";
    public const string SingleRewardedChestClicked = "Single Rewarded Chest Clicked";
    public const string GetMoreKeysReceived = "Get More Keys Received";
    public const string NewItemApplied = "New Item Applied";
    public const string ChestBoxShown = "Chest Box Shown";
    public const string ChestBoxOpened = "Chest Box Opened";
    public const string DailyBonusShown = "Daily Bonus Shown";
    /// <summary>
    /// Sent by two overloads, one with an amount only and one with an amount and an item.
    /// </summary>
    public const string DailyBonusRewardReceived = "Daily Bonus Reward Received";
    public const string DailyBonusMonthShown = "Daily Bonus Month Shown";
    public const string DailyBonusMonthRewardReceived = "Daily Bonus Month Reward Received";
    /// <summary>
    /// The text differs from the identifier twice: "DB" stands at the front, and "Rewarded" is used
    /// where the identifier has "Reward".
    /// </summary>
    public const string DailyBonusMonthNextDayRewardClicked = "DB Month Next Day Rewarded Clicked";
    /// <summary>
    /// The text has the extra word "Screen", which the identifier leaves out.
    /// </summary>
    public const string DailyMissionsShown = "Daily Missions Screen Shown";
    public const string DailyMissionsClaimClicked = "Daily Missions Claim Clicked";
    public const string DailyMissionsSkipClicked = "Daily Missions Skip Clicked";
    public const string DailyMissionsReset = "Daily Missions Reset";
    public const string NativeShopOpened = "Native Shop Opened";
    public const string NativeChestRoomOpened = "Native Chest Room Opened";
    public const string UnlockClicked = "Unlock Clicked";
    public const string GetExclusiveItemClicked = "Get Exclusive Item Clicked";
    /// <summary>
    /// "Chestbox" is one word with a small b here, unlike "Chest Box Shown" and "Chest Box Opened".
    /// </summary>
    public const string RewardedChestBoxClicked = "Rewarded Chestbox Clicked";
    public const string BonusLevelStarted = "Bonus Level Started";
    public const string NativeShopPopUpShown = "Native Shop Pop Up Shown";
    public const string BundlesScreenShown = "Bundles Screen Shown";
    public const string BundlesScreenBuyButtonClicked = "Bundles Screen Buy Button Clicked";
}

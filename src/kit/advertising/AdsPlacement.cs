/*
 * Holds the placement names that DremmickAdsManager passes along with its requests for ads.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>The names under which ads are asked for and reported.</summary>
public static class AdsPlacement
{
    /// <summary>
    /// A prefix: ShowRewardedUpgrade adds an underscore and the upgrade's type, so "speed" is asked
    /// for as UPGRADE_SPEED.
    /// </summary>
    public const string RewardedUpgrade = "UPGRADE";
    public const string RewardedRevive = "REVIVE";
    public const string RewardedExtraTime = "EXTRA_TIME";
    public const string RewardedLevelRewardMultiplier = "LEVEL_REWARD";
    public const string IdleInterstitial = "IDLE_INTERSTITIAL";
    public const string DefaultInterstitial = "DEFAULT_INTERSTITIAL";
    public const string RewardedBooster = "REWARDED_BOOSTER";
    public const string RewardedSkinShop = "REWARDED_SKIN_SHOP";
    public const string BossFightSkinShop = "BOSS_FIGHT_SKIN_SHOP";
    /// <summary>
    /// Requests carry the value, not the field's name.
    /// </summary>
    public const string BossWonSkinShop = "BOSS_WON_SKIN";
}

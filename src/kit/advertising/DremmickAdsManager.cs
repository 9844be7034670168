/*
 * Stands between the game and the ads package: a request is either refused or granted on the spot,
 * or passed on with the caller's callback. Initialize hooks the package's events to put up the
 * banner and to forward changes in availability, which MediationAdsLoader uses to decide when to
 * load; Dispose unhooks them. The no-ads flag holds back interstitials and banners but not
 * rewarded ads, while the remote AdsDisabled switch affects all three. Both are read at each use,
 * so a change takes effect in the middle of a session.
 */
using Dremmick.Services;
using Quorrel.Packages.Advertising;
using Quorrel.Packages.Banner;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>The game's one way to ask for an ad. Every request is answered exactly once, a refusal at once.</summary>
/// <remarks>A rewarded request answers whether to grant the reward, an interstitial one whether an ad was shown.</remarks>
public interface DremmickAdsManager : Initializable, IDisposable
{
    event Action<bool>? OnRewardedShownEvent;

    /// <summary>The strip that the banner takes, in pixels, whether or not there is a banner yet.</summary>
    float BannerHeight { get; }

    /// <summary>
    /// A plain delegate property, not an event: attach with +=, since an assignment would drop the
    /// other listeners.
    /// </summary>
    Action<bool>? OnInterstitialAdAvailabilityChangedEvent { get; set; }
    Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }

    bool RewardedIsLoaded();

    void ShowRewarded(string placement, Action<bool>? callback);

    /// <summary>
    /// The shortcuts with a body here can be called only through a reference of the interface type,
    /// not through one of the implementing class.
    /// </summary>
    void ShowRewardedForRevive(Action<bool>? callback) => ShowRewarded(AdsPlacement.RewardedRevive, callback);

    void ShowRewardedForExtraTime(Action<bool>? callback) => ShowRewarded(AdsPlacement.RewardedExtraTime, callback);

    /// <summary>
    /// The invariant culture keeps the name the same on every device; under Turkish rules, "i"
    /// would become a dotted capital.
    /// </summary>
    void ShowRewardedUpgrade(string type, Action<bool>? callback) =>
        ShowRewarded($"{AdsPlacement.RewardedUpgrade}_{type.ToUpperInvariant()}", callback);

    void RewardedMultiplier(Action<bool>? callback) =>
        ShowRewarded(AdsPlacement.RewardedLevelRewardMultiplier, callback);

    void ShowRewardedForBossWonSkin(Action<bool>? callback) => ShowRewarded(AdsPlacement.BossWonSkinShop, callback);

    void ShowRewardedForBossFightSkin(Action<bool>? callback) => ShowRewarded(AdsPlacement.BossFightSkinShop, callback);

    void ShowDefaultInterstitial(Action<bool>? callback);

    void ShowIdleInterstitial(Action<bool>? callback);
}

/// <summary>Gates requests by the player's no-ads flag and the two remote switches, and puts the banner up.</summary>
public sealed class DremmickAdsManagerImpl(
    PackageAds ads,
    NoAdsState noAds,
    RemoteConfig remoteConfig,
    BannerBackgroundProperties bannerBackground,
    AdService service
) : DremmickAdsManager
{
    public event Action<bool>? OnRewardedShownEvent;

    /// <summary>
    /// Once the no-ads flag is on, the background is given a banner height of 0, so the strip can
    /// change during a session.
    /// </summary>
    public float BannerHeight => bannerBackground.Height(noAds.IsOn ? 0 : service.BannerHeight);
    public Action<bool>? OnInterstitialAdAvailabilityChangedEvent { get; set; }
    public Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }

    private bool AllowsForcedAds => !noAds.IsOn && !remoteConfig.AdsDisabled;

    public void Initialize()
    {
        ads.OnSdkInitializationCompletedEvent += CreateBanner;
        ads.OnInterstitialAdAvailabilityChangedEvent += ForwardInterstitialAvailability;
        ads.OnRewardedAdAvailabilityChangedEvent += ForwardRewardedAvailability;
        ads.OnBannerAdLoadedEvent += ShowBanner;
        noAds.TurnedOn += ads.DestroyBannerAd;
        // If the SDK was ready before this subscribed, its event has already passed, so the banner
        // is created here.
        if (ads.IsInitialized)
            CreateBanner();
    }

    public void Dispose()
    {
        ads.OnSdkInitializationCompletedEvent -= CreateBanner;
        ads.OnInterstitialAdAvailabilityChangedEvent -= ForwardInterstitialAvailability;
        ads.OnRewardedAdAvailabilityChangedEvent -= ForwardRewardedAvailability;
        ads.OnBannerAdLoadedEvent -= ShowBanner;
        noAds.TurnedOn -= ads.DestroyBannerAd;
    }

    /// <summary>
    /// Tells whether an ad is ready, not whether a request would be granted: with ads disabled this
    /// is false, yet ShowRewarded answers true.
    /// </summary>
    public bool RewardedIsLoaded() => !remoteConfig.AdsDisabled && ads.IsRewardedAdLoaded("");

    public void ShowRewarded(string placement, Action<bool>? callback)
    {
        // With ads disabled remotely, the player gets the reward without an ad. The callback runs
        // before this method returns, and OnRewardedShownEvent is not raised.
        if (remoteConfig.AdsDisabled)
        {
            callback?.Invoke(true);
            return;
        }

        ads.ShowRewardedAd(
            placement,
            rewarded =>
            {
                // Listeners to the event hear the outcome before the one who asked for the ad.
                Guard.Raise(OnRewardedShownEvent, rewarded);
                callback?.Invoke(rewarded);
            }
        );
    }

    public void ShowDefaultInterstitial(Action<bool>? callback) =>
        ShowInterstitial(AdsPlacement.DefaultInterstitial, callback);

    public void ShowIdleInterstitial(Action<bool>? callback) =>
        ShowInterstitial(AdsPlacement.IdleInterstitial, callback);

    /// <summary>
    /// Needs both the general permission for forced ads and the interstitials' own switch. A
    /// refusal answers false before this returns.
    /// </summary>
    private void ShowInterstitial(string placement, Action<bool>? callback)
    {
        if (AllowsForcedAds && !remoteConfig.InterstitialAdsDisabled)
            ads.ShowInterstitialAd(placement, callback);
        else
            callback?.Invoke(false);
    }

    private void CreateBanner()
    {
        if (AllowsForcedAds)
            ads.InstantiateBannerAd();
    }

    private void ShowBanner(bool loaded)
    {
        // Checked again because the flag may have been turned on while the banner was loading.
        if (loaded && AllowsForcedAds)
            ads.ShowBannerAd();
    }

    private void ForwardInterstitialAvailability(bool available)
    {
        // While ads are disabled nothing is forwarded, so listeners keep the last state they
        // heard.
        if (!remoteConfig.AdsDisabled)
            OnInterstitialAdAvailabilityChangedEvent?.Invoke(available);
    }

    private void ForwardRewardedAvailability(bool available)
    {
        if (!remoteConfig.AdsDisabled)
            OnRewardedAdAvailabilityChangedEvent?.Invoke(available);
    }
}

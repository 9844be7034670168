namespace Quorrel.Packages.Advertising;

/// <summary>Banner, interstitial and rewarded ads, whichever service serves them.</summary>
/// <remarks>A show request answers true once its ad was displayed and closed, and a rewarded one also rewarded.</remarks>
public interface PackageAds
{
    event Action? OnSdkInitializationCompletedEvent;
    event Action<bool>? OnBannerAdLoadedEvent;
    event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;
    event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    bool IsInitialized { get; }
    bool IsBannerAdLoaded { get; }
    bool IsBannerAdShown { get; }
    bool IsInterstitialAdShowing { get; }
    bool IsRewardedAdShowing { get; }

    void SetGdprConsent(bool consent);

    void InstantiateBannerAd();

    /// <summary>Only creates the banner if it has not loaded yet.</summary>
    void ShowBannerAd();

    void HideBannerAd();

    void DestroyBannerAd();

    bool IsInterstitialAdLoaded(string placement);

    void LoadInterstitialAd();

    void ShowInterstitialAd(string placement, Action<bool>? action);

    bool IsRewardedAdLoaded(string placement);

    void LoadRewardedAd();

    void ShowRewardedAd(string placement, Action<bool>? action);
}

/// <summary>Serves the ads over one service.</summary>
public interface PackageAdsPlugin : PackageAds
{
    /// <summary>To be called once the service has started.</summary>
    void Initialize();
}

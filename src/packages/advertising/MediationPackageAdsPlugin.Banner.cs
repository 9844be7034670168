/*
 * Creates, shows, hides and destroys the banner while tracking two separate states, loaded and
 * shown. InstantiateBannerAd asks the service for a banner, and the answer arrives later in
 * OnBannerLoaded or OnBannerLoadFailed, which ListenToBanner attaches during Initialize. Both
 * handlers update the state and then raise OnBannerAdLoadedEvent. Before Initialize, requests end
 * in a logged warning.
 */
using Dremmick.Services;

namespace Quorrel.Packages.Advertising;

public enum BannerLoadedState
{
    Destroyed = 0,
    Failed = 1,
    Loading = 2,
    Loaded = 3,
}

public enum BannerShownState
{
    Shown = 0,
    Hidden = 1,
}

// The banner.
public sealed partial class MediationPackageAdsPlugin
{
    private readonly AdUnit _banner = AdUnit.Banner(settings);
    private BannerLoadedState _bannerLoadedState = BannerLoadedState.Destroyed;
    private BannerShownState _bannerShownState = BannerShownState.Hidden;

    public event Action<bool>? OnBannerAdLoadedEvent;

    public bool IsBannerAdLoaded => _bannerLoadedState == BannerLoadedState.Loaded;
    public bool IsBannerAdShown => _bannerShownState == BannerShownState.Shown;

    /// <summary>
    /// A failed or destroyed banner passes this guard, so calling again after a failure is a retry.
    /// </summary>
    public void InstantiateBannerAd()
    {
        if (!CheckInitialized() || IsBannerAdLoaded)
            return;

        service.CreateBanner(_banner, Color.White);
        _bannerLoadedState = BannerLoadedState.Loading;
    }

    public void ShowBannerAd()
    {
        // Needs no CheckInitialized on the path below: the state can become Loaded only through a
        // handler that Initialize attached.
        if (!IsBannerAdLoaded)
        {
            // The banner does not appear by itself after this; the caller has to ask again once
            // OnBannerAdLoadedEvent brings true.
            InstantiateBannerAd();
            return;
        }

        service.Show(_banner);
        _bannerShownState = BannerShownState.Shown;
    }

    public void HideBannerAd()
    {
        if (!CheckInitialized())
            return;

        service.HideBanner(_banner);
        _bannerShownState = BannerShownState.Hidden;
    }

    public void DestroyBannerAd()
    {
        if (!CheckInitialized())
            return;

        // Both states are reset, so a later ShowBannerAd creates a new banner rather than showing
        // the destroyed one.
        service.DestroyBanner(_banner);
        (_bannerShownState, _bannerLoadedState) = (BannerShownState.Hidden, BannerLoadedState.Destroyed);
    }

    private void ListenToBanner(AdReports ad)
    {
        ad.Loaded += OnBannerLoaded;
        ad.LoadFailed += OnBannerLoadFailed;
    }

    // A banner refreshes itself; only its first load is news.
    private void OnBannerLoaded()
    {
        service.Reports(AdFormat.Banner).Loaded -= OnBannerLoaded;
        // Set before the event, so that a subscriber can call ShowBannerAd at once and find the
        // banner loaded.
        _bannerLoadedState = BannerLoadedState.Loaded;
        OnBannerAdLoadedEvent?.Invoke(true);
    }

    /// <summary>
    /// Stays attached after the first load, unlike OnBannerLoaded, so a later failure also marks
    /// the banner as failed and hidden.
    /// </summary>
    private void OnBannerLoadFailed(AdError error)
    {
        (_bannerShownState, _bannerLoadedState) = (BannerShownState.Hidden, BannerLoadedState.Failed);
        OnBannerAdLoadedEvent?.Invoke(false);
        Warn(error);
    }
}

/*
 * Runs interstitial and rewarded ads from request to answer, and connects the service's reports
 * for all three formats. Initialize must come first, because it attaches the handlers that
 * everything later depends on. A show request passes through Accept, which stores the caller's
 * callback, and then goes to the service. The service's Displayed report pauses the game; Closed
 * or DisplayFailed leads to ResumeAndAnswer, which resumes it, answers the caller and frees the
 * slot, after which the next ad is loaded. The formats share _adCallback, so a pending ad of one
 * blocks the other.
 */
using System.Globalization;
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;

namespace Quorrel.Packages.Advertising;

/// <summary>Serves ads from the mediation service. Game time and audio stand still under a full-screen ad.</summary>
public sealed partial class MediationPackageAdsPlugin(
    AdsAnalytics analytics,
    AdService service,
    ServiceSettings settings
) : PackageAdsPlugin
{
    private readonly AdUnit _interstitial = AdUnit.Interstitial(settings);
    private readonly AdUnit _rewarded = AdUnit.Rewarded(settings);
    /// <summary>
    /// Cleared when a rewarded ad is accepted, set by the Rewarded report and read at Closed, where
    /// it becomes the caller's answer.
    /// </summary>
    private bool _isSuccessfulRewardedAdPending;

    // One for both formats, so only one full-screen ad is ever under way.
    private Action<bool>? _adCallback;

    public event Action? OnSdkInitializationCompletedEvent;
    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;
    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    public bool IsInitialized { get; private set; }
    public bool IsInterstitialAdShowing { get; private set; }
    public bool IsRewardedAdShowing { get; private set; }

    public void Initialize()
    {
        // A second call must not attach the handlers again, or one report would be handled twice.
        if (IsInitialized)
            return;

        ListenToBanner(service.Reports(AdFormat.Banner));
        ListenToInterstitial(service.Reports(AdFormat.Interstitial));
        ListenToRewarded(service.Reports(AdFormat.Rewarded));
        // Set before the event, so that subscribers can load ads straight away without being
        // turned down by CheckInitialized.
        IsInitialized = true;
        OnSdkInitializationCompletedEvent?.Invoke();
    }

    /// <summary>
    /// Has to follow Initialize: an earlier consent is not stored, just answered with a warning.
    /// </summary>
    public void SetGdprConsent(bool consent)
    {
        if (CheckInitialized())
            service.HasConsent = consent;
    }

    /// <summary>
    /// Readiness belongs to the ad unit, so the answer is the same for every placement. Before
    /// Initialize it is false, without a warning.
    /// </summary>
    public bool IsInterstitialAdLoaded(string placement) => IsInitialized && service.IsReady(_interstitial);

    public bool IsRewardedAdLoaded(string placement) => IsInitialized && service.IsReady(_rewarded);

    public void LoadInterstitialAd() => Load(_interstitial);

    public void LoadRewardedAd() => Load(_rewarded);

    public void ShowInterstitialAd(string placement, Action<bool>? action)
    {
        // Comes before the analytics call, so that a refused request neither sends the event nor
        // raises the count behind its milestones.
        if (!Accept(_interstitial, action))
            return;

        analytics.InterstitialAdToBeDisplayed();
        service.Show(_interstitial, placement);
    }

    public void ShowRewardedAd(string placement, Action<bool>? action)
    {
        if (!Accept(_rewarded, action))
            return;

        // Only now: a refused request must not wipe the reward of the ad on screen.
        _isSuccessfulRewardedAdPending = false;
        analytics.RewardedAdToBeDisplayed();
        service.Show(_rewarded, placement);
    }

    /// <summary>
    /// Stops or resumes game time and sound together. TaskDelay waits in real seconds, so its
    /// retries go on under an ad.
    /// </summary>
    private static void SetPaused(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        Audio.Paused = paused;
    }

    private static void Warn(AdError error) => Log.Warning($"{error.Code}: {error.Message}");

    /// <summary>
    /// Turns an error into event parameters, all passed as text. The invariant culture keeps the
    /// network code's format the same in every locale.
    /// </summary>
    private static EventParameters Describe(AdError error) =>
        new()
        {
            ["Code"] = error.Code.ToString(),
            ["Message"] = error.Message,
            ["Ad Load Failure Info"] = error.LoadDetails,
            ["Mediated Network Error Code"] = error.NetworkCode.ToString(CultureInfo.InvariantCulture),
            ["Mediated Network Error Message"] = error.NetworkMessage,
        };

    /// <summary>
    /// The handlers are lambdas without a stored reference, so they cannot be detached later; this
    /// must run once per AdReports.
    /// </summary>
    private void ListenToInterstitial(AdReports ad)
    {
        ad.Loaded += () => OnInterstitialAdAvailabilityChangedEvent?.Invoke(true);
        ad.LoadFailed += error =>
        {
            Warn(error);
            OnInterstitialAdAvailabilityChangedEvent?.Invoke(false);
        };
        // The pause starts with the report, not with the request, so the game keeps running while
        // the service prepares the ad.
        ad.Displayed += () =>
        {
            IsInterstitialAdShowing = true;
            analytics.InterstitialAdDisplayed();
            SetPaused(true);
        };
        // Ends the request as Closed does, but with false. Without the answer, _adCallback would
        // stay set and Accept would refuse later ads.
        ad.DisplayFailed += error =>
        {
            IsInterstitialAdShowing = false;
            ResumeAndAnswer(false);
            Warn(error);
            analytics.InterstitialAdDisplayFailed(Describe(error));
            // An ad that failed to display is followed by a fresh load, so that a later request
            // can find one ready.
            LoadInterstitialAd();
        };
        ad.Closed += () =>
        {
            ResumeAndAnswer(true);
            LoadInterstitialAd();
            IsInterstitialAdShowing = false;
        };
    }

    private void ListenToRewarded(AdReports ad)
    {
        ad.Loaded += () => OnRewardedAdAvailabilityChangedEvent?.Invoke(true);
        ad.LoadFailed += error =>
        {
            Warn(error);
            OnRewardedAdAvailabilityChangedEvent?.Invoke(false);
        };
        ad.Displayed += () =>
        {
            IsRewardedAdShowing = true;
            analytics.RewardedAdDisplayed();
            SetPaused(true);
        };
        ad.DisplayFailed += error =>
        {
            IsRewardedAdShowing = false;
            ResumeAndAnswer(false);
            Warn(error);
            analytics.RewardedAdDisplayFailed(Describe(error));
            LoadRewardedAd();
        };
        // Just notes the reward; the caller hears of it at Closed, when the game runs again.
        ad.Rewarded += () => _isSuccessfulRewardedAdPending = true;
        ad.Closed += () =>
        {
            IsRewardedAdShowing = false;
            // True if Rewarded was reported since the ad was accepted; an ad closed early without
            // that report answers false.
            ResumeAndAnswer(_isSuccessfulRewardedAdPending);
            LoadRewardedAd();
        };
    }

    /// <summary>
    /// Warns and returns the flag, so callers can use it directly as their guard.
    /// </summary>
    private bool CheckInitialized()
    {
        if (!IsInitialized)
            Log.Warning("The ad SDK has not been initialised yet.");
        return IsInitialized;
    }

    private void Load(AdUnit unit)
    {
        if (CheckInitialized())
            service.Load(unit);
    }

    /// <summary>
    /// Claims the single full-screen slot for a request. A refusal answers the caller false at once
    /// and leaves the pending callback untouched.
    /// </summary>
    private bool Accept(AdUnit unit, Action<bool>? action)
    {
        // The order matters: the service is not asked about readiness before initialisation.
        if (!CheckInitialized() || !service.IsReady(unit) || _adCallback is not null)
        {
            action?.Invoke(false);
            return false;
        }

        // A request without a callback is under way all the same.
        _adCallback = action ?? (static _ => { });
        return true;
    }

    private void ResumeAndAnswer(bool result)
    {
        // Resumes first, so that the callback already runs with game time and audio on.
        SetPaused(false);

        // Guarded, or one failing caller would stay pending and block every later ad.
        Guard.Raise(_adCallback, result);
        _adCallback = null;
    }
}

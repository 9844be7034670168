/*
 * Runs one endless routine for each of the two ad units. A routine waits for the ad SDK, then
 * looks regularly, or as soon as an ad is reported gone, whether its unit is ready, and if not,
 * loads it until it is. Events steer the routines only through two flags, LoadPending and
 * NetworkReturned, which the waits poll. Turning on no-ads cancels the interstitial routine alone.
 */
using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Keeps one interstitial and one rewarded ad loaded, backing off while loads fail.</summary>
public sealed class MediationAdsLoader(
    SingletonRoutineHost routines,
    DremmickAdsManager ads,
    NetworkStatus network,
    NoAdsState noAds,
    RemoteConfig remoteConfig,
    AdSdkInitializer initializer,
    AdService service,
    ServiceSettings settings
) : Initializable, IDisposable
{
    private readonly LoadLoop _interstitial = new(AdUnit.Interstitial(settings), service, initializer);
    private readonly LoadLoop _rewarded = new(AdUnit.Rewarded(settings), service, initializer);

    public void Initialize()
    {
        network.OnAvailabilityChanged += OnNetworkChanged;
        noAds.TurnedOn += StopInterstitials;
        ads.OnInterstitialAdAvailabilityChangedEvent += _interstitial.OnAvailabilityChanged;
        ads.OnRewardedAdAvailabilityChangedEvent += _rewarded.OnAvailabilityChanged;

        if (!remoteConfig.InterstitialAdsDisabled && !noAds.IsOn)
            routines.SendRoutine(_interstitial.Steps);
        // Started whatever the no-ads flag says, because the player chooses to watch rewarded ads.
        routines.SendRoutine(_rewarded.Steps);

        // A rewarded ad is wanted at once. The first interstitial can wait for its loop's first check.
        _rewarded.LoadPending = true;
    }

    public void Dispose()
    {
        StopInterstitials();
        routines.CancelRoutine(_rewarded.Steps);
        network.OnAvailabilityChanged -= OnNetworkChanged;
        noAds.TurnedOn -= StopInterstitials;
        ads.OnInterstitialAdAvailabilityChangedEvent -= _interstitial.OnAvailabilityChanged;
        ads.OnRewardedAdAvailabilityChangedEvent -= _rewarded.OnAvailabilityChanged;
    }

    private void StopInterstitials() => routines.CancelRoutine(_interstitial.Steps);

    private void OnNetworkChanged(bool available) =>
        _interstitial.NetworkReturned = _rewarded.NetworkReturned = available;

    private sealed class LoadLoop(AdUnit unit, AdService service, AdSdkInitializer initializer)
    {
        /// <summary>
        /// In seconds. Even if no loss is ever reported, an ad that is no longer ready is noticed
        /// at the next check.
        /// </summary>
        private const float CheckInterval = 25;

        /// <summary>
        /// Created once and kept, because the routine must be cancelled with the same enumerator
        /// that it was started with.
        /// </summary>
        public IEnumerator Steps => field ??= Run();
        public bool LoadPending { get; set; }
        public bool NetworkReturned { get; set; }

        public void OnAvailabilityChanged(bool available) => LoadPending = !available;

        // Either wait may end without a pause, so each loop also takes a frame of its own.
        private IEnumerator Run()
        {
            yield return Wait.Until(() => initializer.Initialized);
            // One wait object serves all checks, so it must be reset before it is yielded again.
            for (var check = new WaitUntilForSeconds(CheckInterval, () => LoadPending); ; check.Reset())
            {
                yield return check;
                if (!service.IsReady(unit))
                    yield return LoadUntilReady();
                yield return null;
            }
        }

        private IEnumerator LoadUntilReady()
        {
            for (var retries = 0; !service.IsReady(unit); retries++)
            {
                // Cleared before each load, so that only a network change after this point cuts
                // the wait short.
                NetworkReturned = false;
                service.Load(unit);

                var wait = new WaitUntilForSeconds(BackOff.Seconds(retries), () => !LoadPending, () => NetworkReturned);
                yield return wait;
                // Running out of time means that the load failed or is still going, so the count
                // rises and the next wait follows the back-off. Any other ending starts the count
                // again; the loop's own increment comes after it, so the next wait uses
                // BackOff.Seconds(1).
                if (wait.ExhaustionReason != ExhaustionReason.Time)
                {
                    retries = 0;
                    yield return null;
                }
            }
        }
    }
}

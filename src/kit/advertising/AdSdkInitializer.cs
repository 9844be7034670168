/*
 * Configures and starts the ad service on the first call to CustomInitialize, then waits for its
 * Started event to initialise the plugin. Initialized turns true only at that event, so it stays
 * false for the whole launch if ads are disabled remotely, and whoever waits for it goes on
 * waiting.
 */
using Dremmick.Services;
using Quorrel.Packages.Advertising;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Starts the ad service, once in a launch.</summary>
public interface AdSdkInitializer
{
    bool Initialized { get; }

    /// <summary>Only the first call counts.</summary>
    void CustomInitialize();
}

/// <summary>Starts the service with the units that the player may be shown, and then the plugin over it.</summary>
public sealed class AdSdkInitializerImpl(
    MediationPackageAdsPlugin plugin,
    RemoteConfig remoteConfig,
    NoAdsState noAds,
    TestDeviceList testDevices,
    BackendStatus backend,
    AdService service,
    ServiceSettings settings
) : AdSdkInitializer
{
    private bool _asked;

    public bool Initialized { get; private set; }

    public void CustomInitialize()
    {
        if (_asked)
            return;

        // Set before the remote switch is read, so a call made while ads are disabled also uses up
        // the one attempt.
        _asked = true;
        if (remoteConfig.AdsDisabled)
            return;

        // Subscribed before Start, so that the event isn't missed even if it is raised during that
        // call.
        service.Started += OnStarted;
        service.Start(
            new AdServiceOptions
            {
                TestDevices = testDevices.TestDeviceList,
                VerboseLogging = false,
                UserId = backend.UserPseudoId,
                Key = settings.AdsKey,
                Units = ChooseUnits(),
            }
        );
    }

    private AdUnit[] ChooseUnits()
    {
        if (noAds.IsOn)
            return [AdUnit.Rewarded(settings)];

        return remoteConfig.InterstitialAdsDisabled
            ? [AdUnit.Rewarded(settings), AdUnit.Banner(settings)]
            : [AdUnit.Interstitial(settings), AdUnit.Rewarded(settings), AdUnit.Banner(settings)];
    }

    private void OnStarted()
    {
        service.Started -= OnStarted;
        Initialized = true;
        plugin.Initialize();
    }
}

using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Decides when an interstitial may show: between rounds, and when the player sits idle in the menu.</summary>
public interface InterstitialController : Initializable, PerFrame, IDisposable
{
    void StartCountdownToIdleInterstitial();

    void StopCountdownToIdleInterstitial();

    /// <summary>False while the cooldown runs, and the callback is then never called.</summary>
    bool TryShowDefaultInterstitial(Action<bool>? callback);
}

/// <summary>Spaces default interstitials in real time, and counts idleness in game time.</summary>
public sealed class InterstitialControllerImpl(DremmickAdsManager ads, RemoteConfig remoteConfig)
    : InterstitialController
{
    private float _defaultDelay;
    private float _idleDelay;
    private double _lastDefaultInterShowTime;
    private float _idleTimer;
    private bool _inIdleState;

    private static bool IsTouched => World.Current.Canvases.Pointer is { IsHeld: true } or { WasPressed: true };

    public void Initialize()
    {
        ads.OnRewardedShownEvent += OnRewardedShown;
        remoteConfig.OnRemoteConfigFetchedAndActivated += OnRemoteConfigFetched;
        ReadDelays();
    }

    public void Dispose()
    {
        ads.OnRewardedShownEvent -= OnRewardedShown;
        remoteConfig.OnRemoteConfigFetchedAndActivated -= OnRemoteConfigFetched;
    }

    public void StartCountdownToIdleInterstitial() => (_inIdleState, _idleTimer) = (true, 0);

    public void StopCountdownToIdleInterstitial() => _inIdleState = false;

    public bool TryShowDefaultInterstitial(Action<bool>? callback)
    {
        if (Time.RealNow - _lastDefaultInterShowTime < _defaultDelay)
            return false;

        // The attempt starts the cooldown, whether or not an ad comes of it.
        _lastDefaultInterShowTime = Time.RealNow;
        ads.ShowDefaultInterstitial(callback);
        return true;
    }

    public void Tick()
    {
        if (!_inIdleState)
            return;

        _idleTimer = IsTouched ? 0 : _idleTimer + Time.Delta;
        if (_idleTimer < _idleDelay)
            return;

        ads.ShowIdleInterstitial(_ => _idleTimer = 0);
        _idleTimer = 0;
    }

    private void OnRewardedShown(bool success)
    {
        if (success)
            _lastDefaultInterShowTime = Time.RealNow;
    }

    private void OnRemoteConfigFetched(bool success) => ReadDelays();

    private void ReadDelays() =>
        (_defaultDelay, _idleDelay) = (remoteConfig.InterstitialCap, remoteConfig.IdleInterstitialCap);
}

/// <summary>Binds the interstitial cadence in the game scene.</summary>
public sealed class InterstitialInstaller : Installer
{
    public void InstallBindings(Bindings bind) => bind.Service<InterstitialControllerImpl>();
}

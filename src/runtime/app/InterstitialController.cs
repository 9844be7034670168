namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Decides when an interstitial may show: between rounds, and when the player sits idle in the menu.</summary>
public interface InterstitialController : Initializable, PerFrame, IDisposable
{
    void StartCountdownToIdleInterstitial();

    void StopCountdownToIdleInterstitial();

    /// <summary>False while the cooldown runs, and the callback is then never called.</summary>
    bool TryShowDefaultInterstitial(Action<bool>? callback);
}

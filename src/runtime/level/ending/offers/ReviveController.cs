/*
 * Ties the game over screen to a TimedOffer and reports the outcome as one of two events.
 * ProposeRevive opens the offer, and Tick must be called each frame for its countdown to move.
 * Initialize has to run first, or the revive button does nothing.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.TimeIsOver;

/// <summary>Offers an eaten player another life for an ad.</summary>
public interface ReviveController : Initializable, PerFrame
{
    event Action? Revived;
    event Action? Skipped;

    void ProposeRevive();
}

public sealed class ReviveControllerImpl(
    ScreenController screens,
    TimerFactory timers,
    DremmickAdsManager ads,
    DremmickAnalytics analytics,
    SessionRating rating
) : ReviveController, IDisposable
{
    private readonly GameOverScreenController _screen = screens.GetScreen<GameOverScreenController>();

    public event Action? Revived;
    public event Action? Skipped;

    /// <summary>
    /// The lambda reads Skipped when the offer is declined, so handlers added after the offer was
    /// built are called too.
    /// </summary>
    private TimedOffer Offer => field ??= new TimedOffer(_screen, timers, ads, declined: () => Skipped?.Invoke());

    public void Initialize() => _screen.Revive += Buy;

    public void Dispose() => _screen.Revive -= Buy;

    public void Tick() => Offer.Tick();

    public void ProposeRevive()
    {
        analytics.ReviveScreenShown(rating.NonZeroBasedPlayerLace);
        Offer.Open();
    }

    private void Buy() => Offer.Buy(ads.ShowRewardedForRevive, OnAdAnswered);

    // After a failed ad the offer stays up with its countdown stopped, to be bought again or skipped.
    private void OnAdAnswered(bool watched)
    {
        if (!watched)
            return;

        // Close does not call the declined callback, so a revive never raises Skipped as well.
        Offer.Close();
        Revived?.Invoke();
    }
}

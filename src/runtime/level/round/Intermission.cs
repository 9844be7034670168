/*
 * Keeps the counters, analytics and ads in step as play moves between menu and round. BeginFirst
 * opens the first menu, while CountRound, PrepareNextRound, TryInterstitial and MakeOffers serve
 * the later ones. TryEnd leaves the menu, but refuses while _lockedByInterstitial is set. The
 * answer to the interstitial clears that lock and reports the start to analytics.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The bookkeeping around the menu: counters, difficulty, analytics, interstitials and offers.</summary>
public sealed class Intermission(
    GameProperties properties,
    DifficultyController difficulty,
    GlobalRatingController globalRating,
    SessionReward sessionReward,
    InterstitialController interstitials,
    OfferController offers,
    DremmickAnalytics analytics
) : IDisposable
{
    private bool _lockedByInterstitial;

    public void CountSession() => properties.SessionsCount++;

    public void CountRound(int highestScore)
    {
        properties.FinishedRoundCount++;
        globalRating.AddPlayerScore(highestScore);
        // Wipes the gems gained, so the reward must have read them before this call.
        sessionReward.Reset();
    }

    public void BeginFirst()
    {
        interstitials.StartCountdownToIdleInterstitial();
        difficulty.PrepareToGame();
        analytics.UpdateCachedLevelInfo();
        // Reported at once, since no interstitial is requested here; later menus report it from
        // OnInterstitialShown.
        ReportStart();
        offers.CheckOffersOnStart();
    }

    public void PrepareNextRound()
    {
        analytics.TrySendNextStage();
        analytics.UpdateCachedLevelInfo();
        difficulty.RestartGame();
    }

    /// <summary>No round starts until it has answered.</summary>
    public void TryInterstitial()
    {
        interstitials.StartCountdownToIdleInterstitial();

        // Set before the request: if the answer came during the call, setting it afterwards would
        // lock the menu for good.
        _lockedByInterstitial = true;
        // A refused request is answered here with false, which opens the lock and still reports
        // the start.
        if (!interstitials.TryShowDefaultInterstitial(OnInterstitialShown))
            OnInterstitialShown(false);
    }

    public void MakeOffers() => offers.CheckOffersOnLevelRestart();

    /// <summary>Makes way for a round, unless the interstitial has yet to answer.</summary>
    public bool TryEnd()
    {
        if (_lockedByInterstitial)
        {
            Log.Error("Can not start game. Interstitial playing");
            return false;
        }

        difficulty.StartRound();
        analytics.TappedToStart();
        // RoundScreens.ShowMenu reads this count and shows the extra buttons once it is above 0.
        properties.TryNum++;
        interstitials.StopCountdownToIdleInterstitial();
        return true;
    }

    public void Dispose() => interstitials.StopCountdownToIdleInterstitial();

    private void OnInterstitialShown(bool shown)
    {
        _lockedByInterstitial = false;
        ReportStart();
    }

    private void ReportStart()
    {
        analytics.GameStarted();
        analytics.RoundStarted();
    }
}

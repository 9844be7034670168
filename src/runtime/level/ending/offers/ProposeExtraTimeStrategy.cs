/*
 * Wraps a TimedOffer as a step of the end of a round. If the offer applies, Execute opens it and
 * starts a loop that ticks it each frame until it closes. A watched ad starts the session timer
 * again and cancels the remaining steps; declining, running out of time or a failed ad all end in
 * Skip, which completes the step.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Offers a player who is still behind the boss ten more seconds for an ad, once in a round.</summary>
public sealed class ProposeExtraTimeStrategy(
    int currentTimeBonusGainedCount,
    ScreenController screens,
    TimerFactory timers,
    DremmickAdsManager ads,
    Timer sessionTimer,
    SlimesGeneralController slimes,
    DremmickAnalytics analytics,
    SessionRating rating,
    Action requestExtraTime
) : StrategyBase
{
    public const int BonusTime = 10;

    private readonly ExtraTimeScreenController _screen = screens.GetScreen<ExtraTimeScreenController>();

    /// <summary>
    /// Built on first use, because a field initializer cannot refer to the instance method Skip.
    /// </summary>
    private TimedOffer Offer => field ??= new TimedOffer(_screen, timers, ads, declined: Skip);

    /// <summary>
    /// A tie does not count as behind: at 500 against 500 no offer is made.
    /// </summary>
    private bool Applies =>
        currentTimeBonusGainedCount <= 0 && slimes.PlayerSlime.HighestScore < slimes.BossSlime.HighestScore;

    public override void Execute()
    {
        if (!Applies)
        {
            Skip();
            return;
        }

        Offer.Open();
        _screen.SetBonus(BonusTime);
        _screen.Continue += Buy;
        analytics.ExtraTimeScreenShown(rating.NonZeroBasedPlayerLace);
        CountDown().Forget();
    }

    public override void OnExit()
    {
        _screen.Continue -= Buy;
        Offer.Close();
    }

    private async Task CountDown()
    {
        // OnExit closes the offer, which also ends this loop.
        while (Offer.IsOpen)
        {
            Offer.Tick();
            await Wait.NextFrame();
        }
    }

    private void Buy() => Offer.Buy(ads.ShowRewardedForExtraTime, OnAdAnswered);

    private void OnAdAnswered(bool watched)
    {
        if (!watched)
        {
            Offer.Decline();
            return;
        }

        // The time is granted before cancelling, since the cancel makes the runner report its end.
        sessionTimer.StartCountdown(BonusTime);
        requestExtraTime();
        CancelTheRest();
    }

    private void Skip()
    {
        analytics.TimeIsOver();
        Complete();
    }
}

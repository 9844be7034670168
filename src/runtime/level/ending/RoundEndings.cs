/*
 * Assembles the steps that close a round and hands each the services it needs. TimeOver and Death
 * differ in how they begin, but both go through Results and end with Reload, which runs the
 * caller's restart behind the splash. The lists are filled at the call, so constructors that fetch
 * screens run before the first step does.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.Level.Reward;
using Quorrel.Games.Zintar.Runtime.Level.TimeIsOver;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>The lists of steps that lead from the end of a round to the next menu. Each call makes new steps.</summary>
public sealed class RoundEndings(
    ScreenController screens,
    SlimesGeneralController slimes,
    SessionRating rating,
    SessionReward sessionReward,
    TimerFactory timers,
    ReviveController revive,
    BossFightController bossFight,
    InLevelBoosterSpawner pickupSpawner,
    SkinShopItemsController skins,
    RewardProvider rewards,
    CurrencyController currency,
    FlightManager flights,
    SoundsController sounds,
    GameProperties properties,
    AutoSaver autoSaver,
    DremmickAdsManager ads,
    DremmickAnalytics analytics,
    SingletonRoutineHost routines,
    ReviewService reviews
)
{
    /// <summary>
    /// The order carries meaning: the boss skin offer and the review request both depend on the
    /// boss fight, so they follow it, and the results come after them.
    /// </summary>
    public IEnumerable<Strategy> TimeOver(
        Timer sessionTimer,
        int extraTimesGained,
        Action onExtraTime,
        Action<CallbackFinishHandle> restart
    ) =>
        [
            new ProposeExtraTimeStrategy(
                extraTimesGained,
                screens,
                timers,
                ads,
                sessionTimer,
                slimes,
                analytics,
                rating,
                onExtraTime
            ),
            new WaitForFinishStrategy(),
            new BossFightStrategy(bossFight, screens, slimes, pickupSpawner),
            BossSkinOffer(),
            new RateUsStrategy(bossFight, routines, reviews),
            .. Results(),
            .. Reload(restart),
        ];

    /// <summary>
    /// Leads to the results without a boss fight, and so without its skin offer or review request.
    /// </summary>
    public IEnumerable<Strategy> Death(bool revivedBefore, Action onRevive, Action<CallbackFinishHandle> restart)
    {
        // One revive per round at most is offered: the list has six steps with the offer and five
        // once revivedBefore is true.
        Strategy[] offer = revivedBefore ? [] : [new ProposeReviveStrategy(revive, onRevive)];
        return [new WaitForFinishStrategy(), .. offer, .. Results(), .. Reload(restart)];
    }

    /// <summary>
    /// The splash has to be up first, because the second step restarts the game behind it and then
    /// tells it to hide.
    /// </summary>
    public IEnumerable<Strategy> Reload(Action<CallbackFinishHandle> restart) =>
        [new ShowSplashStrategy(screens), new OnCompleteAndHideSplashStrategy(screens, restart)];

    public Strategy BossSkinOffer() => new ProposeBossSkinStrategy(screens, ads, bossFight, slimes, properties, skins);

    /// <summary>
    /// The standings and the reward step read the same SessionRating, so the score shown in the
    /// first is the one paid for in the second.
    /// </summary>
    private IEnumerable<Strategy> Results() =>
        [
            new ShowFinalRatingStrategy(screens, rating, rewards, analytics),
            new ShowRewardStrategy(
                rating,
                sessionReward,
                slimes,
                screens,
                flights,
                currency,
                rewards,
                sounds,
                analytics,
                ads,
                autoSaver
            ),
        ];
}

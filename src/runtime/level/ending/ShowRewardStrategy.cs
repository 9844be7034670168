/*
 * Fixes the player's score, shows the reward it earns and waits for a choice between the plain
 * coins and an ad. Both choices lock the screen and lead to PayOut, which credits and saves before
 * any animation. CountUpThenComplete then brings the HUD up to date and ends the step.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Level.Reward;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

/// <summary>Pays the round's coins and gems. An ad multiplies the coins by the sector that the roulette stops on.</summary>
public sealed class ShowRewardStrategy(
    SessionRating rating,
    SessionReward sessionReward,
    SlimesGeneralController slimes,
    ScreenController screens,
    FlightManager flights,
    CurrencyController currency,
    RewardProvider rewards,
    SoundsController sounds,
    DremmickAnalytics analytics,
    DremmickAdsManager ads,
    AutoSaver autoSaver
) : StrategyBase
{
    private const int FlyingIcons = 30;
    private const float SecondsToCounters = 1;
    private const float SecondsToLeave = 2;

    private readonly RewardScreenController _screen = screens.GetScreen<RewardScreenController>();
    private readonly HudScreenController _hud = screens.GetScreen<HudScreenController>();
    /// <summary>
    /// The sector last reported by the screen; until the first report it is 0, which multiplies by
    /// 2.
    /// </summary>
    private int _sector;

    /// <summary>The roulette's sectors, from left to right.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [2, 3, 4, 3, 2];

    public int HighestScore { get; private set; }

    private int Coins => rewards.GetRewardByScore(HighestScore);
    /// <summary>
    /// With 100 coins, sector 1 gives 300 and sector 2 gives 400.
    /// </summary>
    private int MultipliedCoins => Coins * Multipliers[_sector];

    public override void Execute()
    {
        // Comes before SetReward and the analytics call, since Coins is worked out from it at each
        // read.
        HighestScore = FinalScore();
        _screen.Show();
        _screen.SectorChanged += OnSectorChanged;
        _screen.Skip += TakePlainReward;
        _screen.AdReward += AskForAd;
        _hud.Show();
        _screen.SetReward(Coins, sessionReward.GemsGained);
        analytics.GameFinishedScreenShown(Coins);
    }

    public override void OnExit()
    {
        // Does nothing if AskForAd has already removed the handler.
        _screen.SectorChanged -= OnSectorChanged;
        _screen.Skip -= TakePlainReward;
        _screen.AdReward -= AskForAd;
        _screen.Hide();
    }

    // The standings come first: they were frozen before the boss fight could change the slime's score.
    private int FinalScore() =>
        rating.SortedSlimeInfos.Where(slime => slime.IsPlayer).Select(player => (int?)player.Score).FirstOrDefault()
        ?? slimes.PlayerSlime.HighestScore;

    private void OnSectorChanged(int sector)
    {
        _sector = sector;
        _screen.SetAdReward(MultipliedCoins);
    }

    private void TakePlainReward()
    {
        // PayOut has no guard against a second call, so the screen is locked before it.
        _screen.LockUntilHide();
        PayOut(Coins);
    }

    private void AskForAd()
    {
        // Freezes the multiplier at the sector the player chose, whatever the roulette reports
        // while the ad runs.
        _screen.SectorChanged -= OnSectorChanged;
        _screen.LockUntilHide();
        // An ad that was not watched to its reward still pays the plain coins.
        ads.RewardedMultiplier(watched => PayOut(watched ? MultipliedCoins : Coins));
    }

    private void PayOut(int coins)
    {
        var gems = sessionReward.GemsGained;
        currency.Coins.Add(coins, NotifyType.Mute);
        if (gems > 0)
            currency.Diamonds.Add(gems, NotifyType.Mute);
        // Saved before the icons fly, so that quitting during the animation does not lose the
        // reward.
        autoSaver.ForceSave();

        sounds.PlayCoin();
        flights.CoinFlyFrom(_screen.StartFlyCoinsTransform, _hud.CoinFlyTarget, FlyingIcons, zPos: 0);
        // With no gems, both the credit and the flight are left out.
        if (gems > 0)
            flights.GemFlyFrom(_screen.StartFlyGemsTransform, _hud.GemsFlyTarget, FlyingIcons, zPos: 0);
        CountUpThenComplete().Forget();
    }

    private async Task CountUpThenComplete()
    {
        // Started before the first wait so that the two overlap: the counters change after 1
        // second and the step ends after 2, not 3.
        var leaving = Wait.Seconds(SecondsToLeave);
        await Wait.Seconds(SecondsToCounters);
        _hud.SetCurrency(CurrencyType.Coins, currency.Coins.Amount);
        _hud.SetCurrency(CurrencyType.Diamonds, currency.Diamonds.Amount);

        await leaving;
        Complete();
    }
}

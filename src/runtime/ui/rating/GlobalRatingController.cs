/*
 * Runs the leaderboard: it adds up the player's scores, charges for time away and pays out the
 * goals. Initialize builds the rivals' scores and shifts them by the saved and the new loss. A
 * press in the menu then builds the table, and the goal is worked out from the player's place in
 * it. Collecting a goal saves at once, while the screen stays blocked until the coins have had
 * time to land.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The leaderboard that the scores of all the player's rounds add up in.</summary>
public interface GlobalRatingController
{
    void AddPlayerScore(int score);
}

public sealed class GlobalRatingControllerImpl(
    GlobalRatingConfig config,
    ScreenController screens,
    SaveReaderController saves,
    Lazy<AutoSaver> saver,
    GameProperties properties,
    SettingsController settings,
    CurrencyController currency,
    SoundsController sounds,
    FlightManager flights,
    InterstitialController interstitials,
    DremmickAnalytics analytics
) : GlobalRatingController, SaveConsumer, Initializable, IDisposable
{
    private const int FlyingCoins = 30;
    private const float FlightSeconds = 0.6f;

    private readonly GlobalRatingTable _table = new(config);
    private readonly RewardScale _goals = new(config);
    private readonly TapToPlayScreenController _menu = screens.GetScreen<TapToPlayScreenController>();
    private readonly GlobalRatingScreenController _screen = screens.GetScreen<GlobalRatingScreenController>();
    private readonly HudScreenController _hud = screens.GetScreen<HudScreenController>();

    /// <summary>
    /// The saved data is loaded under this key, so another name would start the player from
    /// nothing.
    /// </summary>
    public string Key => "GlobalRating";

    // Read on first use, so that a save forced before this service has initialised wipes nothing.
    private GlobalRatingSaveData Saved => field ??= saves.Load<GlobalRatingSaveData>(Key) ?? new();

    /// <summary>
    /// Worked out anew at each read, from the table of the last Show and the last goal collected.
    /// </summary>
    private RewardInfo NextGoal => _goals.GetActualReward(_table.LastTable.Player.Index, Saved.LastRewardGainedId);

    public void Initialize()
    {
        _menu.RankingPressed += Show;
        _screen.Close += Close;
        _screen.GetReward += Collect;
        // Must come before the charge, since ApplyGap looks up places in these scores and cannot
        // work on an empty list.
        _table.GenerateScores();
        ChargeTimeAway();
    }

    public void Dispose()
    {
        _menu.RankingPressed -= Show;
        _screen.Close -= Close;
        _screen.GetReward -= Collect;
    }

    public SaveData CollectSaveData() => Saved;

    /// <summary>
    /// The sum is made in long and then capped: 2147483000 + 1000 gives 2147483647 and not a
    /// negative number.
    /// </summary>
    public void AddPlayerScore(int score) =>
        Saved.SummaryPlayerScore = int.CreateSaturating((long)Saved.SummaryPlayerScore + score);

    private void ChargeTimeAway()
    {
        var loss = config.GetOutOfSessionGap((float)(Time.UtcNow - properties.ExitDateTime).TotalSeconds);
        // Replaces the saved gap, because the result already includes it; adding it would count
        // earlier absences twice.
        Saved.SummaryScoreGap = _table.ApplyGap(Saved.SummaryScoreGap, loss, Saved.SummaryPlayerScore);

        // Stored together, so that after a crash the absence is neither forgotten nor charged again.
        properties.ExitDateTime = Time.UtcNow;
        Saver.Save(this);
    }

    private void Show()
    {
        // Comes before ShowGoal, which reads the player's place from the table stored by this
        // call.
        var rows = _table.GenerateTable(settings.PlayerName, Saved.SummaryPlayerScore);
        // Places count from 0 in the table and from 1 for people, so index 0 is reported as 1.
        analytics.OpenedLeaderboard(rows.Player.Index + 1);
        screens.Show<GlobalRatingScreenController>().DisplayTable(rows);
        ShowGoal();
        interstitials.StopCountdownToIdleInterstitial();
    }

    private void Close()
    {
        _screen.Hide();
        interstitials.StartCountdownToIdleInterstitial();
    }

    private void ShowGoal()
    {
        var goal = NextGoal;
        _screen.SetReward(goal.Reward, goal.CanCollect);
        _screen.SetGoal(goal.RankGoal + 1);
    }

    private void Collect()
    {
        // Kept in a local, because changing LastRewardGainedId on the next line changes what
        // NextGoal returns.
        var goal = NextGoal;
        Saved.LastRewardGainedId = goal.RankGoal;
        // Stops a second press from collecting again before the coins have landed.
        _screen.Block();
        currency.Coins.Add(goal.Reward, NotifyType.Mute);
        // Follows both the goal's mark and the coins, so that the save does not catch one without
        // the other.
        saver.Value.ForceSave();

        sounds.PlayCoin();
        flights.CoinFlyFrom(_screen.StartFlyTransform, _hud.CoinFlyTarget, FlyingCoins);
        ShowGoal();
        AwaitLanding().Forget();
    }

    private async Task AwaitLanding()
    {
        // A fixed wait, not a signal from the flight. Only after it does the HUD get the new
        // amount and do the buttons work again.
        await Wait.Seconds(FlightSeconds);
        _hud.SetCurrency(CurrencyType.Coins, currency.Coins.Amount);
        _screen.Unblock();
    }
}

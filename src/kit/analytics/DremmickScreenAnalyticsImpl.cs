/*
 * Builds the game's named events and passes them through one private Send to the LogEvent of the
 * wrapped package. Level, attempt and difficulty come from cached fields, so an event describes
 * the round as of the last UpdateCachedLevelInfo and SetLevelDifficulty calls, not the live
 * properties. After a round, TrySendNextStage has to run before UpdateCachedLevelInfo, because it
 * finds a new level by comparing the cache with the properties.
 */
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;
using static Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.EventParams;
using Parameter = (string Key, object? Value);

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

/// <summary>Turns each report into one custom event, adding the level, attempt and difficulty of the round.</summary>
public sealed class DremmickScreenAnalyticsImpl(
    PackageAnalytics package,
    FirstSessionController firstSession,
    GameProperties properties
) : PackageAnalyticsWrapper(package), DremmickAnalytics
{
    /// <summary>
    /// Stays 0 until the first UpdateCachedLevelInfo, so events sent before that report level 1.
    /// </summary>
    private int _cachedLevelNumber;
    private int _cachedAttempt;
    /// <summary>
    /// Null until the first SetLevelDifficulty, and kept from round to round until the next one,
    /// since UpdateCachedLevelInfo does not touch it.
    /// </summary>
    private string? _cachedDifficulty;

    /// <summary>
    /// Events count from one: a cached level of 4 is reported as 5.
    /// </summary>
    private int NonZeroBasedCachedLevelNumber => _cachedLevelNumber + 1;
    private int NonZeroBasedAttempt => _cachedAttempt + 1;

    private Parameter ThisLevel => (Level, NonZeroBasedCachedLevelNumber);
    /// <summary>
    /// Carries the same number as ThisLevel under another key; it follows the level and does not
    /// count games played.
    /// </summary>
    private Parameter ThisGame => (GameNumber, NonZeroBasedCachedLevelNumber);
    private Parameter ThisAttempt => (Attempt, NonZeroBasedAttempt);
    private Parameter ThisDifficulty => (Difficulty, _cachedDifficulty);
    private Parameter[] ThisRound => [ThisLevel, ThisAttempt, ThisDifficulty];

    public void Initialize()
    {
        if (firstSession.IsFirstSession)
            FirstLaunch();
    }

    /// <summary>
    /// Copies both values in one step, so that level and attempt belong to the same moment and
    /// later changes to the properties stay out of events until the next call.
    /// </summary>
    public void UpdateCachedLevelInfo() =>
        (_cachedLevelNumber, _cachedAttempt) = (properties.LevelNum, properties.TryNum);

    public void SetLevelDifficulty(DifficultyConfigType difficulty) => _cachedDifficulty = difficulty.ToString();

    public void GdprShown() => Send("GDPR Shown");

    public void GdprAccepted() => Send("GDPR Accepted");

    public void GdprPrivacyPolicyClicked() => Send("Privacy Policy Clicked");

    public void SkinShopOpened() => Send("Skin Shop Opened");

    public void SkinShopClosed() => Send("Skin Shop Closed");

    public void ItemPurchased(string category, int id, string currency) =>
        Send("ItemPurchased", (Category, category), (Item, id), (EventParams.Type, currency));

    public void GameStarted() => Send("Game Started", ThisRound);

    /// <summary>
    /// The level argument is sent as "grade", because "level" already holds the number of the
    /// cached round.
    /// </summary>
    public void LeaderBoardScreenShown(int level, int rank, int reward) =>
        Send(
            "Leader Board Screen Shown",
            ThisLevel,
            (Grade, level),
            (Rank, rank),
            (Reward, reward),
            ThisAttempt,
            ThisDifficulty
        );

    public void GameFinishedScreenShown(int reward) =>
        Send("Game Finished Screen Shown", ThisLevel, (Reward, reward), ThisAttempt, ThisDifficulty);

    public void BossFight(bool win) => Send("Boss Fight", [(Result, win ? "win" : "lose"), .. ThisRound]);

    public void SettingOpened() => Send("Setting Opened");

    public void VibrationChanged(bool from, bool to) => Send(EventNames.VibrationChanged, (From, from), (To, to));

    public void SoundChanged(bool from, bool to) => Send(EventNames.SoundChanged, (From, from), (To, to));

    /// <summary>
    /// As on the leaderboard, the argument goes out as "grade" and the round keeps "level".
    /// </summary>
    public void UpgradeButtonClicked(string type, int level) =>
        Send("Upgrade Button Clicked", (EventParams.Type, type), (Grade, level), ThisLevel, ThisAttempt);

    public void RoundStarted() => Send("Round Started", ThisRound);

    public void TrySendNextStage()
    {
        // With 3 cached and LevelNum already at 4, the event carries level 4, which is the stage
        // just played when counted from one. Once the cache is updated both sides are equal and
        // nothing is sent.
        if (_cachedLevelNumber != properties.LevelNum)
            Send("Next Stage", ThisLevel, ThisAttempt);
    }

    public void BoosterInLevelTaken(string boosterType) =>
        Send("Booster In Level Taken", [(EventParams.Type, boosterType), .. ThisRound]);

    public void RewardBoosterButtonClicked(string boosterType) =>
        Send("Reward Booster Button Clicked", (EventParams.Type, boosterType), ThisLevel, ThisAttempt);

    public void InnAppShopClosed(int coinsCount) => Send("Inn-app Shop Closed", ThisGame, (CountCoins, coinsCount));

    public void InnAppShopOpened(int coinsCount) => Send("Inn-app Shop Opened", ThisGame, (CountCoins, coinsCount));

    public void OpenedLeaderboard(int playerPosition) =>
        Send("Opened Leaderboard", ThisGame, (Position, playerPosition));

    // Shares its name with the start of a game; only the parameter tells the two apart.
    public void GetFiveGemsRewarded(int currentGems) => Send("Game Started", (CountGems, currentGems));

    public void ReviveScreenShown(int rank) => SendOffer("Revive Screen Shown", rank);

    public void ExtraTimeScreenShown(int rank) => SendOffer("Extra Time Screen Shown", rank);

    public void TappedToStart() => Send("Tapped To Start", ThisRound);

    public void TimeIsOver() => Send("Time Is Over", ThisRound);

    public void GemCollectedInRunner() => Send("Gem Collected In Runner", ThisRound);

    /// <summary>
    /// Keeps the parameters of the two offer screens the same, so that their events can be
    /// compared.
    /// </summary>
    private void SendOffer(string eventName, int rank) =>
        Send(eventName, ThisLevel, ThisAttempt, (Rank, rank), ThisDifficulty);

    /// <summary>
    /// The span takes single pairs as well as a ready array such as ThisRound, so callers can pass
    /// either.
    /// </summary>
    private void Send(string eventName, params ReadOnlySpan<Parameter> parameters) =>
        LogEvent(eventName, EventParameters.Of(parameters));
}

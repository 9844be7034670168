/*
 * Follows analytics events from the calls on DremmickAnalytics to three outlets: the game's log,
 * the product-analytics report and the app-analytics report. The log shows the wording and the
 * cached round. The two report files show what each service does with the same calls: one holds
 * them back until the remote configuration has settled, the other reshapes names and values.
 * Report files are read through QuitAndRead, which ends the game, so it has to be the last step
 * that needs a running world.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Tests;

public sealed class GameAnalyticsTests : IDisposable
{
    private readonly ReportingRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Events_carry_the_round_that_was_cached_until_the_next_is()
    {
        var analytics = _run.Analytics;
        analytics.GameStarted();
        analytics.TrySendNextStage();
        (_run.Properties.LevelNum, _run.Properties.TryNum) = (1, 4);
        // The new LevelNum and TryNum are not seen yet: the single Next Stage that the two calls
        // log still says level 1, attempt 1. Only UpdateCachedLevelInfo moves later events on.
        analytics.TrySendNextStage();
        analytics.UpdateCachedLevelInfo();
        analytics.SetLevelDifficulty(DifficultyConfigType.WithBoosters);
        analytics.LeaderBoardScreenShown(120, 3, 50);

        // Stored numbers count from zero and reported ones from one, so LevelNum 1 and TryNum 4
        // become level 2 and attempt 5. Next Stage carries no difficulty, unlike the events around
        // it.
        Assert.Equal(
            [
                """Event "First Launch" has been logged with params: "{}".""",
                """Event "Game Started" has been logged with params: "{"level": "1", "attempt": "1", "difficulty": ""}".""",
                """Event "Next Stage" has been logged with params: "{"level": "1", "attempt": "1"}".""",
                """Event "Leader Board Screen Shown" has been logged with params: "{"level": "2", "grade": "120", "rank": "3", "reward": "50", "attempt": "5", "difficulty": "WithBoosters"}".""",
            ],
            _run.Messages
        );
    }

    [Fact]
    public void Every_report_is_logged_in_its_own_words()
    {
        // These hold the cached round in the simplified notation that the final comparison
        // produces, and follow from LevelNum 1 and TryNum 4, each plus one.
        const string Try = "level=2, attempt=5";
        const string Round = $"{Try}, difficulty=Default";
        var analytics = _run.Analytics;
        (_run.Properties.LevelNum, _run.Properties.TryNum) = (1, 4);
        analytics.UpdateCachedLevelInfo();
        analytics.SetLevelDifficulty(DifficultyConfigType.Default);

        (Action Report, string Event, string Parameters)[] table =
        [
            (analytics.GdprShown, "GDPR Shown", ""),
            (analytics.GdprAccepted, "GDPR Accepted", ""),
            (analytics.GdprPrivacyPolicyClicked, "Privacy Policy Clicked", ""),
            (analytics.SkinShopOpened, "Skin Shop Opened", ""),
            (analytics.SkinShopClosed, "Skin Shop Closed", ""),
            (() => analytics.ItemPurchased("epic", 7, "gem"), "ItemPurchased", "category=epic, item=7, type=gem"),
            (analytics.GameStarted, "Game Started", Round),
            (
                () => analytics.GameFinishedScreenShown(7),
                "Game Finished Screen Shown",
                "level=2, reward=7, attempt=5, difficulty=Default"
            ),
            (() => analytics.BossFight(true), "Boss Fight", $"result=win, {Round}"),
            (() => analytics.BossFight(false), "Boss Fight", $"result=lose, {Round}"),
            (analytics.SettingOpened, "Setting Opened", ""),
            (() => analytics.VibrationChanged(true, false), "Vibration Changed", "from=True, to=False"),
            (() => analytics.SoundChanged(false, true), "Sound Changed", "from=False, to=True"),
            (() => analytics.UpgradeButtonClicked("food", 7), "Upgrade Button Clicked", $"type=food, grade=7, {Try}"),
            (analytics.RoundStarted, "Round Started", Round),
            (() => analytics.BoosterInLevelTaken("Speed"), "Booster In Level Taken", $"type=Speed, {Round}"),
            (
                () => analytics.RewardBoosterButtonClicked("Coins"),
                "Reward Booster Button Clicked",
                $"type=Coins, {Try}"
            ),
            (() => analytics.InnAppShopClosed(7), "Inn-app Shop Closed", "game number=2, count coins=7"),
            (() => analytics.InnAppShopOpened(7), "Inn-app Shop Opened", "game number=2, count coins=7"),
            (() => analytics.OpenedLeaderboard(7), "Opened Leaderboard", "game number=2, position=7"),
            (() => analytics.GetFiveGemsRewarded(7), "Game Started", "count gems=7"),
            (() => analytics.ReviveScreenShown(7), "Revive Screen Shown", $"{Try}, rank=7, difficulty=Default"),
            (() => analytics.ExtraTimeScreenShown(7), "Extra Time Screen Shown", $"{Try}, rank=7, difficulty=Default"),
            (analytics.TappedToStart, "Tapped To Start", Round),
            (analytics.TimeIsOver, "Time Is Over", Round),
            (analytics.GemCollectedInRunner, "Gem Collected In Runner", Round),
        ];
        // The reports run in table order and the log is compared in sequence, so a row that logs
        // nothing, or logs twice, shifts everything after it and fails the test.
        foreach (var row in table)
            row.Report();

        // Skip(1) drops the First Launch entry, which no row causes. The replacements then turn
        // "from": "True", "to": "False" into from=True, to=False; the pair replacement must run
        // first, since it looks for the quotes that the second one removes.
        Assert.Equal(
            table.Select(row => $"Event {row.Event} has been logged with params: {{{row.Parameters}}}."),
            _run.Messages.Skip(1).Select(message => message.Replace("\": \"", "=").Replace("\"", ""))
        );
    }

    [Fact]
    public void Product_analytics_wait_for_the_test_variant_and_hear_of_the_first_launch_once()
    {
        // With a decimal comma in force, 3.5 must still reach the report with a point.
        using var german = new CommaForDecimals();
        _run.Analytics.SkinShopOpened();
        _run.Analytics.SetUserProperty("size", "3.5");
        // The two calls above are made while the remote configuration is still loading and must
        // survive until this point; the one below goes out after it.
        _run.SettleRemoteConfig();
        _run.Analytics.SkinShopClosed();

        // The variant properties come before First Launch, so that event already belongs to
        // variant B. The size was set after Skin Shop Opened was reported but is written ahead of
        // it, so waiting properties overtake waiting events.
        Assert.Equal(
            [
                "initialize True True",
                "once property AB Variant ID Initial B",
                "property AB Variant ID B",
                "once property AB Test Ready True",
                "event First Launch {}",
                "event AB Test Ready {}",
                "once property initial_test_variant_id B",
                "property test_variant_id B",
                "property size 3.5",
                "event Skin Shop Opened {}",
                "event Skin Shop Closed {}",
            ],
            _run.QuitAndRead("product-analytics")
        );
    }

    [Fact]
    public void App_analytics_get_short_names_and_typed_values_but_no_impressions()
    {
        using var german = new CommaForDecimals();
        _run.Analytics.InnAppShopOpened(12);
        _run.Analytics.SoundChanged(from: true, to: false);
        // Neither this event nor the one with a blank name appears in the report below.
        _run.Analytics.LogEvent("Ad Impression", null);
        _run.Analytics.LogEvent(" ", null);
        // Texts that read as numbers become JSON numbers (42 and 3.5), "TRUE" becomes the text
        // "true", and "NaN", for which JSON has no number, stays text. The decimal 1.5 goes the
        // other way and arrives as text. The blank key is left out without costing the event its
        // other parameters.
        _run.Analytics.LogEvent(
            "Texts",
            EventParameters.Of(
                ("a", "42"),
                ("b", "3.5"),
                ("c", "TRUE"),
                (" ", 1),
                ("d", "NaN"),
                ("e", null),
                ("f", 1.5m)
            )
        );
        // The value is cut from 40 characters to 36, while the empty property that follows is not
        // sent.
        _run.Analytics.SetOnceUserProperty("Media Source", new string('x', 40));
        _run.Analytics.SetUserProperty("Empty", "");

        // Names are put in lower case with spaces turned into underscores, but the hyphen in
        // "Inn-app" stays.
        Assert.Equal(
            [
                "event first_launch {}",
                """event inn-app_shop_opened {"game_number":1,"count_coins":12}""",
                """event sound_changed {"from":"true","to":"false"}""",
                """event texts {"a":42,"b":3.5,"c":"true","d":"NaN","e":null,"f":"1.5"}""",
                $"property media_source {new string('x', 36)}",
            ],
            _run.QuitAndRead("app-analytics")
        );
        // The dropped blank key is not silent: the log names the event it belonged to.
        Assert.Contains("Event name \"Texts\" has empty or null key.", _run.Messages);
    }
}

/*
 * Checks the global rating: the player's place, the goals that pay coins and the places lost while
 * away. A Customer owns the game and can close it, crash it and come back, which lets the tests
 * see what was really saved. OpenAndReadPlace goes through the menu to the table and reads the
 * place as the player sees it.
 */
using System.Globalization;
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class GlobalRatingTests : IDisposable
{
    private readonly Customer _customer = new();

    /// <summary>
    /// Read through the customer on each use, because coming back may put another game in place of
    /// the last one.
    /// </summary>
    private TestGame Game => _customer.Game;

    public void Dispose() => _customer.Dispose();

    [Fact]
    public void A_newcomer_is_last_under_their_own_name_and_a_round_lifts_them()
    {
        const string Name = "<sprite=0>Al";
        Game.Tap("Open settings");
        Game.Tap("Settings/Name");
        for (var letter = 0; letter < 16; letter++)
            Game.PressKey(EditKey.Backspace);
        Game.Type(Name);
        Game.Tap("Settings/Back");

        Assert.Equal(1000, OpenAndReadPlace());
        var label = Game.Screen.Find("Global rating/Row 6/Name").Get<Label>()!;
        // The name looks like a sprite tag. It must appear letter by letter, and no sprite may
        // come of it.
        Assert.Equal((Name, null), (label.Text, label.FirstSpriteRect));
        Assert.Equal("900th", Game.TextOf("Goal place"));
        Assert.True(Game.IsShown("Not reached") && !Game.IsShown("Global rating/Collect"));

        Game.Tap("Global rating/Close");
        Game.StartRound();
        Game.SetScore(300);
        Game.LoseAndTakeReward();
        Game.WatchAd();
        // The round lifts the player off the last place, but not as far as the first goal at 900.
        Assert.InRange(OpenAndReadPlace(), 901, 999);
    }

    [Fact]
    public void Goals_pay_one_at_a_time_and_once_even_across_a_crash()
    {
        var config = RatingTuning.Config;
        // This score gives the first place, so all ten goals are reached at once and wait to be
        // collected.
        Game.Resolve<GlobalRatingController>().AddPlayerScore(config.StartMaxScore);
        Assert.Equal(1, OpenAndReadPlace());

        var paid = 0;
        for (var goal = 0; goal < 10; goal++)
        {
            // The goals run 900th, 800th and so on to 100th for goal 8, and the tenth is 1st.
            Assert.Equal(goal < 9 ? $"{900 - 100 * goal}th" : "1st", Game.TextOf("Goal place"));
            // Two presses on Collect at the same moment may pay only one goal, even with Close
            // pressed too.
            Game.TapAtOnce("Global rating/Collect", "Global rating/Collect", "Global rating/Close");
            // The expected sum grows inside the check: the first goal pays StartReward, and each
            // later one RewardStep more than the one before.
            Assert.Equal(paid += config.StartReward + goal * config.RewardStep, Game.Coins);
            Game.Run(0.7f);
        }

        Assert.Equal(Game.Resolve<StringCreator>().IntToString(paid), Game.TextOf("HUD/Coins"));
        _customer.CrashAndComeBack();
        OpenAndReadPlace();
        Assert.Equal(paid, Game.Coins);
        Assert.False(Game.IsShown("Global rating/Goal"));
    }

    /// <summary>
    /// The player starts in place 501. Five hours away cost nothing, 6 cost 10 places, 25 cost 25,
    /// 72 cost 50 and 1000 cost 75.
    /// </summary>
    [Theory]
    [InlineData(5, 501)]
    [InlineData(6, 511)]
    [InlineData(25, 526)]
    [InlineData(72, 551)]
    [InlineData(1000, 576)]
    public void Time_away_costs_places_once_even_if_the_game_then_crashes(int hours, int place)
    {
        var table = new GlobalRatingTable(RatingTuning.Config);
        table.GenerateScores();
        // Finds the lowest score with index 500, which is place 501 as the index counts from zero.
        // This relies on the table here generating the same scores as the one in the game.
        var score = Enumerable.Range(0, int.MaxValue).First(score => table.PlayerIndex(score) == 500);
        Game.Resolve<GlobalRatingController>().AddPlayerScore(score);

        _customer.ComeBack(later: TimeSpan.FromHours(hours));
        Assert.Equal(place, OpenAndReadPlace());

        // The absence was already charged, so coming back after a crash must not charge it again.
        _customer.CrashAndComeBack();
        Assert.Equal(place, OpenAndReadPlace());
    }

    private int OpenAndReadPlace()
    {
        Game.RunUntilMenu();
        Game.Tap("Open ranking");
        Game.Run(1);
        // The row is found by the highlight behind the player, since the player's row depends on
        // the place.
        var row = Game.Screen.Find("Global rating/Player back").Parent!;
        return int.Parse(
            row.GetInBranch<Label>().Single(label => label.Node.Name == "Place").Text,
            CultureInfo.InvariantCulture
        );
    }
}

/*
 * Checks the offer of extra time at the end of a round: who gets it, what the ad gives and what
 * happens to presses that come too late. Each test plays a round of the short length in its own
 * game, so that the time soon runs out.
 */
namespace Dremmick.Tests;

public sealed class ExtraTimeTests
{
    [Fact]
    public void An_ad_buys_ten_more_seconds_once_in_a_round()
    {
        using var game = TestGame.InRound(seconds: TestGame.ShortRound);

        game.Tap("Get extra time");
        game.WatchAd();
        game.Run(0.5f);

        // Half a second of the ten is gone, and the 9.5 left are shown as 10.
        Assert.Equal("00:10", game.TextOf("Round/Timer"));
        Assert.True(game.Screen.CanTap("Joystick"));
        // Runs on to the end of the round to prove that the offer does not come a second time.
        game.GetPastTheBoss(neverShowing: "Extra time offer");
    }

    [Fact]
    public void A_player_level_with_the_boss_is_offered_none()
    {
        using var game = TestGame.InRound(seconds: TestGame.ShortRound);

        // A score equal to the boss's is enough; the player need not be ahead.
        game.SetScore(game.Slimes.BossSlime.HighestScore);

        game.RunUntilShown("Time over", neverShowing: "Extra time offer");
    }

    [Fact]
    public void An_ad_closed_early_ends_the_round()
    {
        using var game = TestGame.InRound(seconds: TestGame.ShortRound);

        game.Tap("Get extra time");
        game.CloseAd();

        game.RunUntilShown("Time over");
    }

    [Theory]
    [InlineData("Extra time offer/No thanks")]
    [InlineData("Get extra time")]
    public void A_second_press_while_the_ad_is_pending_is_ignored(string second)
    {
        using var game = TestGame.InRound(seconds: TestGame.ShortRound);

        // The second press comes before the ad is over, so it may neither turn the offer down nor
        // buy again.
        game.TapAtOnce("Get extra time", second);
        game.WatchAd();
        game.Run(2.5f);

        // Of ten seconds 7.5 are left, shown as 8, so the time was granted once and is running.
        Assert.Equal("00:08", game.TextOf("Round/Timer"));
        Assert.False(game.IsShown("Time over") || game.IsShown("Final rating"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nobody_is_eaten_once_the_time_is_up_even_when_a_shield_runs_out(bool shielded)
    {
        using var game = TestGame.InRound(seconds: TestGame.ShortRound);
        if (shielded)
        {
            // The shield that comes with extra time lasts as long as the time does.
            game.Tap("Get extra time");
            game.WatchAd();
        }

        game.RunUntilShown("Time over");
        // Sets up a certain meal after the end: without the rule the player would be eaten within
        // the next 0.2 seconds.
        game.Stagehand.SetBotOnPlayer();
        game.Run(0.2f);

        Assert.True(game.Player.Score > 0);
    }
}

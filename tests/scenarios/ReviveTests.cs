/*
 * Covers what follows when the player is eaten: the revive offer, the rewarded ad behind it, and
 * the return to the round or the move on to the final rating. Each test builds its own round,
 * calls GetEaten, and answers the offer and the ad through the screen as a player would. The
 * neverShowing argument guards the way to a screen as well as the arrival there.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void A_revived_player_plays_on_with_their_score_and_the_time_that_was_left()
    {
        using var game = TestGame.InRound(seed: 7);
        game.SetScore(50);
        game.Run(1.5f);
        // Taken before the death, because a revival replaces the player object and the old one is
        // needed to compare scores.
        var (eaten, timeLeft) = (game.Player, game.TextOf("Round/Timer"));
        game.GetEaten();

        game.Tap("Revive");
        game.WatchAd();
        game.RunUntilShown("Round");

        Assert.NotSame(eaten, game.Player);
        Assert.Equal(eaten.HighestScore, game.Player.Score);
        Assert.Equal(timeLeft, game.TextOf("Round/Timer"));

        // A press before the joystick can be reached would not steer, and the check of movement
        // would fail for the wrong reason.
        game.RunUntil(() => game.Screen.CanTap("Joystick"));
        var start = game.Player.Transform.Position;
        game.Press(Display.Size / 2);
        game.Move(Display.Size / 2 + new Vector2(300, 0));
        game.Run(1);
        Assert.True(game.Player.Transform.Position.X > start.X + 1);
    }

    [Fact]
    public void A_second_death_in_one_round_offers_no_revive_but_the_next_round_does()
    {
        using var game = TestGame.InRound(seed: 7);
        game.GetEaten();
        game.Tap("Revive");
        game.WatchAd();

        game.GetEaten();

        game.RunUntilShown("Final rating", neverShowing: "Revive offer");
        Assert.Empty(game.Resolve<InLevelBoosterSpawner>().SpawnedBoosters);
        game.TakeReward();
        game.RunUntilMenu();
        game.StartRound();
        game.GetEaten();
        game.RunUntilShown("Revive offer");
    }

    [Fact]
    public void An_ad_closed_early_leaves_the_offer_standing_still()
    {
        using var game = TestGame.InRound();
        game.GetEaten();
        game.Tap("Revive");

        game.CloseAd();
        // Ten seconds give a countdown that had wrongly gone on the time to run out.
        game.Run(10);

        Assert.False(game.IsShown("Round"));
        game.Tap("Revive");
        game.WatchAd();
        game.RunUntilShown("Round", neverShowing: "Final rating");
    }

    [Fact]
    public void Without_an_ad_to_show_the_offer_runs_out()
    {
        using var game = TestGame.InRound();
        game.GetEaten();
        // Loads must fail before the ready ad is used up by the call below, or another could take
        // its place and the offer would still have an ad to show.
        game.Ads.FailsLoads = true;
        game.Resolve<DremmickAdsManager>().ShowRewardedForRevive(null);
        game.WatchAd();

        game.Tap("Revive");

        game.RunUntilShown("Final rating", neverShowing: "Ad card");
    }

    [Theory]
    [InlineData("Revive offer/No thanks")]
    [InlineData("Revive")]
    public void A_second_press_while_the_ad_is_pending_is_ignored(string second)
    {
        using var game = TestGame.InRound();
        game.GetEaten();

        game.TapAtOnce("Revive", second);
        game.WatchAd();
        // Two seconds let a late effect of the second press come up before the screens are
        // checked.
        game.Run(2);

        Assert.True(game.IsShown("Round"));
        Assert.False(game.IsShown("Final rating") || game.IsShown("Revive offer") || game.IsAdShown);
    }
}

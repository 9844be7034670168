/*
 * Follows whole rounds from the menu and back, with what surrounds them: the crown, the
 * interstitial, saving, leaving the app and the level cheat. Each test owns its game and drives it
 * through taps and helpers such as StartRound and TakeReward. State is then read from the screen,
 * from the game's properties or from the saved preferences. The relaunch test runs two games one
 * after the other on a single data folder.
 */
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class RoundTests
{
    [Fact]
    public void A_round_whose_time_runs_out_is_paid_and_leads_back_to_the_menu()
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound);
        // The shop button is hidden before the first round is finished; the same check after the
        // round expects it to be there.
        Assert.False(game.IsShown("Open shop"));

        game.StartRound();
        Assert.False(game.IsShown("Menu") || game.IsShown("HUD"));
        game.RunUntilShown("Extra time offer");
        // Read while the round's result is still open, to be compared with the coins once the
        // reward has been taken.
        var reward = game.PlainReward;
        game.GetPastTheBoss();
        game.TakeReward();
        game.RunUntilMenu();

        Assert.Equal(reward, game.Coins);
        Assert.Equal($"{reward}", game.TextOf("HUD/Coins"));
        Assert.True(game.IsShown("Open shop"));
        Assert.Equal((1, 1), (game.Properties.TryNum, game.Properties.FinishedRoundCount));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void The_leader_alone_is_crowned_and_the_player_wins_a_tie()
    {
        using var game = TestGame.InRound();
        var rating = game.Resolve<SessionRating>();
        game.Step(2);
        var leader = rating.SortedByRating.First(slime => !slime.IsPlayer);
        leader.RequireModule<SlimeScore>().SetScore(40);
        // Gives the rating time to notice the new score by itself. Further down, ForceUpdate makes
        // it do so on the spot.
        game.Run(1.1f);
        Assert.Same(leader, Assert.Single(rating.SortedByRating, Crowned));

        // The player gets exactly the leader's score, so first place now depends on the rule for
        // ties alone.
        game.SetScore(leader.HighestScore);
        rating.ForceUpdate();

        Assert.Equal(1, rating.NonZeroBasedPlayerLace);
        Assert.Same(game.Player, Assert.Single(rating.SortedByRating, Crowned));

        static bool Crowned(SlimeController slime) => slime.SlimeReferenceHolder.Crown.Active;
    }

    [Fact]
    public void No_round_starts_until_the_interstitial_has_answered()
    {
        using var game = TestGame.InRound(interstitials: true);
        game.LoseAndTakeReward();
        game.RunUntil(() => game.IsAdShown);

        // As with an ad service that is slow to cover the game.
        Node[] covers = [game.Screen.Find(ScreenNames.AdCard), game.Screen.Find(ScreenNames.Curtain)];
        // With the card and the curtain hidden, the tap in the middle is not stopped by them, and
        // it is the game itself that must refuse to start.
        Array.ForEach(covers, cover => cover.Active = false);

        game.Tap(Display.Size / 2);
        Assert.False(game.IsShown("Round"));
        Assert.Contains(game.Logged, entry => entry.Message == "Can not start game. Interstitial playing");

        // The card has to be back before the ad is closed. The curtain is left as it is.
        covers[0].Active = true;

        game.CloseAd();
        game.RunUntilMenu();
        game.StartRound();
    }

    [Fact]
    public void Progress_is_still_there_after_a_relaunch()
    {
        // Declared before the games, so it is disposed after them and the folder outlives both.
        using var folder = new TemporaryFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        int coins,
            startingScore;
        // The block disposes the first game before the second opens the same folder, as a real
        // relaunch would.
        using (var game = TestGame.InMenu(options: options))
        {
            game.StartRound();
            game.SetScore(300);
            game.LoseRound();
            // The upgrade spends coins and raises the starting score, so both values are noted
            // after it.
            game.Tap("Level upgrade");
            (coins, startingScore) = (game.Coins, game.Player.Score);
            Assert.True(startingScore > 1);
        }

        using var next = TestGame.InMenu(options: options);

        Assert.Equal((coins, startingScore), (next.Coins, next.Player.Score));
        // Two launches but one finished round: the session count grows with a launch, the round
        // count does not.
        Assert.Equal((2, 1), (next.Properties.SessionsCount, next.Properties.FinishedRoundCount));
    }

    [Fact]
    public void A_restart_saves_what_changed_since_the_reward()
    {
        using var game = TestGame.InRound();
        game.LoseAndTakeReward();

        // These diamonds come after the reward has been saved, so they reach the preferences only
        // if the way back to the menu saves again.
        game.Resolve<CurrencyController>().Diamonds.Add(777, NotifyType.Mute);
        game.RunUntilMenu();

        Assert.Contains("777", Preferences.GetString("Currency"));
    }

    [Fact]
    public void Leaving_stamps_the_exit_time_and_coming_back_does_not()
    {
        using var game = TestGame.InMenu();
        var left = game.Host.UtcNow;

        game.World.SetFocus(false);
        // The clock moves on an hour while the game is out of focus. A stamp made on return would
        // differ from the time noted above.
        game.Host.UtcNow += TimeSpan.FromHours(1);
        game.World.SetFocus(true);

        Assert.Equal(left, game.Properties.ExitDateTime);
    }

    [Fact]
    public void The_level_cheat_ends_a_round_and_its_countdown()
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound, options: new() { IsDistribution = false });
        game.StartRound();

        game.Tap("Open cheats");
        // The cheat buttons share one name, so the one labelled ">" is renamed to make it findable
        // by Tap. Single throws if there is not exactly one such button.
        game.Screen.Shown("Cheat/Button").Single(IsNextLevel).Name = "Next level";
        game.Tap("Next level");
        game.Tap("Cheats/Close");
        game.RunUntilMenu();
        // Twice the length of a round is enough for a countdown left running to end, which would
        // disturb the menu or the next start.
        game.Run(2 * TestGame.ShortRound);

        Assert.Equal(1, game.Properties.LevelNum);
        game.StartRound();

        static bool IsNextLevel(UiNode button) => button.GetInBranch<Label>().Any(label => label.Text == ">");
    }
}

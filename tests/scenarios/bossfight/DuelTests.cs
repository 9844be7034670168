/*
 * Checks how the duel after the lane is decided and what the outcome sets off: the victory banner,
 * the level count, the report, the review request and the next screen. The scenarios reach the
 * lane through Fights, run it, then force the scores or disturb the game before letting the duel
 * play out. A win leads to the boss skin offer and a defeat straight to the final rating, so those
 * two screens serve as the visible result.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class DuelTests
{
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(250, 250, true)]
    [InlineData(1, 20_000, false)]
    [InlineData(20_000, 1, true)]
    [InlineData(19_999, 20_000, false)]
    [InlineData(20_000, 20_000, true)]
    public void One_slime_eats_the_other_well_inside_the_limit(int player, int boss, bool won)
    {
        using var game = Fights.AtTheStart(player: player, boss: boss);
        game.RunLane();
        // The lane's gates and hazards have changed the score, so it is put back to make the duel
        // start from exactly the pair in the data. Equal scores, such as 250 against 250, go to
        // the player.
        game.SetScore(player);
        var (winner, loser) = won ? (game.Player, game.Boss) : (game.Boss, game.Player);

        // The loser is eaten when its score reaches 0. The 7 seconds are well short of the duel's
        // time limit, so a win on time cannot pass for an eaten slime.
        game.RunUntil(() => loser.Score == 0, withinSeconds: 7);
        game.Run(1.5f);

        Assert.True(winner.Transform.Active);
        // The camera must keep the winner within the middle 80% of the screen's width.
        Assert.InRange(Camera.Main!.WorldToViewport(winner.Transform.Position).X, 0.1f, 0.9f);
        Assert.Equal((won, won, won ? 1 : 0), (game.WasWon, game.IsShown("Victory"), game.Properties.LevelNum));
        Assert.Equal(won, game.Resolve<BossFightSkinsController>().IsFightComplete);
        Assert.Contains(won ? "win" : "lose", Assert.Single(game.Reported("Boss Fight")));
        game.RunUntilShown(won ? "Boss skin offer" : "Final rating");
    }

    [Fact]
    public void A_player_who_peaked_above_the_boss_and_is_eaten_has_not_won()
    {
        using var game = Fights.AtTheStart(player: 255, boss: 250);

        // The runner starts at 255, already above the boss's 250, and then loses its lead in the
        // lane. The highest score stays above 250, so a verdict taken from it instead of from the
        // duel would be wrong here.
        game.RunLane(Fights.Recklessly);
        game.RunUntilShown("Final rating", neverShowing: "Boss skin offer");

        Assert.True(game.Player.HighestScore > 250);
        Assert.Equal((false, 0), (game.WasWon, game.Properties.LevelNum));
    }

    [Theory]
    [InlineData(1, "lose")]
    [InlineData(500, "win")]
    public void A_duel_that_runs_out_of_time_goes_to_whoever_was_ahead(int score, string result)
    {
        using var game = Fights.AtTheStart();
        game.RunLane();
        game.SetScore(score);
        // With the boss unable to move, the slimes do not meet and the clock has to decide. The
        // boss holds 250, so 1 loses and 500 wins.
        game.Boss.RequireModule<ISlimeMover>().Disable();

        // Nothing may be reported after 10.5 seconds, which shows that the limit has not yet
        // passed. A win on time also skips the Victory banner.
        game.Run(10.5f);
        Assert.Empty(game.Reported("Boss Fight"));
        game.RunUntilShown(result == "win" ? "Boss skin offer" : "Final rating", neverShowing: "Victory");

        Assert.Contains(result, Assert.Single(game.Reported("Boss Fight")));
    }

    [Fact]
    public void A_level_that_a_cheat_takes_back_after_the_win_does_not_stop_the_round()
    {
        using var game = Fights.AtTheStart(player: 500);
        game.RunLane();
        game.RunUntilShown("Victory");

        // The win has just raised the level to 1. Setting it back to 0 while the banner is up must
        // not keep the round from reaching the offer.
        game.Properties.LevelNum = 0;

        game.RunUntilShown("Boss skin offer");
    }

    [Fact]
    public void A_second_contact_with_the_finish_starts_no_second_duel()
    {
        using var game = Fights.AtTheStart(player: 500);
        game.RunLane();

        // The runner has already crossed the finish, so its trigger is fired again by hand with
        // the same collider. A second duel would show as a second win and a level of 2.
        var line = game.World.Scenes.Find("Finish")!.Children[0].Get<Collider>()!;
        game.Player.Transform.Get<TriggerListener>()!.TriggerEntered(line);
        game.RunUntilShown("Boss skin offer");

        Assert.Equal(1, game.Properties.LevelNum);
    }

    [Fact]
    public void A_review_is_asked_for_after_every_win_and_never_after_a_defeat()
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound);

        // The counts are running totals, because the log is kept from round to round: a win gives
        // 1, the defeat leaves it at 1 and the next win makes it 2.
        foreach (var (wins, requests) in new[] { (true, 1), (false, 1), (true, 2) })
        {
            game.RunOutOfTime(player: wins ? 5000 : 1, boss: wins ? 1 : 20_000);
            game.RunLane(Fights.Recklessly);
            if (wins)
                game.Tap("Boss skin offer/Pass");
            game.RunUntilShown("Final rating");

            Assert.Equal(requests, game.Reported("Made an attempt to show review.").Count);
            game.TakeReward();
            game.RunUntilMenu();
        }
    }

    [Fact]
    public void A_lane_that_has_stopped_no_longer_listens_to_the_controls()
    {
        using var game = Fights.AtTheStart();
        var mover = game.Player.RequireModule<RunnerSlimeMover>();

        game.Resolve<RunnerController>().Stop();
        game.Press(new(400, 500));
        game.Move(new(600, 500));
        game.Run(0.5f);

        // The runner starts at the origin, so a zero position rules out both running on and
        // following the drag.
        Assert.Equal((0, Vector3.Zero), (mover.VelocityY, game.Player.Transform.Position));
    }

    [Fact]
    public void The_lanes_take_turns_and_leave_nothing_behind()
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound);
        var lanes = new List<string>();

        // One fight more than there are lanes, so that the last one must come round to the first
        // lane again.
        for (var fight = 0; fight <= Lanes.All.Count; fight++)
        {
            game.RunOutOfTime(player: 1, boss: 20_000);
            // Steers for the gems so that their sparks get a chance to be left behind, and
            // recklessly otherwise. With 1 against 20,000 the fight is lost, so no skin offer
            // stands before the reward.
            game.RunLane(aim: (lane, piece) => (piece as Gems)?.X ?? Fights.Recklessly(lane, piece));
            lanes.Add(
                Assert
                    .Single(game.World.Scenes.Find(BossArena.Name)!.GetInBranch<RunnerSetUpReferenceHolderComponent>())
                    .Node.Name
            );
            game.TakeReward();
            game.RunUntilMenu();

            Assert.DoesNotContain(
                game.World.Scenes.Nodes(),
                node => node.Name is BossArena.Name or "Gem sparks" or "Runner"
            );
            Assert.False(game.World.Stage.FogEnabled);
        }

        Assert.Equal([.. Lanes.All.Select(lane => lane.Name), Lanes.All[0].Name], lanes);
    }
}

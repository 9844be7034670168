/*
 * Checks the lane between the arena and the duel: its layout, its steering, its hazards, its gems
 * and the handover from the arena's slime to the runner. Most scenarios start at the lane's
 * controls through Fights.AtTheStart and then call RunLane, whose aim chooses where to steer for a
 * piece and whose eachFrame watches the run. Others prepare the fight directly or press and move
 * the pointer themselves, when the timing of a single step matters.
 */
using System.Globalization;
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.BossFight;
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;
using LaneScene = Quorrel.Games.Zintar.Runtime.BossFight.Runner.BossFightReferenceHolder;

namespace Dremmick.Tests;

public sealed class LaneTests
{
    public static TheoryData<int> EveryLane => [.. Enumerable.Range(0, Lanes.All.Count)];

    [Theory]
    [MemberData(nameof(EveryLane))]
    public void Every_lane_can_be_run_unhurt_in_ten_to_fifteen_seconds(int lane)
    {
        using var game = Fights.AtTheStart(lane, player: 5000, boss: 20_000);
        // Gates at the same Z form one row, of which only one can be taken, so the best run earns
        // the sum of each row's maximum. It is read before the run, while the gates are still
        // open.
        var bestGates = game
            .OpenGates.GroupBy(
                gate => gate.Node.Position.Z,
                gate => int.Parse(gate.ValueText.Text, CultureInfo.InvariantCulture)
            )
            .Sum(row => row.Max());

        // As wide as a runner ever gets: one that started at 1 and has grown to the biggest boss.
        game.Player.SlimeScale.SetDivider(0.63f);
        game.SetScore(5000);

        var seconds = game.RunLane();

        Assert.InRange(seconds, 10, 15);
        // An exact sum: a single hit or a lesser gate would leave the score short.
        Assert.Equal(5000 + bestGates, game.Player.Score);
    }

    [Fact]
    public void The_runner_takes_the_place_of_the_players_slime()
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound);
        game.RunOutOfTime(player: 250, boss: 250);
        // Kept before the switch, because game.Player gives the runner from then on.
        var arenaSlime = game.Player;

        game.RunUntilShown(RunnerControls.Name);

        var runner = Assert.IsType<RunnerSlimeControllerImpl>(game.Player);
        Assert.Same(runner, game.Resolve<ActiveSlimesCollection>().PlayerSlime);
        Assert.True(arenaSlime.Transform.IsGone);
        // The runner takes over the highest score that the arena's slime reached, not merely its
        // last one.
        Assert.Equal((arenaSlime.HighestScore, 1), (runner.Score, game.Properties.RunnerShowCount));
    }

    [Theory]
    [InlineData(1, 1, 2.576f)]
    [InlineData(100, 250, 6.231f)]
    [InlineData(100, 20_000, 47.8f)]
    public void The_boss_waits_beyond_the_finish_the_farther_the_bigger_it_is(int player, int boss, float gap)
    {
        using var game = TestGame.InMenu();
        game.SetScore(player);
        game.Boss.RequireModule<SlimeScore>().SetScore(boss);
        game.Run(3);

        game.Slimes.HideAllEnemies();
        game.Resolve<BossFightController>().PrepareBossFight(game.Player, game.Boss);

        var arena = game.World.Scenes.Find(BossArena.Name)!.Get<LaneScene>()!;
        var finish = arena.ScriptedPartReferenceHolder.CharacterAnchor.Position;
        // The gap is measured forward from the finish's anchor. The last two cases differ only in
        // the boss, whose growth from 250 to 20,000 widens the gap from 6.231 to 47.8.
        Near.Equal(finish + Vector3.Forward * gap, game.Boss.Transform.Position);
    }

    [Fact]
    public void The_lanes_keep_their_gates_apart_and_their_finishes_clear()
    {
        foreach (var lane in Lanes.All)
        {
            Assert.Equal(lane.Pieces.OrderBy(piece => piece.Z), lane.Pieces);
            var rows = lane.Pieces.OfType<GateRow>().ToList();
            var blockers = lane.Pieces.Where(piece => piece is not Gems).ToList();
            // The single match is the row itself, so any other gate or hazard must be at least 10
            // away. Gems are exempt, since they do not block the way.
            Assert.All(rows, row => Assert.Single(blockers, piece => Math.Abs(piece.Z - row.Z) < 10));
            // Leaves the last 15 units before the end of the lane without gates or hazards.
            Assert.All(blockers, piece => Assert.True(piece.Z < lane.Length - 15));
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_drag_moves_the_slime_equally_far_at_any_frame_rate(float framesPerSecond)
    {
        using var game = Fights.AtTheStart(framesPerSecond: framesPerSecond);
        game.Run(0.5f);
        // Until the first press the runner stays where it is, so the drag below is measured from
        // zero.
        Assert.Equal(Vector3.Zero, game.Player.Transform.Position);

        // In two jerks, as a mouse that reports less often than the display draws.
        game.Press(new(400, 500));
        game.Move(new(400 + LanePilot.PixelsPerUnit, 500));
        game.Step(2);
        // Distances count from the press, not from the last move, so the slime should end at 2.5
        // units and not at 3.5.
        game.Move(new(400 + 2.5f * LanePilot.PixelsPerUnit, 500));
        game.Run(1.2f);

        Assert.Equal(2.5f, game.Player.Transform.Position.X, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 20_000)]
    [InlineData(144, 300)]
    public void Wild_steering_never_leaves_the_lane_or_skips_a_gate(float framesPerSecond, int score)
    {
        using var game = Fights.AtTheStart(lane: 3, player: score, framesPerSecond: framesPerSecond);
        // Seeded with the score, so a failing case steers the same way when it is run again.
        var hand = new Random(score);

        game.Press(Display.Size / 2);
        game.RunUntil(
            () =>
            {
                // Checked in each frame, since a brief overshoot would be gone by the end of the
                // run.
                Assert.InRange(game.Player.Transform.Position.X, Lane.Left + 0.5f, Lane.Right - 0.5f);
                // In about one frame in four the pointer jumps to the left or right edge of the
                // screen, the hardest turn it can ask for.
                if (hand.Next(4) == 0)
                    game.World.Input.Move(new(hand.Next(2) * (Display.Size.X - 1), 500));
                return !game.IsShown(RunnerControls.Name);
            },
            withinSeconds: 15
        );

        Assert.Empty(game.OpenGates);
    }

    [Fact]
    public void The_controls_show_at_once_if_the_banner_has_already_ended()
    {
        using var game = TestGame.InMenu();
        var fight = game.Resolve<BossFightController>();
        game.Slimes.HideAllEnemies();
        fight.PrepareBossFight(game.Player, game.Boss);
        game.Resolve<BossFightScreen>().Show();
        game.Run(3);
        Assert.False(game.IsShown("Boss banner") || game.IsShown(RunnerControls.Name));

        // The banner is over and the fight has not been told to move yet, so neither is on show.
        // No frame is stepped after this call, so the controls must appear within it.
        fight.Move();

        Assert.True(game.IsShown(RunnerControls.Name));
    }

    [Fact]
    public void The_smallest_runner_cannot_slip_between_two_gates()
    {
        using var game = Fights.AtTheStart(player: 20_000);
        // Starting at 20,000 and dropping to 1 makes the runner as small as it gets. It is then
        // steered down the middle, where two gates meet, and must still set off one in each row.
        game.SetScore(1);

        game.RunLane(aim: (_, _) => 0);

        Assert.Empty(game.OpenGates);
    }

    [Theory]
    [InlineData(typeof(Shredder), 0)]
    [InlineData(typeof(Saw), 1)]
    [InlineData(typeof(Hammer), 2)]
    public void Every_kind_of_hazard_hurts(Type kind, int lane)
    {
        using var game = Fights.AtTheStart(lane, player: 1000);
        var (before, hits) = (game.Player.Score, 0);

        // Only the kind under test is run into and other pieces are passed safely, so that the
        // hits can be put down to it.
        game.RunLane(
            aim: (lane, piece) =>
                (piece.GetType() == kind ? Fights.Recklessly(lane, piece) : LanePilot.Safely(lane, piece)),
            eachFrame: () =>
            {
                // A frame in which the score fell counts as one hit, however much was lost.
                hits += game.Player.Score < before ? 1 : 0;
                before = game.Player.Score;
            }
        );

        Assert.True(hits >= 2, $"{hits} hits.");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void The_lane_never_takes_the_score_below_one(float score)
    {
        using var game = Fights.AtTheStart(player: 1);
        var own = game.Player.RequireModule<SlimeScore>();
        own.SetScore(score);

        // Starting from 1.5 checks the fraction too: a loss of 1 would leave 0.5, which a check on
        // whole numbers could miss. The reckless run must then end at exactly 1.
        game.RunLane(Fights.Recklessly, eachFrame: () => Assert.True(own.ScoreFloat >= 1));

        Assert.Equal(1, own.ScoreFloat);
    }

    [Fact]
    public void Gems_are_counted_once_and_paid_with_the_reward()
    {
        using var game = Fights.AtTheStart(player: 1, boss: 20_000);
        var laid = Lanes.All[0].Pieces.OfType<Gems>().Sum(gems => gems.Count);

        // Aims only at gems. The boss is far too big to beat, so the reward follows without a skin
        // offer.
        game.RunLane(aim: (_, piece) => (piece as Gems)?.X);
        game.TakeReward();
        game.RunUntilMenu();

        Assert.Equal(laid, game.Gems);
        // One report for each gem, so a gem that was counted twice would show here as well as in
        // the balance.
        Assert.Equal(laid, game.Reported("Gem Collected In Runner").Count);
    }
}

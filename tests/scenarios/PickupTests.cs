/*
 * Plays real rounds through TestGame and checks how pickups arrive, work, wear off and are placed,
 * and how a tester's panel retimes them. Three of the tests start from AloneInRound, whose
 * BotStopper holds the bots still, and then call NextPickup, which runs the game until the spawner
 * lists a pickup. The tests move time on themselves with Run, Step and RunUntil, so the order of
 * those calls decides what has happened by each assertion.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class PickupTests
{
    private static readonly BoostersConfigSO Values = BoosterTuning.Boosters;

    /// <summary>
    /// The table gives the expected arrival of each pickup in seconds since the start, its duration
    /// and a check of its effect. The loop spends the whole duration plus 0.2 s before it asks for
    /// the next pickup, so a duration well over 10 s would make the next arrival look late.
    /// </summary>
    [Fact]
    public void Speed_magnet_and_shield_come_in_turn_and_each_wears_off()
    {
        using var game = AloneInRound();
        var shield = game.Player.RequireModule<ImmortalCooldownModule>();
        (float At, float Lasts, Func<bool> IsOn)[] pickups =
        [
            (20, Values.SpeedDuration, () => game.Resolve<InLevelBoostersController>().SpeedMultiplier > 1),
            (30, Values.MagnetInLevelDuration, () => game.Resolve<BoostersController>().MagnetBoosterActive),
            (40, Values.ProtectionInLevelDuration, () => shield.Immortal),
        ];
        var start = Time.Now;

        foreach (var (at, lasts, isOn) in pickups)
        {
            var pickup = NextPickup(game);
            Assert.Equal(at, Time.Now - start, tolerance: 0.2);
            game.Player.TeleportTo(pickup.Node.Position with { Y = 0 });
            // Stopping 0.2 s before the end and then running 0.4 s brackets the moment of expiry:
            // the effect must still be on at the first check and off at the second.
            game.Run(lasts - 0.2f);
            Assert.True(isOn() && pickup.IsGone);
            game.Run(0.4f);
            Assert.False(isOn());
        }
    }

    [Fact]
    public void A_shield_that_runs_out_in_the_lane_leaves_the_runner_mortal()
    {
        using var game = TestGame.InRound(seconds: TestGame.ShortRound);
        game.RunUntilShown("Time over");

        // A shield with all its time left, as one picked up in the last moment.
        game.Resolve<InLevelBoostersController>().OnPlayerRevive();

        game.Run(Values.ProtectionInLevelDuration + 1);

        // The runner's controls must still be up, which shows that the shield ended in the lane
        // and not after it.
        Assert.True(game.IsShown(RunnerControls.Name));
        Assert.False(game.Player.RequireModule<ImmortalCooldownModule>().Immortal);
    }

    [Fact]
    public void A_pickup_that_two_slimes_touch_in_one_step_is_taken_once()
    {
        using var game = AloneInRound();
        var pickup = NextPickup(game);
        var takings = 0;
        pickup.OnBoosterDestroyed += _ => takings++;
        SlimeController[] rivals = [game.Player, game.Bots.First()];

        // The slimes stand 0.8 to either side of the pickup, 1.6 apart, and both are placed before
        // the first step, so that neither gets there earlier.
        rivals[0].TeleportTo(pickup.Node.Position with { Y = 0 } + Vector3.Right * 0.8f);
        rivals[1].TeleportTo(pickup.Node.Position with { Y = 0 } - Vector3.Right * 0.8f);
        game.Step(3);

        Assert.Equal(1, takings);
        // The first pickup of a round is the speed one, so an active trail tells which slime got
        // it.
        Assert.Single(rivals, slime => slime.SlimeReferenceHolder.SpeedTrail!.Active);
    }

    [Fact]
    public void A_pickup_that_would_lie_beyond_a_wall_is_put_back_inside()
    {
        using var game = AloneInRound();
        // The player has to be near the wall before the pickup is placed, so the run stops 0.2 s
        // short of the first spawn.
        game.Run(BoosterTuning.PickupTimers.StartTimer - 0.2f);
        var outwards = game.Player.Transform.Forward;
        game.Player.TeleportTo(outwards * (LevelTuning.Level.HalfSize - 10));

        // The player stands 10 from the wall and the pickup must lie exactly 5 from it. The
        // absolute value lets the player face either way along Z.
        Assert.Equal(LevelTuning.Level.HalfSize - 5, MathF.Abs(NextPickup(game).Node.Position.Z));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_testers_build_has_the_panel_that_sets_the_timers(bool isDistribution)
    {
        using var game = TestGame.InMenu(options: new() { IsDistribution = isDistribution });
        Assert.Equal(!isDistribution, game.IsShown("Swipe area"));
        if (isDistribution)
            return;

        game.Drag(new(100, 1660), new(400, 1660));
        game.Tap("First after");
        // Set timers is pressed once with a letter in the field, and again after two backspaces
        // have removed the letter and one character more.
        game.Type("x");
        game.Tap("Set timers");
        game.Tap("First after");
        game.PressKey(EditKey.Backspace);
        game.PressKey(EditKey.Backspace);
        game.Tap("Set timers");
        game.StartRound();

        // The first pickup normally comes at about 20 s, so one within 2.1 s shows that the second
        // press took effect.
        game.RunUntil(() => game.Resolve<InLevelBoosterSpawner>().SpawnedBoosters.Count == 1, withinSeconds: 2.1f);
    }

    // The bots stand still, so that none takes a pickup or eats the player.
    private static TestGame AloneInRound()
    {
        var game = TestGame.InRound();
        new Node("Referee").Add(new BotStopper(game));
        return game;
    }

    private static InGameBoosterView NextPickup(TestGame game)
    {
        // The collection is fetched once and read again while the game runs, so it has to be the
        // one that the spawner itself changes. The limit of 21 s leaves a second beyond the first
        // arrival at 20 s.
        var lying = game.Resolve<InLevelBoosterSpawner>().SpawnedBoosters;
        game.RunUntil(() => lying.Count > 0, withinSeconds: 21);
        return lying[0];
    }

    /// <summary>Works in every frame, because newcomers join during a round.</summary>
    private sealed class BotStopper(TestGame game) : Component, PerFrame
    {
        public void Tick() => game.Bots.ForEach(bot => bot.RequireModule<DirectionResolver>().StopMoving());
    }
}

/*
 * Checks how the arena is filled and kept filled: the first wave, replacements during play, the
 * boss in waiting, and the starting level. Some tests look at a single moment, while the longest
 * plays a minute from a corner and checks the walls after each tenth of a second. The last one
 * measures allocations once the game has settled.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Dremmick.Tests;

public sealed class PopulationTests
{
    [Fact]
    public void The_first_wave_waits_on_the_ring_and_the_boss_out_of_play()
    {
        using var game = TestGame.InMenu();
        var ring = game.Resolve<OutOfViewController>();
        var boss = game.Slimes.BossSlime;

        Assert.NotEmpty(game.Bots);
        Assert.All(game.Bots, bot => Assert.Equal(Vector3.Zero, bot.Velocity));
        // Distance from the origin divided by the ring's radius: 1 is on the ring, and a fifth
        // either way is allowed.
        Assert.All(game.Bots, bot => Assert.InRange(bot.Transform.Position.Length() / ring.ViewRadius, 0.8f, 1.2f));
        Assert.False(boss.Transform.Active);
        Assert.DoesNotContain(boss, game.InPlay.ActiveSlimes);
        Assert.Equal(
            boss.SlimeReferenceHolder.SkinDescriptions[0].IdHolder.Id,
            game.Slimes.GetBossSkinIdForLevel(26 + game.Properties.LevelNum)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_bot_is_replaced_ahead_of_the_player_only_during_play(bool playing)
    {
        using var game = TestGame.InRound();
        var before = game.Bots;
        // Play has to stop before the kill, since the death is what calls for a replacement.
        if (!playing)
            game.Slimes.StopPlay();

        before[0].RequireModule<SlimeScore>().KillWithNotify();
        game.Step(3);

        var newcomers = game.Bots.Except(before).ToList();
        Assert.Equal(playing ? 1 : 0, newcomers.Count);
        // The newcomer must lie within 32 degrees of straight ahead. With no newcomers this check
        // passes on an empty list, and the count above does the work.
        Assert.All(newcomers, bot => Assert.InRange(bot.Transform.Position.AngleTo(Vector3.Forward), 0, 32));
    }

    [Fact]
    public void A_start_level_that_is_given_up_leaves_no_trace_and_none_is_applied_once_the_round_has_begun()
    {
        using var game = TestGame.OnEmptyField();
        var upgrade = game.Resolve<SlimeUpgradesController>().LevelUpgrade;
        var (score, scale) = (game.Player.Score, game.Player.SlimeScale.HighestScale);

        upgrade.SetGradeModifier(20);
        Assert.True(game.Player.Score > score);
        upgrade.SetGradeModifier(0);
        // The highest values are compared, as they would keep a trace of the abandoned grade even
        // after the current score had dropped.
        Assert.Equal((score, scale), (game.Player.HighestScore, game.Player.SlimeScale.HighestScale));

        game.StartRound();
        game.SetScore(80);
        game.Slimes.StopGame();
        // Before the round the same call took the score back to its start. Now the earned 80 must
        // stand.
        upgrade.SetGradeModifier(0);
        Assert.Equal(80, game.Player.Score);
    }

    /// <summary>
    /// Each case pairs a random seed with a starting score, from the smallest slime to a very large
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 300)]
    [InlineData(3, 12_000)]
    public void In_a_minute_of_play_from_a_corner_bots_are_refilled_and_nothing_leaves_the_arena(int seed, int score)
    {
        using var game = TestGame.InRound(seed);
        var level = game.Resolve<LevelConfig>();
        game.SetScore(score);
        game.Player.TeleportTo(new Vector3(level.HalfSize - 20, 0, level.HalfSize - 20));
        game.Run(2);
        // Killing the whole wave forces the refill to happen here, with the player 20 units from
        // two walls.
        game.Bots.ForEach(bot => bot.RequireModule<SlimeScore>().KillWithNotify());
        game.Step();
        HashSet<SlimeController> seen = [];

        for (var step = 0; step < 600 && game.Player.IsAlive; step++)
        {
            // Immortality wears off after a second, so it is renewed at each step to keep the
            // player in the round.
            game.Player.RequireModule<ImmortalCooldownModule>().Enable();
            game.Run(0.1f);
            seen.UnionWith(game.Bots);
            Assert.All(game.InPlay.ActiveSlimes, slime => Assert.True(level.IsInside(slime.Transform.Position)));
        }

        // More bots seen than are present now means that new ones came in during the minute.
        Assert.True(seen.Count > game.Bots.Count);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Moving_and_choosing_allocate_nothing()
    {
        using var game = TestGame.OnEmptyField();
        var slimes = game.InPlay.ActiveSlimes;
        // The bots stand in a circle of radius 4, 50 degrees apart, all with score 1, so that none
        // can eat another.
        for (var i = 0; i < game.Bots.Count; i++)
            game.PlaceBot(i, 1, Quaternion.Euler(0, 50 * i, 0).Turn(Vector3.Forward * 4));
        for (var i = 0; i < 50; i++)
            game.Food.SpawnFood(new Vector3(i - 25, 0, 20), 1, null, FoodSource.Level);
        slimes.ForEach(slime => slime.SlimeReferenceHolder.Rigidbody.Kinematic = true);
        slimes.ForEach(slime => slime.SetMoving(true));
        // Three seconds of running let first-time allocations happen before the measurement
        // begins.
        game.Run(3);

        Assert.Equal(0, Allocations.During(() => game.Run(2)));
    }
}

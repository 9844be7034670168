/*
 * Checks the scores and places that BotSpawner gives to new bots. Spawn builds a spawner from the
 * services of a running game, initialises it with a timer or none, and asks for 200 bots at once,
 * so that the random draws cover much of their range. One test instead looks at the bots that the
 * game itself placed in the menu.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Bots;
using Timer = Quorrel.Games.Zintar.Runtime.Level.Timer;

namespace Dremmick.Tests;

public sealed class BotSpawnerTests
{
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, 50)]
    [InlineData(false, 5)]
    public void Scores_lie_between_the_presets_shares_of_the_players_best(bool late, int? constraint)
    {
        using var game = TestGame.OnEmptyField();
        var preset = game.Resolve<DifficultyController>().CurrentDifficultyConfig;
        var (floor, ceiling) = late
            ? (preset.EnemySpawnMinimalLevelMultiplierLateGame, preset.EnemySpawnLevelMultiplierLateGame.Max)
            : (preset.EnemySpawnMinimalLevelMultiplierDefault, preset.EnemySpawnLevelMultiplierDefault.Max);
        // The limits are shares of the player's best score, so it must be set before the bots are
        // spawned.
        game.SetScore(100);

        // A timer that was never started has no time left, like the last round's.
        var bots = Spawn(game, late ? game.Resolve<TimerFactory>().Create() : null, constraint);

        var least = (100 * floor).Rounded;
        // The upper limit is exclusive: a constraint of 50 allows at most 49. Where the constraint
        // falls below the floor, the floor wins and every bot gets that score.
        var most = Math.Max(least, (constraint ?? (100 * ceiling).Rounded) - 1);
        Assert.All(bots, bot => Assert.InRange(bot.Score, least, most));
    }

    [Fact]
    public void Bots_draw_no_trail_to_where_they_are_put_however_slow_the_frame()
    {
        // At ten frames a second a bot covers the most ground between two frames, which would make
        // a trail from its old place easy to see.
        using var game = TestGame.InMenu(options: new() { FramesPerSecond = 10 });

        // Bots that land on each other are pushed apart, which does leave a mark or two.
        foreach (var bot in game.Bots)
        {
            var marks = bot.SlimeReferenceHolder.TrailFx.Node.Get<ParticleView>()!.Particles;
            Assert.All(marks, mark => Assert.InRange(Vector3.Distance(mark.Position, bot.Transform.Position), 0, 2));
        }
    }

    [Fact]
    public void A_ring_that_lies_wholly_beyond_the_walls_puts_bots_just_inside_them()
    {
        using var game = TestGame.OnEmptyField();
        game.Resolve<CameraReferenceHolder>().MainCamera.Node.Position = new Vector3(0, 900, -650);
        var (ring, level) = (game.Resolve<OutOfViewControllerImpl>(), game.Resolve<LevelConfig>());
        // The ring takes in the moved camera only on a tick. The assertion after it confirms that
        // the ring really is larger than the level, without which the test would prove nothing.
        ring.Tick();
        Assert.True(ring.ViewRadius > level.LevelSize);

        var bots = Spawn(game, timer: null, constraint: null);

        Assert.All(bots, bot => Assert.True(level.IsInside(bot.Transform.Position)));
    }

    private static List<SlimeController> Spawn(TestGame game, Timer? timer, int? constraint)
    {
        var spawner = new BotSpawner(
            game.Resolve<LevelConfig>(),
            game.InPlay,
            game.Resolve<OutOfViewController>(),
            game.Resolve<SlimeBotControllerFactory>(),
            game.Resolve<RoundDuration>(),
            game.Resolve<DifficultyController>()
        );
        // The spawner needs its timer before it creates bots. Null stands for a round that is not
        // in its late phase.
        spawner.Initialize(timer);

        List<SlimeController> bots = [];
        spawner.CreateBots(200, playing: false, bots, spawnForward: false, constraint);
        return bots;
    }
}

/*
 * Lets automatic players run the game for thousands of frames and checks what must hold in any
 * game: everything stays inside the arena, a seed fixes the outcome, steering allocates nothing
 * and whole rounds come to an end. An Autopilot only steers, so the test ticks it before each step
 * of the game. A RoundPlayer can also play a round from menu to menu, and is then given the step
 * as a callback.
 */
using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Tests;

public sealed class AutopilotTests
{
    /// <summary>
    /// Sixty seconds at 60 frames each.
    /// </summary>
    private const int FramesInAMinute = 60 * 60;

    [Fact]
    public void Minutes_of_play_keep_the_arena_full_of_life_and_everything_inside_it()
    {
        // The four seeds share one set, so no single game has to produce every kind of sighting.
        HashSet<(string What, bool OnScreen)> seen = [];
        foreach (var seed in Enumerable.Range(1, 4))
            WatchAMinute(seed, seen);

        // The expected set comes first: meals and deaths must each have happened both on and off
        // the display.
        Assert.Superset(
            new HashSet<(string, bool)> { ("ate", true), ("ate", false), ("died", true), ("died", false) },
            seen
        );
    }

    [Fact]
    public void The_same_seed_replays_the_same_game()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        // Guards the line above, which would also pass if the seed had no effect at all.
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        // Plays 1200 frames, a third of a minute, and returns the position and score of every bot
        // and then the player.
        static List<(Vector3, int)> Play(int seed)
        {
            using var game = TestGame.InMenu(seed);
            var pilot = new Autopilot(game.World, seed);
            for (var frame = 0; frame < FramesInAMinute / 3; frame++)
            {
                pilot.Tick();
                game.Step();
            }

            return [.. game.Bots.Append(game.Player).Select(slime => (slime.Transform.Position, slime.Score))];
        }
    }

    [Fact]
    public void Steering_allocates_nothing()
    {
        using var game = TestGame.InRound(seed: 2);
        // The delegate is made once, out here, so that creating it is not counted as an allocation
        // of the steering.
        var tick = new RoundPlayer(game.World).Tick;
        // A warm-up whose result is dropped: one-time allocations, such as lists growing to their
        // size, happen before the measured frames.
        AllocatedOver(frames: 120);

        Assert.Equal(0, AllocatedOver(frames: 300));

        long AllocatedOver(int frames) =>
            Enumerable
                .Range(0, frames)
                .Sum(_ =>
                {
                    // The game steps outside the measured call, so only the allocations of the
                    // steering are summed.
                    game.Step();
                    return Allocations.During(tick);
                });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whole_rounds_are_played_from_menu_to_menu(bool takesOffers)
    {
        using var game = TestGame.InMenu(seconds: TestGame.ShortRound, interstitials: true);
        var habits = new Habits
        {
            BuysUpgrades = true,
            Revives = takesOffers,
            TakesExtraTime = takesOffers,
            TakesSkins = takesOffers,
            MultipliesReward = takesOffers,
        };
        var player = new RoundPlayer(game.World, habits);

        var (first, second) = (player.PlayRound(() => game.Step()), player.PlayRound(() => game.Step()));

        Assert.Equal(2, game.Properties.FinishedRoundCount);
        // Only the time won by the offers can carry a round past twice its set length, so its
        // duration tells whether they were taken.
        Assert.Equal(takesOffers, first.Seconds > 2 * TestGame.ShortRound);
        Assert.True(second.Upgrades > 0);
    }

    [Fact]
    public void A_new_player_who_steers_beats_the_first_boss()
    {
        using var game = TestGame.InMenu(seed: 3);

        var round = new RoundPlayer(game.World, seed: 3).PlayRound(() => game.Step());

        Assert.Equal((false, true), (round.Eaten, round.BossBeaten));
    }

    private static void WatchAMinute(int seed, HashSet<(string, bool)> seen)
    {
        using var game = TestGame.InRound(seed);
        var (pilot, level) = (new Autopilot(game.World, seed), game.Resolve<LevelConfig>());
        var (slimes, food) = (game.Resolve<ActiveSlimesCollection>(), game.Resolve<FoodSpawner>());
        var (firstWave, scores) = (slimes.ActiveSlimes.Count, new Dictionary<SlimeController, int>());
        game.Stagehand.KeepPlayerAlive();

        for (var frame = 0; frame < FramesInAMinute; frame++)
        {
            pilot.Tick();
            game.Step();
            slimes.ActiveSlimes.ForEach(Watch);
        }

        // The last frames may have seen deaths, so the arena gets one second to fill up to its
        // first number again.
        game.RunUntil(() => slimes.ActiveSlimes.Count >= firstWave, withinSeconds: 1);
        // Slimes that died keep their entries, so more entries than the first wave proves that new
        // ones have come.
        Assert.True(scores.Count > firstWave);
        Assert.All(food.SpawnedFood.Values, piece => Assert.True(level.IsInside(piece.Node.Position)));
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);

        void Watch(SlimeController slime)
        {
            Assert.True(level.IsInside(slime.Transform.Position));
            // A slime is missing only the first time it is seen, so the handler is attached once.
            // From then on a rise in a bot's score counts as a meal.
            if (!scores.TryGetValue(slime, out var before))
                slime.GoingToDie += _ => Note("died", slime);
            else if (slime.Score > before && !slime.IsPlayer)
                Note("ate", slime);
            // Must come after the comparison above, which needs the score of the frame before.
            scores[slime] = slime.Score;
        }

        // A slime counts as on screen as soon as its sphere touches the view, even with its centre
        // outside.
        void Note(string what, SlimeController slime) =>
            seen.Add((what, Camera.Main!.Frustum.Touches(new Sphere(slime.Transform.Position, Sight.RadiusOf(slime)))));
    }
}

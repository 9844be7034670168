/*
 * Measures the game without a window in three ways: speed against real time, bytes allocated per
 * frame, and how the cost of a frame grows with ten times the bots. WholeRounds plays full rounds
 * in one game that stays open, while ArenaCost launches a new game for each sample and meters the
 * arena alone. Each game starts from its own copy of the veteran's save, so no sample changes the
 * start of another.
 */
using System.Diagnostics;
using Dremmick.Content;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Playtest;

/// <summary>What the game costs without a window, at 60 frames a second.</summary>
internal static class SimulationFigures
{
    /// <summary>
    /// An odd number, so the median is a real sample, the fourth of seven.
    /// </summary>
    private const int Repeats = 7;
    private const int Crowd = 10;

    public static Figure[] Measure(Veteran veteran)
    {
        var rounds = WholeRounds(veteran);
        var crowded = WithMoreBots(DifficultyTuning.Presets);

        // In turns, so that a machine which gets busier slows both sides.
        var costs = Enumerable
            .Range(0, Repeats)
            .Select(seed => (Usual: ArenaCost(veteran, seed, null), Crowded: ArenaCost(veteran, seed, crowded)))
            .ToList();
        // A ratio of medians cancels out much of the machine's own speed: 20 µs against 200 µs
        // gives 10, within the limit of 12.
        var (usual, crowd) = (costs.Select(cost => cost.Usual).Median(), costs.Select(cost => cost.Crowded).Median());
        Samples.Explain($"a frame of the arena takes {usual:0} µs, and {crowd:0} µs with {Crowd} times the bots");

        return
        [
            new("sim_speedup", rounds.Select(round => round.Speedup).Median()) { AtLeast = 100 },
            new("alloc_per_frame", rounds.Average(round => round.BytesPerFrame)) { AtMost = 2048 },
            new("bots_10x", crowd / usual) { AtMost = 12 },
        ];
    }

    // From one menu to the next, with the lane, the duel and every screen. The first round only warms the game up.
    private static List<(double Speedup, double BytesPerFrame)> WholeRounds(Veteran veteran)
    {
        using var folder = veteran.Copy();
        using var game = HeadlessGame.Launch(new GameOptions { DataFolder = folder.Path });
        var player = new RoundPlayer(game.World);
        player.PlayRound(() => game.Step());
        // The list is filled here, before the game and its folder are disposed. A lazy sequence
        // would play on a closed game.
        return [.. Enumerable.Range(0, Repeats).Select(_ => Play())];

        (double, double) Play()
        {
            // A new meter for each round starts its sums at zero. The stopwatch also covers the
            // autopilot's work, which the meter leaves out, so the speedup includes that work and
            // the bytes do not.
            var (meter, began, watch) = (new Meter(game), Time.RealNow, Stopwatch.StartNew());
            player.PlayRound(meter.Step);
            return ((Time.RealNow - began) / watch.Elapsed.TotalSeconds, meter.BytesPerFrame);
        }
    }

    private static double ArenaCost(Veteran veteran, int seed, DifficultyConfigsHolderSO? presets)
    {
        using var folder = veteran.Copy();
        using var game = HeadlessGame.Launch(
            new()
            {
                Seed = seed,
                DataFolder = folder.Path,
                Presets = presets,
            }
        );
        // Both sides of a pair get the same seed for game and player, so the presets are what sets
        // them apart.
        var (player, meter) = (new RoundPlayer(game.World, seed: seed), new Meter(game));
        // Steps up to the arena are not metered, or the cheaper or dearer frames before it would
        // blur the mean.
        player.PlayUntil(() => player.IsInArena, () => game.Step());
        player.PlayToEndOfArena(meter.Step);
        return meter.MicrosecondsPerFrame;
    }

    /// <summary>
    /// Each preset is copied with its bot counts multiplied, so the usual presets keep theirs.
    /// </summary>
    private static DifficultyConfigsHolderSO WithMoreBots(DifficultyConfigsHolderSO usual) =>
        new()
        {
            DifficultyConfigs =
            [
                .. usual
                    .DifficultyConfigs.Cast<DifficultyConfigSO>()
                    .Select(preset =>
                        preset with
                        {
                            EnemiesCountByPlayerLevel = preset.EnemiesCountByPlayerLevel.Times(Crowd),
                        }
                    ),
            ],
        };
}

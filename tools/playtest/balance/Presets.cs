using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;
using static Quorrel.Games.Zintar.QuorrelKit.Scripts.DifficultyConfigType;

namespace Dremmick.Playtest;

/// <summary>The hard presets against the very easy one: deadlier, and in the third of the round they are named for.</summary>
public static class Presets
{
    /// <summary>About what a player has earned on meeting the hard presets, to spend on upgrades first.</summary>
    private const int Purse = 1200;

    private const int Thirds = 3;

    private static readonly (DifficultyConfigType Preset, string Stretch)[] Hard =
    [
        (HardDeadInTheBeginning, "beginning"),
        (HardDeadInTheMiddle, "middle"),
        (HardDeadInTheEnd, "end"),
    ];

    public static Figure[] Measure(Trials trials)
    {
        var easy = Figure.Share("very easy: eaten", Deaths(trials, DefaultVeryEasy), third => third is not null);
        return [easy, .. Hard.Index().SelectMany(hard => Compare(hard.Item.Preset, hard.Item.Stretch, hard.Index))];

        Figure[] Compare(DifficultyConfigType preset, string stretch, int named)
        {
            var deaths = Deaths(trials, preset);
            var eaten = Figure.Share($"hard in the {stretch}: eaten", deaths, third => third is not null);
            var onTime = Figure.Share("  of those, in that third", deaths.OfType<int>(), third => third == named);

            // Twice nothing would be no bar at all.
            return [eaten with { AtLeast = 2 * Math.Max(easy.Value, 1) }, onTime with { AtLeast = 51 }];
        }
    }

    /// <summary>For each seed the third of the round in which the player was eaten, if at all.</summary>
    private static int?[] Deaths(Trials trials, DifficultyConfigType preset) =>
        trials.Run<int?>(options =>
        {
            using var game = LaunchBefore(preset, options);
            var player = new RoundPlayer(game.World, seed: options.Seed);
            var round = player.PlayToEndOfArena(() => game.Step());
            if (round.Preset != preset)
                throw new InvalidOperationException($"The round was played on {round.Preset}, not on {preset}.");

            return round.Eaten ? (int)(Thirds * round.Seconds / game.Resolve<RoundDuration>().Duration) : null;
        });

    // The try number picks the preset, and the bots on the menu are sized at the launch.
    private static HeadlessGame LaunchBefore(DifficultyConfigType preset, GameOptions options)
    {
        var rotation = DifficultyTuning.Rotation.LevelDifficulties.ToList();
        var game = HeadlessGame.Launch(options);
        game.Resolve<GameProperties>().TryNum = rotation.IndexOf(preset);
        game.Resolve<CurrencyController>().Coins.Add(Purse, NotifyType.Instant);
        var shopper = new Shopper(game.World);
        while (shopper.Choose() is { } choice)
            choice.Upgrade.Buy();
        return game.Relaunch();
    }
}

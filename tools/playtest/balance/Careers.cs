using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Playtest;

/// <summary>The long run of a player who spends every coin on upgrades, and never watches an ad or pays.</summary>
public static class Careers
{
    public const int Rounds = 50;

    public static Figure[] Measure(Trials trials)
    {
        var careers = trials.Run(Play);
        var rounds = careers.SelectMany(career => career.Rounds).ToList();
        var upgrades = careers.Average(career => career.Rounds.Skip(1).Average(round => round.Upgrades));
        return
        [
            new("upgrades bought in ten rounds", 10 * upgrades) { AtLeast = 5, AtMost = 12 },
            new("lowest level reached", careers.Min(career => career.Level)) { AtLeast = 15 },
            Figure.Share("rounds ending in a boss win", rounds, round => round.BossBeaten) with { AtLeast = 40, AtMost = 85 },
            Figure.Share("rounds ending in being eaten", rounds, round => round.Eaten) with { AtLeast = 10, AtMost = 40 },
            Figure.Median("median score of the last ten rounds", careers.SelectMany(LastScores)),
        ];

        static IEnumerable<double> LastScores(Career career) => career.Rounds[^10..].Select(round => (double)round.Score);
    }

    private static Career Play(GameOptions options)
    {
        using var game = HeadlessGame.Launch(options);
        var player = new RoundPlayer(game.World, new Habits { BuysUpgrades = true }, options.Seed);
        var rounds = new RoundReport[Rounds];
        for (var round = 0; round < Rounds; round++)
            rounds[round] = player.PlayRound(() => game.Step());
        return new Career(rounds, game.Resolve<GameProperties>().LevelNum);
    }

    private sealed record Career(RoundReport[] Rounds, int Level);
}

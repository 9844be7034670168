/*
 * Plays one career of 50 rounds for each seed and reduces them to figures with target ranges.
 * Measure hands Play to Trials, which may call it on several threads, so each career launches and
 * disposes a game of its own. Play keeps one player through all the rounds and notes the rating
 * rank after each. Measure then works on finished Career records and touches no live game.
 */
using Dremmick.Content;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Playtest;

/// <summary>The long run of a player who spends every coin on upgrades, and never watches an ad or pays.</summary>
public static class Careers
{
    public const int Rounds = 50;

    public static Figure[] Measure(Trials trials)
    {
        var careers = trials.Run(Play);
        var rounds = careers.SelectMany(career => career.Rounds).ToList();
        // The first round of each career is left out, so this is a mean over 49 rounds. A mean of
        // 0.7 is reported as 7 upgrades in ten rounds.
        var upgrades = careers.Average(career => career.Rounds.Skip(1).Average(round => round.Upgrades));
        return
        [
            new("upgrades bought in ten rounds", 10 * upgrades) { AtLeast = 5, AtMost = 10 },
            new("lowest level reached", careers.Min(career => career.Level)) { AtLeast = 15 },
            Figure.Share("rounds ending in a boss win", rounds, round => round.BossBeaten) with
            {
                AtLeast = 40,
                AtMost = 85,
            },
            Figure.Share("rounds ending in being eaten", rounds, round => round.Eaten) with
            {
                AtLeast = 10,
                AtMost = 40,
            },
            new("most rounds to the first rating goal", careers.Max(career => career.RoundsToFirstGoal)) { AtMost = 5 },
            new("best place in the rating", careers.Min(career => career.Place)) { AtLeast = 2 },
            Figure.Median("median score of the last ten rounds", careers.SelectMany(LastScores)),
        ];

        static IEnumerable<double> LastScores(Career career) =>
            career.Rounds[^10..].Select(round => (double)round.Score);
    }

    private static Career Play(GameOptions options)
    {
        using var game = HeadlessGame.Launch(options);
        var player = new RoundPlayer(game.World, new Habits { BuysUpgrades = true }, options.Seed);
        var rounds = new RoundReport[Rounds];
        var ranks = new int[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            rounds[round] = player.PlayRound(() => game.Step());
            ranks[round] = RankOf(game);
        }

        var goals = new RewardScale(RatingTuning.Config);
        // Counts the rounds after which the rank would not yet earn a reward, and the caller gets
        // one more than that: 3 short rounds give 4. This equals the first round to reach the goal
        // only while a rank, once good enough, stays so. A career that never gets there gives 51,
        // which misses the target.
        var roundsShort = ranks.Count(rank => !goals.GetActualReward(rank, RewardScale.NoneCollected).CanCollect);
        return new Career(rounds, game.Resolve<GameProperties>().LevelNum, roundsShort + 1, ranks[^1] + 1);
    }

    private static int RankOf(HeadlessGame game)
    {
        // The score comes from the controller's save data, and the rank from a table generated
        // anew here. The index counts from 0, hence the + 1 where Play makes it a place.
        var saved = (GlobalRatingSaveData)game.Resolve<GlobalRatingControllerImpl>().CollectSaveData();
        var table = new GlobalRatingTable(RatingTuning.Config);
        table.GenerateScores();
        return table.PlayerIndex(saved.SummaryPlayerScore);
    }

    private sealed record Career(RoundReport[] Rounds, int Level, int RoundsToFirstGoal, int Place);
}

/*
 * Plays the first round of a fresh game for each seed, and a second set of games on the same seeds
 * in which the player does not steer. Play counts frames in the arena through the step callback it
 * gives the player, and Measure turns the records into figures. The target for the drifting player
 * is derived from the steering player's median, so that score has to be measured first.
 */
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Dremmick.Playtest;

/// <summary>A new player's first round: kind, lively from the start, and better for steering.</summary>
public static class FirstRounds
{
    public static Figure[] Measure(Trials trials)
    {
        var games = trials.Run(Play);
        var rounds = games.Select(game => game.Round).ToList();
        // Rounds in which the player was eaten are no fights, so they do not lower the share of
        // bosses beaten.
        var fights = rounds.Where(round => !round.Eaten);
        var score = Figure.Median("median score", rounds.Select(round => (double)round.Score));
        var drifting = Figure.Median("median score after one tap and no steering", trials.Run(Drift));
        // The drifting bound lies below half the steering median: a median of 300 allows 149, and
        // 301 allows 150.
        return
        [
            Figure.Share("survived", rounds, round => !round.Eaten) with
            {
                AtLeast = 85,
            },
            score with
            {
                AtLeast = 100,
                AtMost = 600,
            },
            Figure.Share("boss beaten, of the fights", fights, round => round.BossBeaten) with
            {
                AtLeast = 80,
            },
            new("longest wait for the first food", games.Max(game => game.FirstFood), " s") { AtMost = 3 },
            new("time with another slime on screen", 100 * games.Average(game => game.Company), "%") { AtLeast = 50 },
            drifting with
            {
                AtMost = Math.Ceiling(score.Value / 2) - 1,
            },
            Figure.Share("reward buys an upgrade", games, game => game.AffordsUpgrade) with
            {
                AtLeast = 100,
            },
        ];
    }

    private static FirstRound Play(GameOptions options)
    {
        using var game = HeadlessGame.Launch(options);
        var player = new RoundPlayer(game.World, seed: options.Seed);
        var slime = game.Resolve<SlimesGeneralController>().PlayerSlime;
        // The starting score is read before the round, as the mark against which the first food is
        // noticed.
        var (startScore, frames, hungry, accompanied) = (slime.Score, 0, 0, 0);

        var round = player.PlayRound(() =>
        {
            game.Step();
            if (!player.IsInArena)
                return;

            frames++;
            // Compares the highest score, not the current one, so losing score later does not
            // count as waiting for food again.
            hungry += slime.HighestScore == startScore ? 1 : 0;
            accompanied += player.Autopilot.Sight.Others.Count > 0 ? 1 : 0;
        });
        // Asked after the round, when its reward can be spent, and before the game is disposed. A
        // null choice means that there is nothing to buy.
        var affordsUpgrade = new Shopper(game.World).Choose() is not null;
        // 120 hungry frames at 60 a second make 2 seconds. With no frame in the arena the company
        // share is NaN, and its figure misses.
        return new(round, hungry / options.FramesPerSecond, (double)accompanied / frames, affordsUpgrade);
    }

    private static double Drift(GameOptions options)
    {
        using var game = HeadlessGame.Launch(options);
        return new RoundPlayer(game.World, new Habits { Steers = false }).PlayToEndOfArena(() => game.Step()).Score;
    }

    private sealed record FirstRound(RoundReport Round, double FirstFood, double Company, bool AffordsUpgrade);
}

/*
 * Builds the play command, which launches one headless game and has a single RoundPlayer play all
 * the rounds in it, one after another. Each round's result is printed as soon as it ends.
 */
using System.CommandLine;

namespace Dremmick.Playtest;

/// <summary>Plays a new player's first rounds without a window, and tells how each went.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game" };
        var rounds = CountOption.Create("--rounds", "How many to play", 1);
        var command = new Command("play", "Play some rounds, buying upgrades, and print a line for each.")
        {
            seed,
            rounds,
        };
        command.SetAction(arguments => Play(arguments.GetValue(seed), arguments.GetValue(rounds)));
        return command;
    }

    private static void Play(int seed, int rounds)
    {
        using var game = HeadlessGame.Launch(new GameOptions { Seed = seed });
        // Game and player get the same seed, as a run repeats only if both do. Without --seed it
        // is 0.
        var player = new RoundPlayer(game.World, new Habits { BuysUpgrades = true }, seed);
        for (var round = 1; round <= rounds; round++)
            Console.WriteLine($"{round, 3} {player.PlayRound(() => game.Step())}");
    }
}

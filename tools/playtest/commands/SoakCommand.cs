/*
 * Builds the soak command, which passes its three options to a Soak and has it report to standard
 * output. Counts below 1 are refused by CountOption before the run starts.
 */
using System.CommandLine;

namespace Dremmick.Playtest;

/// <summary>Maltreats the game for many rounds without a window, and fails if it gives way.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = $"The first seed. Each plays {Soak.RoundsPerSeed} rounds, and always the same way",
        };
        // A total over all seeds, not a number for each. The default is just what one seed plays.
        var rounds = CountOption.Create("--rounds", "How many to play in all", Soak.RoundsPerSeed);
        var threads = CountOption.Create("--threads", "Seeds played at once", Environment.ProcessorCount);
        var command = new Command("soak", "Play with random presses, failing services, quits and crashes.")
        {
            seed,
            rounds,
            threads,
        };
        command.SetAction(arguments =>
            new Soak(arguments.GetValue(seed), arguments.GetValue(rounds), arguments.GetValue(threads)).Run(Console.Out)
        );
        return command;
    }
}

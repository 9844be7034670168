/*
 * Builds the balance command, which plays three groups of games and prints their figures. The
 * options become two Trials that share the thread count but differ in seeds, since a career takes
 * 50 rounds. Print runs one group and tells whether it held, and the answers together decide the
 * exit code.
 */
using System.CommandLine;

namespace Dremmick.Playtest;

/// <summary>Measures how the game treats the autopilot, and fails if a figure misses its target.</summary>
public static class BalanceCommand
{
    public static Command Create()
    {
        var seeds = CountOption.Create("--seeds", "Games behind each figure of a single round", 100);
        var careers = CountOption.Create("--careers", $"Games behind the figures of {Careers.Rounds} rounds", 20);
        var threads = CountOption.Create("--threads", "Games played at once", Environment.ProcessorCount);
        var command = new Command("balance", "Print the figures of the game's balance beside their targets.")
        {
            seeds,
            careers,
            threads,
        };
        command.SetAction(arguments =>
        {
            var trials = new Trials(arguments.GetValue(seeds), arguments.GetValue(threads));
            var longTrials = trials with { Seeds = arguments.GetValue(careers) };
            // The array is filled before it is checked, so a miss in the first group does not keep
            // the later ones from being printed.
            bool[] held =
            [
                Print("A new player's first round", trials, FirstRounds.Measure),
                Print("The presets", trials, Presets.Measure),
                Print($"{Careers.Rounds} rounds with upgrades, without ads or purchases", longTrials, Careers.Measure),
            ];
            return held.Contains(false) ? 1 : 0;
        });
        return command;
    }

    private static bool Print(string title, Trials trials, Func<Trials, Figure[]> measure)
    {
        Console.WriteLine($"{title} ({trials.Seeds} seeds)");
        // The title is already out by now, so the reader sees which group is running. Its figures
        // appear together once all its games are done.
        var figures = measure(trials);
        foreach (var figure in figures)
            Console.WriteLine(figure);
        return figures.All(figure => figure.Holds);
    }
}

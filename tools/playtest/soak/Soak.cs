using System.Collections.Concurrent;

namespace Dremmick.Playtest;

/// <summary>Shares a number of rounds out among ordeals of consecutive seeds, so that any one can be run again alone.</summary>
public sealed record Soak(int Seed, int Rounds, int Threads = 1)
{
    public const int RoundsPerSeed = 50;

    /// <inheritdoc cref="Ordeal.Meddle"/>
    public Action<HeadlessGame>? Meddle { get; init; }

    /// <summary>Prints a line for each seed, in their order, and gives the exit code.</summary>
    public int Run(TextWriter output)
    {
        var ordeals = Enumerable
            .Range(0, Rounds)
            .Chunk(RoundsPerSeed)
            .Select((rounds, index) => new Ordeal(Seed + index, rounds.Length) { Meddle = Meddle });
        var outcomes = Partitioner
            .Create(ordeals, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Threads)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(ordeal => ordeal.Run());

        List<int> failed = [];
        foreach (var outcome in outcomes)
        {
            output.WriteLine(outcome);
            if (outcome.Fault is not null)
                failed.Add(outcome.Seed);
        }

        output.WriteLine(failed is [] ? $"{Rounds} rounds passed." : $"Failed seeds: {string.Join(", ", failed)}");
        return failed is [] ? 0 : 1;
    }
}

namespace Dremmick.Playtest;

/// <summary>Plays one game for each seed, several at a time.</summary>
public sealed record Trials(int Seeds, int Threads)
{
    public TResult[] Run<TResult>(Func<GameOptions, TResult> play)
    {
        var results = new TResult[Seeds];
        Parallel.For(
            0,
            Seeds,
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            seed => results[seed] = play(new GameOptions { Seed = seed })
        );
        return results;
    }
}

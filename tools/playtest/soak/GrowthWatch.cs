using System.Diagnostics;

namespace Dremmick.Playtest;

/// <summary>Counts a world's nodes, tweens and objects after each round, and objects to any number that keeps growing.</summary>
/// <remarks>
/// Most numbers wander, and pools fill. So it goes by the lowest of each stretch of rounds, and only minds a number
/// whose lowest rises from every stretch to the next, by about one a round or more, and does not level off.
/// </remarks>
public sealed class GrowthWatch(World world)
{
    public const int RoundsToJudge = RoundsToSuspect + RoundsToConfirm;

    private const int RoundsToSuspect = Stretches * RoundsPerStretch;
    private const int RoundsToConfirm = 3 * RoundsPerStretch;
    private const int Stretches = 6;
    private const int RoundsPerStretch = 8;
    private const int LeastRise = RoundsPerStretch * 3 / 4;

    private static readonly TimeSpan CollectionInterval = TimeSpan.FromSeconds(1);

    private readonly HeapCensus _census = new();
    private readonly List<Dictionary<string, int>> _samples = [];
    private Dictionary<string, int> _suspected = [];

    /// <summary>Among so many numbers one may well climb for a while by chance. More rounds will tell.</summary>
    public bool IsInDoubt => _suspected.Count > 0;

    /// <summary>Looks for worlds that something static still holds on to.</summary>
    /// <param name="patience">A write that is queued on a busy machine holds its world for a while.</param>
    public static void CheckCollected(IReadOnlyList<WeakReference> endedWorlds, TimeSpan patience)
    {
        for (var waiting = Stopwatch.StartNew(); AnyOutlivesCollection(endedWorlds); Thread.Sleep(CollectionInterval))
            SoakFault.Unless(waiting.Elapsed < patience, "A game that has ended is still in memory.");
    }

    public void Sample()
    {
        var sample = _census.Take(world);
        sample["nodes"] = world.Scenes.Nodes().Count();
        sample["tweens"] = world.Tweens.Count;
        _samples.Add(sample);
        if (_samples.Count < RoundsToSuspect)
            return;

        _suspected = sample
            .Keys.Where(KeepsGrowing)
            .ToDictionary(name => name, name => _suspected.GetValueOrDefault(name) + 1);
        var growing = _suspected
            .Keys.Where(name => _suspected[name] > RoundsToConfirm)
            .Order()
            .Select(Describe)
            .ToList();
        SoakFault.Unless(growing is [], $"These keep growing:\n  {string.Join("\n  ", growing)}");
        _samples.RemoveAt(0);
    }

    private static bool AnyOutlivesCollection(IReadOnlyList<WeakReference> things)
    {
        GC.Collect();
        return things.Any(thing => thing.IsAlive);
    }

    private int[] Lows(string name) =>
        [.. _samples.Select(sample => sample.GetValueOrDefault(name)).Chunk(RoundsPerStretch).Select(Enumerable.Min)];

    // The first rise is mostly warming up, so the last is held against the second.
    private bool KeepsGrowing(string name)
    {
        var lows = Lows(name);
        int[] rises = [.. lows.Zip(lows[1..], (earlier, later) => later - earlier)];
        return rises.Min() >= LeastRise && rises[^1] >= rises[1] / 2;
    }

    private string Describe(string name) => $"{name}: {string.Join(", ", Lows(name))}";
}

using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>A slime's row in the standings, as it was at the last update.</summary>
public readonly record struct SlimeRatingInfo(int InstanceId, int Score, string Name, bool IsPlayer);

/// <summary>Ranks the round's slimes by their highest score, and crowns the leader.</summary>
public interface SessionRating : PerFrame, IDisposable
{
    event Action? Updated;

    /// <summary>The player's place, counting from 1.</summary>
    int NonZeroBasedPlayerLace { get; }

    /// <summary>Values, so they stay as they are while the slimes go on to the boss fight or are destroyed.</summary>
    IReadOnlyList<SlimeRatingInfo> SortedSlimeInfos { get; }

    IReadOnlyList<SlimeController> SortedByRating { get; }

    /// <summary>Counting from 0, and -1 for a slime that is not ranked.</summary>
    int GetPlace(SlimeController slime);

    void StartTracking();

    void StopTracking();

    void ForceUpdate();
}

public sealed class SessionRatingImpl(ActiveSlimesCollection slimes) : SessionRating
{
    private const double UpdateDelay = 1;

    private readonly List<SlimeController> _sortedByRating = [];
    private readonly List<SlimeRatingInfo> _infos = [];
    private bool _tracking;
    private double _lastTrackedTime;

    public event Action? Updated;

    public int NonZeroBasedPlayerLace => GetPlace(slimes.PlayerSlime!) + 1;
    public IReadOnlyList<SlimeRatingInfo> SortedSlimeInfos => _infos;
    public IReadOnlyList<SlimeController> SortedByRating => _sortedByRating;

    public int GetPlace(SlimeController slime) => _sortedByRating.IndexOf(slime);

    public void StartTracking() => (_tracking, _lastTrackedTime) = (true, double.NegativeInfinity);

    public void StopTracking() => _tracking = false;

    public void Tick()
    {
        if (_tracking && Time.RealNow - _lastTrackedTime > UpdateDelay)
            ForceUpdate();
    }

    public void ForceUpdate()
    {
        _lastTrackedTime = Time.RealNow;
        GatherUncrowned();
        _sortedByRating.Sort(BestFirst);
        _sortedByRating[0].SetCrown(true);

        _infos.Clear();
        foreach (var slime in _sortedByRating)
            _infos.Add(new SlimeRatingInfo(slime.InstanceId, slime.HighestScore, slime.Name, slime.IsPlayer));
        Updated?.Invoke();
    }

    public void Dispose()
    {
        _sortedByRating.Clear();
        StopTracking();
    }

    private void GatherUncrowned()
    {
        _sortedByRating.Clear();
        foreach (var slime in slimes.ActiveSlimes)
        {
            slime.SetCrown(false);
            if (slime != slimes.BossSlime)
                _sortedByRating.Add(slime);
        }

        // An eaten player has left the active slimes, but keeps a place.
        if (!_sortedByRating.Exists(static slime => slime.IsPlayer))
            _sortedByRating.Add(slimes.PlayerSlime!);
    }

    private static int BestFirst(SlimeController one, SlimeController other) =>
        (other.HighestScore, other.IsPlayer).CompareTo((one.HighestScore, one.IsPlayer));
}

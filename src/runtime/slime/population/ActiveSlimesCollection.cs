/*
 * Holds the slimes of a round and drives the active ones each frame and each step. Add, AddAsBoss
 * and Remove change the id map at once but only queue the change to the list. Tick applies the
 * queues, raises ActiveCountChanged if the count differs from the last frame's, and only then
 * ticks the slimes, which may therefore spawn and kill others during the walk. The dead are kept
 * in a list of their own, filled by AddAsDead.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The slimes in play, which it drives, and those that died this round.</summary>
/// <remarks>Slimes enter and leave the list at the next frame, so they can be made and killed while it is walked.</remarks>
public interface ActiveSlimesCollection
{
    event Action? ActiveCountChanged;

    SlimeController? PlayerSlime { get; }
    SlimeController? BossSlime { get; }
    List<SlimeController> ActiveSlimes { get; }

    /// <summary>By the id of the root node. Unlike the list, it changes at once.</summary>
    IReadOnlyDictionary<int, SlimeController> ActiveSlimesMap { get; }

    /// <summary>One list, filled anew at every asking.</summary>
    List<SlimeController> ActiveAndDeadSlimes { get; }

    void Add(SlimeController slimeController);
    void AddAsBoss(SlimeController slimeController);
    void Remove(SlimeController slimeController);

    /// <summary>Not while the slimes are being walked.</summary>
    void InstantRemove(SlimeController slimeController);

    void Clear();

    /// <summary>Visits the slimes in play and those about to enter.</summary>
    void ForEach(Action<SlimeController> step);

    /// <summary>Visits every slime it knows, once.</summary>
    void TotalForEach(Action<SlimeController> step);

    void TotalClear();
    void AddAsDead(SlimeController slimeController);
}

public sealed class ActiveSlimesCollectionImpl : ActiveSlimesCollection, PerFrame, PerStep
{
    private const int Room = 50;

    private readonly Dictionary<int, SlimeController> _map = new(Room);
    private readonly List<SlimeController> _toRemove = new(Room);
    private readonly List<SlimeController> _toAdd = new(Room);
    private readonly List<SlimeController> _dead = new(Room);
    private readonly List<SlimeController> _activeAndDeadSlimes = new(2 * Room);
    private int _oldCount;

    public event Action? ActiveCountChanged;

    public SlimeController? PlayerSlime { get; private set; }
    public SlimeController? BossSlime { get; private set; }
    public List<SlimeController> ActiveSlimes { get; } = new(Room);
    public IReadOnlyDictionary<int, SlimeController> ActiveSlimesMap => _map;

    public List<SlimeController> ActiveAndDeadSlimes
    {
        get
        {
            _activeAndDeadSlimes.Clear();
            _activeAndDeadSlimes.AddRange(ActiveSlimes);
            _activeAndDeadSlimes.AddRange(_dead);
            return _activeAndDeadSlimes;
        }
    }

    public void Add(SlimeController slimeController)
    {
        // An id already in the map is refused, and PlayerSlime then stays as it was.
        if (Admit(slimeController) && slimeController.IsPlayer)
            PlayerSlime = slimeController;
    }

    public void AddAsBoss(SlimeController slimeController)
    {
        if (Admit(slimeController))
            BossSlime = slimeController;
    }

    public void Remove(SlimeController slimeController)
    {
        // Lookups by id miss the slime from here on, yet it stays in the list until the next Tick
        // applies the queue.
        _map.Remove(slimeController.InstanceId);
        _toRemove.Add(slimeController);
    }

    public void InstantRemove(SlimeController slimeController)
    {
        _map.Remove(slimeController.InstanceId);
        ActiveSlimes.Remove(slimeController);
    }

    public void Clear()
    {
        _map.Clear();
        ActiveSlimes.Clear();
    }

    public void ForEach(Action<SlimeController> step)
    {
        // Slimes queued for removal are still in the list and are visited too. The step must not
        // add slimes, since List.ForEach throws if _toAdd changes while it is walked.
        ActiveSlimes.ForEach(step);
        _toAdd.ForEach(step);
    }

    /// <summary>
    /// Union drops the repeats of a slime that is both queued for removal and dead, and ToList
    /// takes a snapshot, so the step may change the lists.
    /// </summary>
    public void TotalForEach(Action<SlimeController> step) =>
        ActiveSlimes.Union(_toAdd).Union(_toRemove).Union(_dead).ToList().ForEach(step);

    public void TotalClear()
    {
        Clear();
        _toAdd.Clear();
        _toRemove.Clear();
        _dead.Clear();
        PlayerSlime = BossSlime = null;
    }

    public void AddAsDead(SlimeController slimeController) => _dead.Add(slimeController);

    public void Tick()
    {
        ApplyChanges();
        // Only the net count matters: one slime in and one out in the same frame raise nothing.
        if (ActiveSlimes.Count != _oldCount)
        {
            _oldCount = ActiveSlimes.Count;
            ActiveCountChanged?.Invoke();
        }

        foreach (var slime in ActiveSlimes)
            slime.Tick();
    }

    public void FixedTick()
    {
        foreach (var slime in ActiveSlimes)
            slime.FixedTick();
    }

    private bool Admit(SlimeController slime)
    {
        if (!_map.TryAdd(slime.InstanceId, slime))
            return false;

        // A slime added, removed and added again within one frame is still queued from the first
        // time.
        if (!_toAdd.Contains(slime))
            _toAdd.Add(slime);
        return true;
    }

    private void ApplyChanges()
    {
        // Removals come first: a slime removed and then added again within one frame must stay,
        // and the other order could drop it.
        foreach (var slime in _toRemove)
            ActiveSlimes.Remove(slime);
        _toRemove.Clear();

        ActiveSlimes.AddRange(_toAdd);
        _toAdd.Clear();
    }
}

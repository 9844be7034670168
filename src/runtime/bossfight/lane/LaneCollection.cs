namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>A lane's obstacles, by the id of their collider's node.</summary>
public interface RunnerObstacleCollection : IDisposable
{
    void Add(int id, Obstacle obstacle);
    Obstacle? Get(int id);
}

/// <summary>A lane's gems, by the id of their collider's node.</summary>
public interface RunnerGemsCollection : IDisposable
{
    void Add(int id, CollectableGem gem);
    CollectableGem Get(int id);
}

/// <summary>Finds what a touched collider belongs to. Disposing of it empties it for the next lane.</summary>
public abstract class LaneCollection<T> : IDisposable
    where T : IDisposable
{
    protected Dictionary<int, T> Items { get; } = [];

    public void Add(int id, T item) => Items.Add(id, item);

    public void Dispose()
    {
        foreach (var item in Items.Values)
            item.Dispose();
        Items.Clear();
    }
}

public sealed class RunnerObstacleCollectionImpl : LaneCollection<Obstacle>, RunnerObstacleCollection
{
    public Obstacle? Get(int id) => Items.GetValueOrDefault(id);
}

public sealed class RunnerGemsCollectionImpl : LaneCollection<CollectableGem>, RunnerGemsCollection
{
    public CollectableGem Get(int id) => Items[id];
}

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Counts the users of each resource of one kind by its path, and unloads it when the last has left.</summary>
public sealed class ReferenceCounts<T>
    where T : class
{
    private readonly Dictionary<string, int> _references = [];

    /// <summary>The running world's table, which outlives its scenes.</summary>
    public static ReferenceCounts<T> Shared => World.Current.Shared<ReferenceCounts<T>>();

    public void Increment(string path) => _references[path] = _references.GetValueOrDefault(path) + 1;

    public void Decrement(T? resource, string path)
    {
        if (!_references.TryGetValue(path, out var users))
            return;

        _references[path] = users = Math.Max(users - 1, 0);
        if (users == 0 && resource is not null)
            Resources.Unload(resource);
    }

    public void Purge() => _references.Clear();
}

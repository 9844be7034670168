namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Loads the assets of a list by index, shares each among its users, and unloads it after the last.</summary>
public class AssetLoader<T>(IEnumerable<AssetReference<T>> references)
    where T : class
{
    private readonly AssetReference<T>[] _references = [.. references];
    private readonly Dictionary<int, SharedLoad> _loads = [];

    public int Count => _references.Length;

    /// <summary>Counts a user at once, whatever comes of the load, so every call needs its release.</summary>
    public Task<T> GetAssetAsync(int index)
    {
        if (!_loads.TryGetValue(index, out var load))
            _loads[index] = load = new SharedLoad(_references[index]);
        load.Users++;
        return load.Asset;
    }

    /// <summary>The last release cancels a load that is still under way. One too many is ignored.</summary>
    public void ReleaseAsset(int index)
    {
        if (!_loads.TryGetValue(index, out var load) || --load.Users > 0)
            return;

        _loads.Remove(index);
        load.Cancellation.Cancel();
        _references[index].Release();
    }

    private sealed class SharedLoad
    {
        public SharedLoad(AssetReference<T> reference) => Asset = reference.LoadAsync(Cancellation.Token);

        public CancellationTokenSource Cancellation { get; } = new();
        public Task<T> Asset { get; }
        public int Users { get; set; }
    }
}

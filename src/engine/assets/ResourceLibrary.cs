namespace Dremmick.Engine;

/// <summary>Everything that can be loaded by path, each with the code that makes it.</summary>
public sealed class ResourceCatalog
{
    internal OrderedDictionary<string, Func<object>> Recipes { get; } = [];

    public ResourceCatalog Add(string path, Func<object> make)
    {
        Recipes.Add(path, make);
        return this;
    }
}

/// <summary>Makes a resource when it is first asked for, and hands everyone the same one until it is unloaded.</summary>
public sealed class ResourceLibrary(ResourceCatalog catalog)
{
    private readonly Dictionary<string, WeakReference> _loaded = [];
    private readonly HashSet<object> _held = new(ReferenceEqualityComparer.Instance);

    public bool IsLoaded(string path) => Loaded(path) is not null;

    /// <summary>Nothing for a path that the catalog lacks or that holds something else.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!catalog.Recipes.TryGetValue(path, out var make))
            return null;

        if (Loaded(path) is not { } resource)
            _loaded[path] = new WeakReference(resource = make());
        _held.Add(resource);
        return resource as T;
    }

    /// <summary>Everything under a folder, in the catalog's order.</summary>
    public T[] LoadAll<T>(string folder)
        where T : class =>
        [
            .. catalog
                .Recipes.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(Load<T>)
                .OfType<T>(),
        ];

    /// <summary>Forgets a resource, and disposes it if it can be, so that the next load makes it anew.</summary>
    public void Unload(object resource)
    {
        _held.Remove(resource);
        (resource as IDisposable)?.Dispose();
        foreach (var (path, reference) in _loaded)
        {
            if (reference.Target == resource)
                _loaded.Remove(path);
        }
    }

    /// <summary>Lets go of everything: what the game still uses stays loaded, and the rest is collected.</summary>
    public void UnloadUnused() => _held.Clear();

    private object? Loaded(string path) => _loaded.GetValueOrDefault(path)?.Target;
}

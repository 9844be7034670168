namespace Dremmick.Engine;

/// <summary>Names a resource that is loaded only when needed, and not in the frame that asks for it.</summary>
public sealed record AssetReference<T>(string Path)
    where T : class
{
    /// <remarks>One load a frame, so that a screen which asks for fifty pictures at once does not stall.</remarks>
    public async Task<T> LoadAsync(CancellationToken cancellation = default)
    {
        var turns = World.Current.Shared<LoadTurns>();
        do await Wait.NextFrame(cancellation);
        while (!turns.Take());

        return Resources.Load<T>(Path) ?? throw new FileNotFoundException($"No {typeof(T).Name} at \"{Path}\".");
    }

    public void Release()
    {
        if (Resources.IsLoaded(Path))
            Resources.Unload(Resources.Load<T>(Path)!);
    }
}

internal sealed class LoadTurns
{
    private int _takenIn = -1;

    public bool Take()
    {
        var free = _takenIn != Time.Frame;
        _takenIn = Time.Frame;
        return free;
    }
}

using System.Runtime.CompilerServices;

namespace Dremmick.Playtest;

/// <summary>What a headless run differs in from the next.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; }
    public float FramesPerSecond { get; init; } = 60;
    public HeadlessHost Host { get; init; } = new();
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public ResourceCatalog Resources { get; init; } = new();

    /// <summary>A folder that outlives the run, for launching again. Without one, the run has a temporary one.</summary>
    public string? DataFolder { get; init; }
}

/// <summary>A world without a window, on a clock wound by hand. An exception that it logs is thrown at the caller.</summary>
public partial class HeadlessWorld : IDisposable
{
    private readonly float _frameTime;
    private readonly TemporaryFolder? _ownFolder;
    private readonly List<Exception> _unclaimed = [];

    public HeadlessWorld(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        _frameTime = 1 / options.FramesPerSecond;
        _ownFolder = options.DataFolder is null ? new TemporaryFolder() : null;
        Host = options.Host;
        World = new World(
            new WorldOptions
            {
                Host = Host,
                DataFolder = options.DataFolder ?? _ownFolder!.Path,
                Seed = options.Seed,
                Scenes = options.Scenes,
                Resources = options.Resources,
                Listener = Record,
            }
        );
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Keeps exceptions in <see cref="Logged"/> only, for a run that provokes them.</summary>
    public bool ExpectsExceptions { get; set; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            StepFor(_frameTime);
    }

    /// <summary>Runs one frame of another length than the usual.</summary>
    public void StepFor(float seconds)
    {
        Host.UtcNow = Host.UtcNow.AddSeconds(seconds);
        World.Step(seconds);
        ThrowUnclaimed();
    }

    public void Run(float seconds) => Step((seconds / _frameTime).Rounded);

    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var left = withinSeconds; !condition(); left -= _frameTime)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {withinSeconds} seconds in vain for {awaited}.");
            Step();
        }
    }

    public virtual void Dispose()
    {
        World.Dispose();
        _ownFolder?.Dispose();
        ThrowUnclaimed();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Exception is { } exception && !ExpectsExceptions)
            _unclaimed.Add(exception);
    }

    private void ThrowUnclaimed()
    {
        if (_unclaimed.Count == 0)
            return;

        var failure = new AggregateException("The game logged an exception.", _unclaimed);
        _unclaimed.Clear();
        throw failure;
    }
}

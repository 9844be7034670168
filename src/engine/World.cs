namespace Dremmick.Engine;

/// <summary>What a world starts from. The same options and the same input replay the same game.</summary>
public sealed record WorldOptions
{
    public required Host Host { get; init; }
    public required string DataFolder { get; init; }
    public int Seed { get; init; }
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public ResourceCatalog Resources { get; init; } = new();

    /// <summary>Hears the log from its very first line, which the store may write while it opens.</summary>
    public Action<LogEntry>? Listener { get; init; }
}

/// <summary>One running game: all of the engine's state, and the frame that moves it on.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _disposed;

    public World(WorldOptions options)
    {
        MakeCurrent();
        Log.Written += options.Listener;
        Application = new AppState(options.Host, options.DataFolder);
        Chance = new RandomSource(options.Seed);
        Resources = new ResourceLibrary(options.Resources);
        Scenes = new SceneGraph(options.Scenes);
        Preferences = new PreferenceStore(options.DataFolder);
    }

    /// <summary>The world that this thread made or stepped last.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Clock Time { get; } = new();
    public Journal Log { get; } = new();
    public InputQueue Input { get; } = new();
    public Stage Stage { get; } = new();
    public PhysicsSpace Physics { get; } = new();
    public DebugLines DebugLines { get; } = new();
    public Tweener Tweens { get; } = new();
    public UiSystem Canvases { get; } = new();
    public AudioSystem Audio { get; } = new();
    public AppState Application { get; }
    public RandomSource Chance { get; }

    /// <summary>The luck of effects, apart from the rules' so that what is drawn cannot change a round.</summary>
    public RandomSource Looks { get; } = new(seed: 1);
    public ResourceLibrary Resources { get; }
    public SceneGraph Scenes { get; }
    public PreferenceStore Preferences { get; }

    /// <summary>A file is being written or a request is under way: the only work that no clock of ours paces.</summary>
    public bool HasBackgroundWork => Scheduler.HasErrands;

    internal FrameHooks Hooks { get; } = new();
    internal CameraCrew CameraCrew { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal ParticleSet Particles { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>: the home of whatever would be a static field.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var state))
            _shared[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Points <see cref="CurrentWorld"/>, and every await started on this thread, at this world.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.BeginFrame(seconds);
        DebugLines.DropExpired();
        Canvases.Dispatch(Input);
        RunFixedSteps();

        Hooks.StartNewcomers();
        Hooks.Tick();
        Scheduler.ResumeWaits();
        Tweens.Advance();
        Animators.RunEach(static animator => animator.Advance());
        Hooks.LateTick();

        Particles.Advance();
        CameraCrew.Direct();
        Stage.Settle();
        Application.Host.Draw();

        Scheduler.ResumeEndOfFrame();
        Scenes.Settle();
        Preferences.SaveChanges();
    }

    /// <summary>Tells the game that it lost or regained the player. No frame need follow, so the store is written.</summary>
    public void SetFocus(bool focused)
    {
        MakeCurrent();
        if (focused == Application.HasFocus)
            return;

        if (!focused)
        {
            Input.CancelPress();
            Canvases.Dispatch(Input);
        }

        Application.SetFocus(focused);
        Preferences.SaveChanges();
    }

    /// <summary>Ends the game. Disabling the scene makes it save, so that comes before anything is let go.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        MakeCurrent();
        Scenes.DisableActive();
        Preferences.Flush();
        Scenes.DestroyAll();
        Preferences.Dispose();

        foreach (var state in _shared.Values.OfType<IDisposable>())
            state.Dispose();

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private void RunFixedSteps()
    {
        while (Time.TakeFixedStep())
        {
            Physics.Rewind();
            Hooks.FixedTick();
            Physics.Step();
        }

        Physics.Interpolate(Time.StepProgress);
    }
}

using System.Collections;

namespace Dremmick.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>.</summary>
/// <remarks>
/// One that implements <see cref="PerFrame"/>, <see cref="PerStep"/> or <see cref="AfterFrame"/> is called from its
/// first frame on, for as long as it runs.
/// </remarks>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Runs a routine's first step now and the rest frame by frame, until the node goes inactive.</summary>
    public void StartRoutine(IEnumerator steps)
    {
        if (IsGone || !Node.IsActiveInScene)
            throw new InvalidOperationException($"A routine cannot start on the inactive \"{Node.Name}\".");

        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static old => old.HasEnded);
        _routines.Add(routine);
        routine.Resume();
    }

    public void StopRoutine(IEnumerator steps) => _routines?.Find(routine => routine.Steps == steps)?.Stop();

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first tick, when everything made with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The node's place in the world has changed since it was last read.</summary>
    protected internal virtual void OnMoved() { }

    internal void Refresh()
    {
        if (Node is null || IsGone || Scenes.Postpones(this))
            return;

        if (!Node.IsActiveInScene)
            StopAllRoutines();
        else if (!_created)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        SetRunning(_enabled && Node.IsActiveInScene);
    }

    internal void Start()
    {
        if (_started || !IsRunning)
            return;

        _started = true;
        World.Current.Hooks.Add(this);
        Guard.Run(this, static component => component.OnFirstFrame());
    }

    internal void End()
    {
        if (IsGone)
            return;

        IsGone = true;
        StopAllRoutines();
        SetRunning(false);
        if (_created)
            Guard.Run(this, static component => component.OnDestroy());
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        var hooks = World.Current.Hooks;
        if (!running)
        {
            hooks.Remove(this);
            Guard.Run(this, static component => component.OnDisable());
            return;
        }

        if (_started)
            hooks.Add(this);
        else
            hooks.Welcome(this);
        Guard.Run(this, static component => component.OnEnable());
    }

    private void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());
}

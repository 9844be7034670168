namespace Dremmick.Engine;

/// <summary>Plays a controller's states on its node. While it is not running it ignores requests, and all is at rest.</summary>
public sealed class Animator : Component
{
    private const float GoldenRatio = 0.618034f;

    private readonly HashSet<string> _triggers = [];
    private Channel[]? _channels;
    private Clip? _clip;
    private float _progress;
    private int _nextEvent;
    private float _played;
    private float _fade;
    private bool _settled;
    private bool _seen;

    /// <summary>Counts the states entered, to notice when a listener has moved the animator on.</summary>
    private int _visit;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>The name of the state that it is in, if any.</summary>
    public string? State => _clip?.State.Name;

    /// <summary>Cuts to a state, at a fraction of its length.</summary>
    public void Play(string state, float progress = 0) => Enter(state, progress, fade: 0);

    /// <summary>Starts a state and blends into it over a fraction of its length.</summary>
    public void CrossFade(string state, float fade) => Enter(state, progress: 0, fade);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger)
    {
        if (IsRunning)
            _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    /// <summary>Starts afresh, looking the animated nodes up again.</summary>
    public void Rebind()
    {
        Rest();
        Wake();
    }

    internal void Advance()
    {
        if (_clip is not { State: var state })
            return;

        _seen = true;
        if (!_settled)
        {
            var step = Time.Delta / Math.Max(state.Seconds, float.Epsilon);
            if (!PlayOn(state, Math.Min(step, 1)))
                return;
        }

        if (!TryLeave(Controller!.FromAnyState))
            TryLeave(state.Transitions);
    }

    protected override void OnEnable()
    {
        World.Current.Animators.Add(this);
        Wake();
    }

    protected override void OnDisable()
    {
        World.Current.Animators.Remove(this);
        Rest();
    }

    // Loops start out of step with each other, or a crowd would breathe as one.
    private void Wake()
    {
        if (IsRunning && Controller?.Initial is { } initial)
            Play(initial, Controller.Find(initial).State.Loops ? Node.Id * GoldenRatio % 1 : 0);
    }

    // The next binding reads the resting pose from the nodes, so it has to be put back.
    private void Rest()
    {
        foreach (var channel in _channels ?? [])
            channel.Show(null);

        (_channels, _clip, _seen) = (null, null, false);
        _triggers.Clear();
        _visit++;
    }

    private void Enter(string name, float progress, float fade)
    {
        if (!IsRunning || Controller is null)
            return;

        var clip = Controller.Find(name);
        _channels ??= Bind(Controller);
        foreach (var channel in _channels)
            channel.BeginBlend();

        // Blending from a pose that was never drawn would flash a screen that is only now appearing.
        _fade = _seen ? fade : 0;
        (_clip, _progress, _played, _nextEvent, _settled) = (clip, progress.Clamped01, 0, 0, false);
        _visit++;
        while (_nextEvent < clip.State.Events.Count && clip.State.Events[_nextEvent].At < _progress)
            _nextEvent++;

        Pose();
    }

    private Channel[] Bind(AnimatorController controller) => [.. controller.Slots.Select(slot => slot.Bind(Node))];

    /// <summary>False if a listener took the animator out of the state.</summary>
    private bool PlayOn(AnimatorState state, float step)
    {
        _played += step;
        _progress += step;
        if (state.Loops && _progress >= 1)
        {
            if (!RaiseDueEvents(state))
                return false;
            (_progress, _nextEvent) = (_progress - 1, 0);
        }

        _settled = _progress >= 1 && _played >= _fade;
        Pose();
        return RaiseDueEvents(state);
    }

    private void Pose()
    {
        var weight = _played < _fade ? _played / _fade : 1;
        for (var i = 0; i < _channels!.Length; i++)
            _channels[i].Show(_clip!.Curves[i]?.Evaluate(Math.Min(_progress, 1)), weight);
    }

    private bool RaiseDueEvents(AnimatorState state)
    {
        var visit = _visit;
        while (visit == _visit && _nextEvent < state.Events.Count && state.Events[_nextEvent].At <= _progress)
        {
            var payload = state.Events[_nextEvent++].Payload;
            for (var i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is AnimationListener listener)
                    Guard.Run((listener, payload), static call => call.listener.OnAnimationEvent(call.payload));
            }
        }

        return visit == _visit;
    }

    private bool TryLeave(IReadOnlyList<Transition> transitions)
    {
        var hasEnded = _progress >= 1 || _played >= 1;
        for (var i = 0; i < transitions.Count; i++)
        {
            var (to, trigger, waitsForEnd, fade) = transitions[i];
            if ((hasEnded || !waitsForEnd) && (trigger is null || _triggers.Remove(trigger)))
            {
                CrossFade(to, fade);
                return true;
            }
        }

        return false;
    }
}

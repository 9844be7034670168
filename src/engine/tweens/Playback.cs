namespace Dremmick.Engine;

/// <summary>What a kind of tween does: where it starts from, and how it shows a share of its way.</summary>
internal sealed record Motion(Func<Playback, Vector4> Read, Action<Playback, float> Show);

/// <summary>The pooled state behind a <see cref="Tween"/> or a <see cref="Sequence"/>.</summary>
internal sealed class Playback
{
    private Motion? _motion;
    private Node? _target;
    private Playback? _sequence;
    private double _elapsed;
    private int _lap;
    private bool _begun;
    private bool _finished;

    /// <summary>Changes as the tween ends, which cuts off every handle on it.</summary>
    public int Generation { get; private set; }

    public bool IsOver { get; private set; }
    public List<Playback> Steps { get; } = [];
    public float StartsAt { get; private set; }

    public float Duration { get; set; }
    public float Delay { get; set; }
    public int Laps { get; set; }
    public Ease Ease { get; set; }
    public Curve? EaseCurve { get; set; }
    public Action? Completed { get; set; }

    /// <summary>Itself, or the outermost sequence that it is a step of.</summary>
    public Playback Whole => _sequence?.Whole ?? this;

    /// <summary>The next in the chain that begins at its target's <see cref="Node.FirstTween"/>.</summary>
    public Playback? NextOnTarget { get; private set; }

    public Node Target => _target!;
    public object? Subject { get; set; }
    public Vector4 From { get; set; }
    public Vector4 To { get; set; }

    /// <summary>Whatever else its motion needs to remember.</summary>
    public Vector4 Extra { get; set; }

    public void Reset(Motion? motion = null, Node? target = null, float duration = 0)
    {
        AimAt(target);
        (_motion, _sequence, Duration) = (motion, null, duration);
        (_elapsed, _lap, Delay, Laps) = (0, 0, 0, 1);
        _begun = _finished = IsOver = false;
        (Ease, EaseCurve, Completed, Subject) = (Ease.OutQuad, null, null, null);
        Steps.Clear();
    }

    public void Adopt(Playback step, float at)
    {
        (step.StartsAt, step._sequence) = (at, this);
        Steps.Add(step);
        Duration = Math.Max(Duration, at + step.Delay + step.Duration * step.Laps);
    }

    public bool Is(Motion motion, Node target) => _motion == motion && _target == target;

    public void Kill()
    {
        IsOver = true;
        Generation++;
        foreach (var step in Steps)
            step.Kill();
    }

    public void Advance(double seconds)
    {
        if (HasLostTarget())
            Kill();
        else if (Reach(_elapsed += seconds))
        {
            Kill();
            Guard.Raise(Completed);
        }
    }

    public bool HasLostTarget()
    {
        foreach (var step in Steps)
        {
            if (step.HasLostTarget())
                return true;
        }

        return _target is { IsGone: true };
    }

    /// <summary>Plays on to a time, skipping no lap's end, and tells whether it has just finished.</summary>
    private bool Reach(double time)
    {
        var intoLap = time - Delay - (double)_lap * Duration;
        while (intoLap >= 0 && !_finished && !IsOver)
        {
            if (intoLap < Duration)
            {
                Show((float)(intoLap / Duration), intoLap);
                break;
            }

            Show(1, double.PositiveInfinity);
            if (++_lap >= Laps || Duration <= 0)
                return _finished = !IsOver;

            RewindSteps();
            intoLap -= Duration;
        }

        return false;
    }

    private void Show(float progress, double seconds)
    {
        if (!_begun && _motion is not null)
            From = _motion.Read(this);

        _begun = true;
        _motion?.Show(this, EaseCurve?.Evaluate(progress) ?? Ease.At(progress));
        for (var i = 0; i < Steps.Count; i++)
        {
            if (Steps[i].Reach(seconds - Steps[i].StartsAt))
                Guard.Raise(Steps[i].Completed);
        }
    }

    private void AimAt(Node? target)
    {
        if (_target?.FirstTween == this)
            _target.FirstTween = NextOnTarget;
        for (var other = _target?.FirstTween; other is not null; other = other.NextOnTarget)
        {
            if (other.NextOnTarget == this)
                other.NextOnTarget = NextOnTarget;
        }

        (_target, NextOnTarget) = (target, target?.FirstTween);
        target?.FirstTween = this;
    }

    private void RewindSteps()
    {
        foreach (var step in Steps)
        {
            (step._lap, step._finished) = (0, false);
            step.RewindSteps();
        }
    }
}

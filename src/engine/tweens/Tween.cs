namespace Dremmick.Engine;

/// <summary>A handle on a change over time. Once that has ended, or with <c>default</c>, every call does nothing.</summary>
public readonly struct Tween
{
    private const int Endless = int.MaxValue;

    private readonly Playback? _playback;
    private readonly int _generation;

    internal Tween(Playback playback) => (_playback, _generation) = (playback, playback.Generation);

    /// <summary>Neither complete nor killed, and its target is still there.</summary>
    public bool IsActive => Live?.HasLostTarget() == false;

    internal Playback? Live => _playback?.Generation == _generation ? _playback : null;

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <param name="curve">The share of the way over the share of the time.</param>
    public Tween Eased(Curve curve)
    {
        Live?.EaseCurve = curve;
        return this;
    }

    /// <summary>Waits before the first lap only.</summary>
    public Tween Delayed(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <summary>Plays so many times in all, each time from the values that the first lap began with.</summary>
    public Tween Looped(int laps)
    {
        Live?.Laps = laps;
        return this;
    }

    public Tween LoopedForever() => Looped(Endless);

    /// <summary>Runs after the last lap, and never for a tween that is killed.</summary>
    public Tween OnComplete(Action callback)
    {
        Live?.Completed += callback;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => Live?.Kill();

    /// <summary>Waits until it is complete or killed.</summary>
    public Wait Ended()
    {
        var tween = this;
        return Wait.Until(() => !tween.IsActive);
    }
}

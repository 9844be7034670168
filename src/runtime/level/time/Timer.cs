namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>A countdown in game time. The container does not drive it: whoever made it ticks it.</summary>
public interface Timer : PerFrame
{
    event Action? Expired;

    float TimeLeft { get; }

    /// <summary>Rounded up, so that it shows 0 only when the time is over.</summary>
    int SecondsLeft { get; }

    void StartCountdown(float seconds);

    void Stop();

    void Resume();
}

public sealed class TimerImpl : Timer
{
    private bool _counting;

    public event Action? Expired;

    public float TimeLeft { get; private set; }
    public int SecondsLeft => (int)MathF.Ceiling(TimeLeft);

    public void StartCountdown(float seconds) => (TimeLeft, _counting) = (seconds, true);

    public void Stop() => _counting = false;

    public void Resume() => _counting = true;

    public void Tick()
    {
        if (!_counting)
            return;

        TimeLeft -= Time.Delta;
        if (TimeLeft > 0)
            return;

        // Settled first, because a handler may start the next countdown.
        (TimeLeft, _counting) = (0, false);
        Expired?.Invoke();
    }

    public sealed class Factory
    {
        public TimerImpl Create() => new();
    }
}

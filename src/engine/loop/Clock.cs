namespace Dremmick.Engine;

/// <summary>Game time, which can be scaled or stopped, and the real time beside it. All in seconds.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;
    public const float LongestFrame = 0.1f;
    private const float Smoothing = 0.2f;

    private float _frameDelta;
    private double _unstepped;

    /// <summary>Game time that this frame lasts; inside a fixed step, that step.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }

    /// <summary>The speed of game time from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    public DateTime UtcNow => Application.Host.UtcNow;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal float StepProgress => (float)(_unstepped / FixedStep);

    internal void BeginFrame(float seconds)
    {
        var capped = Math.Min(seconds, LongestFrame);
        SmoothDelta = Frame == 0 ? capped : float.Lerp(SmoothDelta, capped, Smoothing);
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = _frameDelta = capped * Scale;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool TakeFixedStep()
    {
        var due = _unstepped >= FixedStep;
        if (due)
            _unstepped -= FixedStep;

        Delta = due ? FixedStep : _frameDelta;
        return due;
    }
}

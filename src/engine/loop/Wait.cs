using System.Runtime.CompilerServices;

namespace Dremmick.Engine;

/// <summary>A pause on the frame loop. A task awaits it; a routine yields it.</summary>
/// <remarks>A cancelled wait ends in the next frame, by throwing into the task that awaits it.</remarks>
public readonly struct Wait : INotifyCompletion
{
    private readonly int _firstFrame;
    private readonly double _gameDeadline;
    private readonly double _realDeadline;
    private readonly Func<bool>? _condition;
    private readonly CancellationToken _cancellation;

    private Wait(CancellationToken cancellation, float game = 0, float real = 0, Func<bool>? condition = null)
    {
        _firstFrame = Time.Frame + 1;
        _gameDeadline = Time.Now + game;
        _realDeadline = Time.RealNow + real;
        _condition = condition;
        _cancellation = cancellation;
    }

    public bool IsCompleted => _cancellation.IsCancellationRequested || _condition?.Invoke() == true;

    internal bool IsForEndOfFrame { get; private init; }

    internal bool IsOver =>
        Time.Frame >= _firstFrame
        && (IsCompleted || (_condition is null && Time.Now >= _gameDeadline && Time.RealNow >= _realDeadline));

    public static Wait NextFrame(CancellationToken cancellation = default) => new(cancellation);

    /// <summary>Game time, so it stands still while the time scale is 0. Never shorter than a frame.</summary>
    public static Wait Seconds(float seconds, CancellationToken cancellation = default) =>
        new(cancellation, game: seconds);

    public static Wait RealSeconds(float seconds, CancellationToken cancellation = default) =>
        new(cancellation, real: seconds);

    /// <summary>Does not pause at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new(cancellation, condition: condition);

    /// <summary>Ends after this frame has been drawn.</summary>
    public static Wait EndOfFrame(CancellationToken cancellation = default) =>
        new(cancellation) { IsForEndOfFrame = true };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Scheduler.Park(this, continuation);

    public void GetResult() => _cancellation.ThrowIfCancellationRequested();
}

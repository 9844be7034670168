namespace Dremmick.Engine;

/// <summary>Tweens, pauses and calls that play as one tween. It ends with the target of any of its steps.</summary>
/// <remarks>A step's length is read as it is added, so give it its delay and loops first.</remarks>
public readonly struct Sequence
{
    private readonly Tween _whole;

    internal Sequence(Tween whole) => _whole = whole;

    public bool IsActive => _whole.IsActive;

    public static implicit operator Tween(Sequence sequence) => sequence._whole;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween step) => Add(step, _whole.Live?.Duration);

    /// <summary>Adds a step that starts together with the one before it.</summary>
    public Sequence With(Tween step) => Add(step, _whole.Live?.Steps is [.., var last] ? last.StartsAt : 0);

    public Sequence Pause(float seconds)
    {
        _whole.Live?.Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(Tweens.After(0, callback));

    /// <inheritdoc cref="Tween.Delayed"/>
    public Sequence Delayed(float seconds) => new(_whole.Delayed(seconds));

    /// <inheritdoc cref="Tween.Looped"/>
    public Sequence Looped(int laps) => new(_whole.Looped(laps));

    public Sequence LoopedForever() => new(_whole.LoopedForever());

    /// <inheritdoc cref="Tween.OnComplete"/>
    public Sequence OnComplete(Action callback) => new(_whole.OnComplete(callback));

    public void Kill() => _whole.Kill();

    /// <inheritdoc cref="Tween.Ended"/>
    public Wait Ended() => _whole.Ended();

    private Sequence Add(Tween step, float? at)
    {
        if (_whole.Live is { } whole && step.Live is { } part)
        {
            Tweens.Withdraw(part);
            whole.Adopt(part, at ?? 0);
        }
        else
            step.Kill();

        return this;
    }
}

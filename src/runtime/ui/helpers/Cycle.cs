namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The phase of a looping animation, from 0 up to 1.</summary>
public sealed class Cycle(float seconds)
{
    private float _phase;

    /// <summary>Moves on by this frame's time and gives the new phase.</summary>
    public float Advance() => _phase = (_phase + Time.Delta / seconds) % 1;
}

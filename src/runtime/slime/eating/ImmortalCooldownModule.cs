namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Keeps a slime from being eaten: for a second, or until further notice.</summary>
public sealed class ImmortalCooldownModule : SlimeModule, PerFrame
{
    private const float Seconds = 1;

    private float _timer;
    private bool _manualState;

    public bool Immortal { get; set; }

    /// <summary>Slimes that touch it bounce off, whatever their size.</summary>
    public bool ReflectsDirection { get; set; }

    public void Enable() => (_timer, Immortal, _manualState) = (0, true, false);

    public void SetImmortalManually(bool immortal) => _manualState = Immortal = ReflectsDirection = immortal;

    public void Tick()
    {
        if (_manualState || !Immortal)
            return;

        _timer += Time.Delta;
        Immortal = _timer < Seconds;
    }
}

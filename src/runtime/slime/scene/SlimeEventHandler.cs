namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Tells a slime when its scene object is switched on or destroyed.</summary>
public interface SlimeEventHandler
{
    event Action<SlimeEventHandler>? Destroyed;
    event Action<SlimeEventHandler>? Enable;
}

public sealed class SlimeEventHandlerComponent : Component, SlimeEventHandler
{
    public event Action<SlimeEventHandler>? Destroyed;
    public event Action<SlimeEventHandler>? Enable;

    protected override void OnEnable() => Enable?.Invoke(this);

    protected override void OnDestroy() => Destroyed?.Invoke(this);
}

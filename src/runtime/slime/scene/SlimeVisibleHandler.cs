namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Tells when one of a slime's views enters and leaves the screen.</summary>
public interface SlimeVisibleHandler
{
    event Action? BecameVisible;
    event Action? BecameInvisible;
}

public sealed class SlimeVisibleHandlerComponent(MeshView view) : Component, SlimeVisibleHandler
{
    public event Action? BecameVisible;
    public event Action? BecameInvisible;

    protected override void OnCreate() => view.VisibilityChanged += Relay;

    protected override void OnDestroy() => view.VisibilityChanged -= Relay;

    private void Relay(bool visible) => (visible ? BecameVisible : BecameInvisible)?.Invoke();
}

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

    protected override void OnEnable() => view.VisibilityChanged += Relay;

    // The view comes first on its node, so it has reported itself gone by now.
    protected override void OnDisable() => view.VisibilityChanged -= Relay;

    private void Relay(bool visible) => (visible ? BecameVisible : BecameInvisible)?.Invoke();
}

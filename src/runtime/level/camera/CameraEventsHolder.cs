namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Tells the follower when the camera rig goes with its scene.</summary>
public interface CameraEventsHolder
{
    event Action<CameraEventsHolder>? Destroyed;
}

public sealed class CameraEventsHolderComponent : Component, CameraEventsHolder
{
    public event Action<CameraEventsHolder>? Destroyed;

    protected override void OnDestroy() => Destroyed?.Invoke(this);
}

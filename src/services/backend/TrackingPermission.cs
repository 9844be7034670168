namespace Dremmick.Services;

/// <summary>The platform's question whether the player may be tracked.</summary>
public interface TrackingPermission
{
    void Request(Action answered);
}

/// <summary>A desktop has no such question to ask.</summary>
public sealed class LocalTrackingPermission : TrackingPermission
{
    public void Request(Action answered) => answered();
}

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Keeps the camera over the player, and backs it off in steps as the score grows.</summary>
public interface CameraFollower : AfterFrame, Initializable, IDisposable
{
    void SetScore(int score);

    void StopFollowing();

    /// <summary>The rig glides over to the target.</summary>
    void SetFollowerTarget(Node? target);

    void SetFollowerTargetInstant(Node? target);

    /// <summary>Switching the arena's camera off hands the view to another.</summary>
    void SetActiveGameVirtualCamera(bool active);

    /// <summary>Undoes the zoom, but remembers the score that led to it.</summary>
    void Reset();

    /// <summary>Jumps to the end of the zoom that is under way.</summary>
    void ForceUpdatePosition();
}

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The anchors and cameras that the lane and the duel each have a set of.</summary>
public abstract class FightSceneReferenceHolder : Component
{
    public required Node CharacterAnchor { get; init; }
    public required Node BossAnchor { get; init; }

    /// <summary>Like the two that follow, it carries a virtual camera and starts switched off.</summary>
    public required Node InitialCameraObject { get; init; }

    public required Node PlayerCameraObject { get; init; }
    public required Node BossCameraObject { get; init; }

    /// <summary>Trails the player over the ground.</summary>
    public required Node CameraPlayerFollowTransform { get; init; }

    public required Node CameraBossFollowTransform { get; init; }

    /// <summary>The child of the follow root whose local position is the camera's offset.</summary>
    public required Node CameraRootPlayerTransform { get; init; }

    public required Node CameraRootBossTransform { get; init; }
    public Node CameraRootInitialTransform => InitialCameraObject.Parent!;
    public Node MainTransform => Node;
}

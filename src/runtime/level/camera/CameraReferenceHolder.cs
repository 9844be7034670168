namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The parts of the camera rig.</summary>
public interface CameraReferenceHolder
{
    Camera MainCamera { get; }
    Node GameVirtualCameraObject { get; }

    /// <summary>The rig's root, which follows the player.</summary>
    Node MainTransform { get; }

    /// <summary>The child of the root whose local position is the zoom.</summary>
    Node CameraTransform { get; }

    PositionConstraint PositionConstraint { get; }
    CameraEventsHolder CameraEventsHolder { get; }
}

public sealed class CameraReferenceHolderComponent : Component, CameraReferenceHolder
{
    public required Camera MainCamera { get; init; }
    public required Node GameVirtualCameraObject { get; init; }
    public required Node CameraTransform { get; init; }
    public required PositionConstraint PositionConstraint { get; init; }
    public required CameraEventsHolder CameraEventsHolder { get; init; }
    public Node MainTransform => Node;
}

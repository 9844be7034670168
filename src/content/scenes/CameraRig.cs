using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The main camera, and the arena's point of view that hangs behind and above the player.</summary>
public static class CameraRig
{
    // Together these keep the player between a tenth and a fifth of the width, at any score.
    private const float FieldOfView = 54;
    private const float StartDistance = 5;

    /// <summary>Flat enough to show faces, and steep enough that the top corners meet the ground soon.</summary>
    private const float Pitch = 54;

    public static CameraReferenceHolderComponent Build()
    {
        var rig = new Node("Camera rig");
        var view = new Node("Arena view", rig) { Rotation = Quaternion.Euler(Pitch, 0, 0) };
        view.LocalPosition = -view.Forward * StartDistance;

        // Without a blend, so that a restart cuts back from the boss fight.
        view.Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 0 });

        return rig.Add(
            new CameraReferenceHolderComponent
            {
                MainCamera = MainCameraAt(view),
                GameVirtualCameraObject = view,
                CameraTransform = view,
                PositionConstraint = rig.Add(new PositionConstraint { Enabled = false }),
                CameraEventsHolder = rig.Add<CameraEventsHolderComponent>(),
            }
        );
    }

    private static Camera MainCameraAt(Node view)
    {
        var node = new Node("Main Camera") { Position = view.Position, Rotation = view.Rotation };
        node.Add<CameraDirector>();
        return node.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 1,
                Layers = Layers.SeenInPlay,
                Background = Palette.Ink,
            }
        );
    }
}

/*
 * Assembles the node tree of a boss fight and returns it as a LaneScene whose references point at
 * the parts. Build makes the sky, the camera rigs and the face-off camera first, because both the
 * duel and the lanes are handed that camera: a lane's finish trigger switches it on, and the duel
 * takes it as its initial one. BuildDuel makes the boss's place with a second pair of rigs and its
 * own cameras. Cameras made by AddCamera start inactive.
 */
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using DuelScene = Quorrel.Games.Zintar.Runtime.BossFight.BossFightReferenceHolder;
using LaneScene = Quorrel.Games.Zintar.Runtime.BossFight.Runner.BossFightReferenceHolder;

namespace Dremmick.Content;

/// <summary>All that is built for a boss fight: the sky, the lanes, the boss's stage and the cameras.</summary>
public static class BossArena
{
    public const string Name = "Boss arena";

    private const float ChaseLens = 62;
    private const float DuelLens = 50;

    /// <summary>
    /// Relative to the rig's offset node: 8 up and 12.5 behind. LaneBias replaces the x of the
    /// chase camera each frame.
    /// </summary>
    private static readonly Vector3 ChasePlace = new(0, 8, -12.5f);
    private static readonly Vector3 ChaseAngles = new(19, 0, 0);

    public static Template<LaneScene> Template { get; } = new(Name, Build);

    private static LaneScene Build(Node root)
    {
        DuskSky.AddTo(root);
        // AddRig returns the inner offset node, so Parent is the follower. Cameras hang on the
        // offset, while the target group watches the followers, player first, as DuelFraming
        // requires.
        var (playerRoot, bossRoot) = (AddRig(root, "Player"), AddRig(root, "Boss"));
        var followers = root.Add(new TargetGroup { Targets = [new(playerRoot.Parent), new(bossRoot.Parent)] });

        // The finish line cues it, so the view is already swinging round as the player walks in.
        var faceOff = AddDuelCamera(root, "Face-off", followers, blend: 0.6f);
        var duel = BuildDuel(root.Place("Duel"), faceOff);

        // The glide from the boss's face back to the start lasts as long as the banner, and shows the whole lane.
        var chase = AddCamera(
            playerRoot,
            "Chase",
            ChasePlace,
            ChaseAngles,
            new() { FieldOfView = ChaseLens, BlendSeconds = 2.7f }
        );
        // Cancels 42% of the rig's sideways movement: with the rig at x 3, the camera is set to
        // -1.26 and stands at 1.74.
        chase.Add<LaneBias>();

        // The opening camera hangs on the boss's anchor, which is turned round, so its local z of
        // 8 lies on the player's side and its half turn makes it look back at the boss.
        return root.Add(
            new LaneScene
            {
                ScriptedPartReferenceHolder = duel,
                RunnerSetUpReferenceHolder = [.. Lanes.All.Select(lane => root.AddLane(lane, faceOff))],
                CharacterAnchor = root.Place("Start"),
                BossAnchor = duel.BossAnchor,
                InitialCameraObject = AddCamera(
                    duel.BossAnchor,
                    "Opening",
                    new(0, 1.6f, 8),
                    new(4, 180, 0),
                    new() { FieldOfView = 26 }
                ),
                PlayerCameraObject = chase,
                BossCameraObject = AddCamera(bossRoot, "Boss", ChasePlace, ChaseAngles, new()),
                CameraPlayerFollowTransform = playerRoot.Parent!,
                CameraBossFollowTransform = bossRoot.Parent!,
                CameraRootPlayerTransform = playerRoot,
                CameraRootBossTransform = bossRoot,
            }
        );
    }

    private static DuelScene BuildDuel(Node root, Node faceOff)
    {
        var (playerAnchor, bossAnchor) = (root.Place("Player anchor"), root.Place("Boss anchor"));
        // Faces the boss back down the lane. Everything placed under this anchor is turned with
        // it, so positive z there points towards the player.
        bossAnchor.LocalRotation = Quaternion.Euler(0, 180, 0);
        BossStage.AddTo(bossAnchor);
        AddCheer(bossAnchor);

        var (playerRoot, bossRoot) = (AddRig(root, "Player"), AddRig(root, "Boss"));
        // The targets have weights but no nodes yet, and DuelFraming leaves its camera alone until
        // the first has one. Keep the player at index 0 and the boss at 1. The scene exposes this
        // same group as CameraTargetGroup, so a node set there reaches the Clash camera.
        var both = root.Add(new TargetGroup { Targets = [new(Weight: 1), new(Weight: 1)] });
        var boss = root.Add(new TargetGroup { Targets = [new(Weight: 1)] });

        return root.Add(
            new DuelScene
            {
                CharacterAnchor = playerAnchor,
                BossAnchor = bossAnchor,
                InitialCameraObject = faceOff,
                PlayerCameraObject = AddDuelCamera(root, "Clash", both, blend: 0.3f),
                BossCameraObject = AddCamera(
                    bossRoot,
                    "Gloat",
                    default,
                    new(16, -14, 0),
                    new()
                    {
                        Group = boss,
                        GroupShare = 0.7f,
                        FieldOfView = DuelLens,
                        BlendSeconds = 0.9f,
                    }
                ),
                CameraPlayerFollowTransform = playerRoot.Parent!,
                CameraBossFollowTransform = bossRoot.Parent!,
                CameraRootPlayerTransform = playerRoot,
                CameraRootBossTransform = bossRoot,
                CameraTargetGroup = both,
                BossWonTargetGroup = boss,
                CameraDistanceDependency = Curve.Linear((1, 8), (4, 20)),
            }
        );
    }

    /// <summary>Only a winner gets behind the boss's place, and is then seen from the front.</summary>
    private static void AddCheer(Node bossAnchor)
    {
        var camera = AddCamera(
            bossAnchor,
            "Cheer",
            new(0.6f, 4.6f, -12.5f),
            new(15, -4, 0),
            new() { FieldOfView = DuelLens, BlendSeconds = 0.8f }
        );
        // In the turned anchor, -2.2 is beyond the boss as seen from the lane. The action is None,
        // so the trigger serves just to fire the CameraCue, which has to sit on the trigger's own
        // node to be told of the touch.
        var cue = bossAnchor.Place("Cheer cue", z: -2.2f);
        cue.AddTrigger(RunnerObstacleColliderAction.None, value: 0, width: Lane.HalfWidth, depth: 1)
            .Node.Add(new CameraCue(camera));
    }

    /// <returns>The offset root, under a root that follows a slime.</returns>
    private static Node AddRig(Node root, string slime) => root.Place($"{slime} follower").Place("Offset");

    /// <summary>
    /// Place and angles stay at their defaults because DuelFraming sets both, on being enabled and
    /// after each frame.
    /// </summary>
    private static Node AddDuelCamera(Node parent, string name, TargetGroup pair, float blend) =>
        AddCamera(parent, name, default, default, new() { FieldOfView = DuelLens, BlendSeconds = blend })
            .Add(new DuelFraming(pair))
            .Node;

    private static Node AddCamera(Node parent, string name, Vector3 place, Vector3 angles, VirtualCamera camera)
    {
        // The node is already inactive when the camera is added to it, so building the arena does
        // not switch the view. Whoever wants the shot activates the node returned here.
        var node = new Node($"{name} camera", parent)
        {
            Active = false,
            LocalPosition = place,
            LocalRotation = Quaternion.Euler(angles.X, angles.Y, angles.Z),
        };
        return node.Add(camera).Node;
    }
}

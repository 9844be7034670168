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

    private static readonly Vector3 ChasePlace = new(0, 8, -12.5f);
    private static readonly Vector3 ChaseAngles = new(19, 0, 0);

    /// <summary>From the side, where both faces show.</summary>
    private static readonly Vector3 DuelAngles = new(16, -84, 0);

    public static Template<LaneScene> Template { get; } = new(Name, Build);

    private static LaneScene Build(Node root)
    {
        DuskSky.AddTo(root);
        var (playerRoot, bossRoot) = (AddRig(root, "Player"), AddRig(root, "Boss"));

        // The finish line cues it, so the view is already swinging round as the player walks in.
        var faceOff = AddCamera(
            playerRoot,
            "Face-off",
            new(5, 4.4f, -9.5f),
            new(16, -24, 0),
            new() { BlendSeconds = 0.8f }
        );
        var duel = BuildDuel(root.Place("Duel"), faceOff);

        // The glide from the boss's face back to the start lasts as long as the banner, and shows the whole lane.
        var chase = AddCamera(
            playerRoot,
            "Chase",
            ChasePlace,
            ChaseAngles,
            new() { FieldOfView = ChaseLens, BlendSeconds = 2.7f }
        );
        chase.Add<LaneBias>();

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
        bossAnchor.LocalRotation = Quaternion.Euler(0, 180, 0);
        BossStage.AddTo(bossAnchor);
        AddCheer(bossAnchor);

        var (playerRoot, bossRoot) = (AddRig(root, "Player"), AddRig(root, "Boss"));
        var both = root.Add(new TargetGroup { Targets = [new(Weight: 1), new(Weight: 1)] });
        var boss = root.Add(new TargetGroup { Targets = [new(Weight: 1)] });

        return root.Add(
            new DuelScene
            {
                CharacterAnchor = playerAnchor,
                BossAnchor = bossAnchor,
                InitialCameraObject = faceOff,
                PlayerCameraObject = AddFraming(playerRoot, "Clash", both, DuelAngles, share: 0.95f, blend: 0.6f),
                BossCameraObject = AddFraming(bossRoot, "Gloat", boss, new(16, -14, 0), share: 0.7f, blend: 0.9f),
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
            new(0.6f, 3, -11),
            new(8, -4, 0),
            new() { FieldOfView = DuelLens, BlendSeconds = 0.8f }
        );
        var cue = bossAnchor.Place("Cheer cue", z: -2.2f);
        cue.AddTrigger(RunnerObstacleColliderAction.None, value: 0, width: Lane.HalfWidth, depth: 1)
            .Node.Add(new CameraCue(camera));
    }

    /// <returns>The offset root, under a root that follows a slime.</returns>
    private static Node AddRig(Node root, string slime) => root.Place($"{slime} follower").Place("Offset");

    private static Node AddFraming(
        Node parent,
        string name,
        TargetGroup group,
        Vector3 angles,
        float share,
        float blend
    ) =>
        AddCamera(
            parent,
            name,
            default,
            angles,
            new()
            {
                Group = group,
                GroupShare = share,
                BlendSeconds = blend,
                FieldOfView = DuelLens,
            }
        );

    private static Node AddCamera(Node parent, string name, Vector3 place, Vector3 angles, VirtualCamera camera)
    {
        var node = new Node($"{name} camera", parent)
        {
            Active = false,
            LocalPosition = place,
            LocalRotation = Quaternion.Euler(angles.X, angles.Y, angles.Z),
        };
        return node.Add(camera).Node;
    }
}

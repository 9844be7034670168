/*
 * Turns a Lane description into nodes, triggers and colliders. AddLane lays the track, then the
 * chunks with their gates and hazards, then the finish, the walls and the gems, and returns the
 * component that refers to walls and gems. The helpers Place and AddTrigger also serve the other
 * builders of the arena.
 */
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;

namespace Dremmick.Content;

/// <summary>Builds a lane from its description.</summary>
public static class LaneBuilder
{
    /// <summary>From the finish line to the player's place in the duel.</summary>
    private const float WalkIn = 9;

    private const float WallThickness = 4;
    private const float TriggerHeight = 4;
    private const float GemReach = 0.6f;

    public static RunnerSetUpReferenceHolderComponent AddLane(this Node arena, Lane lane, Node finishShot)
    {
        // Lanes added to one arena share the same origin, so each starts inactive and would
        // overlap the others if several were switched on.
        var root = new Node(lane.Name, arena) { Active = false };
        TrackArt.AddTo(root, lane.Length);
        AddChunks(root, lane);

        // The trigger is 1 deep and centred 1 past the line, so on a lane of 150 it spans 150.5 to
        // 151.5.
        var finish = root.Place("Finish", z: lane.Length + 1);
        finish
            .AddTrigger(RunnerObstacleColliderAction.Finish, value: 0, width: 2 * Lane.HalfWidth, depth: 1)
            .Node.Add(new CameraCue(finishShot));

        return root.Add(
            new RunnerSetUpReferenceHolderComponent
            {
                Walls = [AddWall(root, Side.Left, lane.Length), AddWall(root, Side.Right, lane.Length)],
                CollectableGemReferenceHolders =
                [
                    .. lane.Pieces.OfType<Gems>().SelectMany(gems => AddGems(root, gems)),
                ],
            }
        );
    }

    public static Node Place(this Node parent, string name, float x = 0, float y = 0, float z = 0) =>
        new(name, parent) { LocalPosition = new(x, y, z) };

    /// <summary>Makes a child that tells the runner what it has touched.</summary>
    public static RunnerObstacleColliderComponent AddTrigger(
        this Node parent,
        RunnerObstacleColliderAction action,
        float value,
        float width,
        float depth,
        float height = TriggerHeight
    )
    {
        // Raised by half its height, so the box stands on its parent's origin instead of being
        // centred on it. A hammer relies on this to have its box reach along the arm from the
        // pivot.
        var node = new Node("Trigger", parent) { Layer = Layers.Obstacle, LocalPosition = Vector3.Up * height / 2 };
        node.Add(new BoxCollider { IsTrigger = true, Size = new(width, height, depth) });
        return node.Add(new RunnerObstacleColliderComponent { ActionType = action, Value = value });
    }

    /// <summary>Makes an unseen box that no slime gets through.</summary>
    public static Node AddBarrier(this Node parent, string name, Vector2 middle, Vector2 size)
    {
        // Centred on the ground at twice the trigger height, so half is buried and the rest
        // reaches as high as a default trigger.
        var barrier = new Node(name, parent) { Layer = Layers.Walls, LocalPosition = middle.OnGround };
        barrier.Add(new BoxCollider { Size = size.OnGround with { Y = 2 * TriggerHeight } });
        return barrier;
    }

    // Each row of gates opens a chunk, since a fight counts on the best gate of every chunk.
    private static void AddChunks(Node root, Lane lane)
    {
        var duelStart = root.Place("Duel start", z: lane.Length + WalkIn);
        Node AddChunk() => root.Place("Chunk").Add(new ChunkReferenceHolder { PlayerFinishAnchor = duelStart }).Node;

        // Takes hazards that come before the first gates, like the hammer that opens Gauntlet. On
        // a lane that starts with gates it stays empty.
        var chunk = AddChunk();
        foreach (var piece in lane.Pieces)
        {
            // The new chunk becomes the current one, so later hazards join it. Membership follows
            // the order of the list and not Z, so pieces must be listed from start to finish. Gems
            // are skipped here, as AddLane hangs them on the lane itself.
            if (piece is GateRow row)
                Gates.AddTo(chunk = AddChunk(), row);
            else if (piece is Hazard hazard)
                Hazards.AddTo(chunk, hazard);
        }
    }

    /// <summary>
    /// The centre is at x 6 on either side, which puts the inner face exactly on the lane's edge at
    /// 4. Lengthwise the wall runs 4.5 past both ends of the lane.
    /// </summary>
    private static Node AddWall(Node root, Side side, float length) =>
        root.AddBarrier(
            $"{side} wall",
            middle: new((int)side * (Lane.HalfWidth + WallThickness / 2), length / 2),
            size: new(WallThickness, length + WalkIn)
        );

    /// <summary>
    /// Runs lazily, so no gem exists until the result is enumerated, and a second enumeration would
    /// build them again. AddLane spreads it once into its list.
    /// </summary>
    private static IEnumerable<CollectableGemReferenceHolder> AddGems(Node root, Gems gems)
    {
        for (var i = 0; i < gems.Count; i++)
        {
            var gem = root.Place("Gem", gems.X, GemArt.Height, gems.Z + i * Gems.Spacing);
            gem.Layer = Layers.Collectable;
            yield return gem.Add(
                new CollectableGemReferenceHolderComponent
                {
                    Collider = gem.Add(new SphereCollider { IsTrigger = true, Radius = GemReach }),
                    Transform = GemArt.AddTo(gem),
                    Fx = GemArt.AddSparks(gem),
                }
            );
        }
    }
}

using Quorrel.Games.Zintar.Runtime.BossFight.Runner;

namespace Dremmick.Content;

/// <summary>Builds a row of gates.</summary>
public static class Gates
{
    /// <summary>
    /// How far each trigger keeps from its posts: just under the smallest runner's radius, so that a slime takes the
    /// gate that its middle goes through, and cannot slip between two.
    /// </summary>
    private const float Inset = 0.55f;

    private const float Depth = 0.3f;

    public static void AddTo(Node chunk, GateRow row)
    {
        var root = chunk.Place("Gates", z: row.Z);
        Node[] gates = [.. row.Values.Select((_, index) => root.Place("Gate", x: row.MiddleOf(index)))];
        foreach (var (gate, value) in gates.Zip(row.Values))
        {
            var (action, color) =
                value >= 0
                    ? (RunnerObstacleColliderAction.MultiplierAdd, Palette.Blue)
                    : (RunnerObstacleColliderAction.MultiplierRemove, Palette.Red);
            var posts = root.Place("Posts", x: gate.LocalPosition.X);
            GateArt.AddPosts(posts, row.GateWidth, color);
            gate.Add(
                new MultiplierReferenceHolderComponent
                {
                    Collider = gate.AddTrigger(action, Math.Abs(value), row.GateWidth - 2 * Inset, Depth),
                    ValueText = GateArt.AddPane(gate, row.GateWidth, color),
                    Walls = [posts],

                    // The panes that were not taken would come between the camera and the slime.
                    HiddenWhenTaken = gates,
                }
            );
        }
    }
}

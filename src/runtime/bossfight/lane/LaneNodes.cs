namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>What is done to several of a lane's nodes alike.</summary>
internal static class LaneNodes
{
    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    /// <summary>Turns a blade about its own z.</summary>
    public static void Roll(this Node blade, float degrees) =>
        blade.LocalRotation = Quaternion.Normalize(blade.LocalRotation * Quaternion.Euler(0, 0, degrees));
}

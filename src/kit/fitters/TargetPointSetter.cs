namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Lays points out in a row that starts at their parent's origin.</summary>
public sealed class TargetPointSetter : Component
{
    public required IReadOnlyList<Node> Points { get; init; }
    public required Vector3 Distance { get; init; }

    public void Set()
    {
        foreach (var (index, point) in Points.Index())
            point.LocalPosition = index * Distance;
    }
}

namespace Dremmick.Engine;

/// <param name="Weight">How hard it pulls the middle of the picture towards itself; 0 leaves it out.</param>
/// <param name="Radius">The room to leave around it.</param>
public record struct GroupTarget(Node? Node = null, float Weight = 1, float Radius = 0)
{
    internal readonly bool Counts => Weight > 0 && Node is { IsGone: false };
}

/// <summary>Several things that a virtual camera keeps in one picture.</summary>
public sealed class TargetGroup : Component
{
    public required GroupTarget[] Targets { get; init; }

    /// <summary>A sphere about the weighted middle that holds every target; none while there is no target.</summary>
    public Sphere? Bounds => Middle() is { } middle ? new Sphere(middle, ReachFrom(middle)) : null;

    private Vector3? Middle()
    {
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var target in Targets)
        {
            if (target.Counts)
                (sum, weight) = (sum + target.Node!.Position * target.Weight, weight + target.Weight);
        }

        return weight > 0 ? sum / weight : null;
    }

    private float ReachFrom(Vector3 middle)
    {
        var reach = 0f;
        foreach (var target in Targets)
        {
            if (target.Counts)
                reach = Math.Max(reach, Vector3.Distance(middle, target.Node!.Position) + target.Radius);
        }

        return reach;
    }
}

namespace Dremmick.Engine;

/// <summary>Holds its node on another for as long as it is enabled.</summary>
public sealed class PositionConstraint : Component, AfterFrame
{
    public Node? Source { get; set; }

    public void LateTick()
    {
        if (Source is { IsGone: false })
            Node.Position = Source.Position;
    }
}

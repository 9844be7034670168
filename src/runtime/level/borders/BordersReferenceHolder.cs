namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The arena's parts. A wall is one unit long until it is stretched to fit.</summary>
public interface BordersReferenceHolder
{
    Node DefaultLight { get; }
    Node YellowDarkerLight { get; }
    Node WestWall { get; }
    Node NorthWall { get; }
    Node EastWall { get; }
    Node SouthWall { get; }

    /// <summary>The ground.</summary>
    MeshView LevelRenderer { get; }
}

public sealed class BordersReferenceHolderComponent : Component, BordersReferenceHolder
{
    public required Node DefaultLight { get; init; }
    public required Node YellowDarkerLight { get; init; }
    public required Node WestWall { get; init; }
    public required Node NorthWall { get; init; }
    public required Node EastWall { get; init; }
    public required Node SouthWall { get; init; }
    public required MeshView LevelRenderer { get; init; }
}

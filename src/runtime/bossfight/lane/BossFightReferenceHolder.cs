namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>The root of everything that is built for a boss fight: all the lanes, and the duel's scene.</summary>
public sealed class BossFightReferenceHolder : FightSceneReferenceHolder
{
    public required BossFight.BossFightReferenceHolder ScriptedPartReferenceHolder { get; init; }

    /// <summary>The layouts, in the order in which they take turns.</summary>
    public required IReadOnlyList<RunnerSetUpReferenceHolderComponent> RunnerSetUpReferenceHolder { get; init; }
}

/// <summary>One layout of the lane.</summary>
public sealed class RunnerSetUpReferenceHolderComponent : Component
{
    public required IReadOnlyList<Node> Walls { get; init; }
    public required IReadOnlyList<CollectableGemReferenceHolder> CollectableGemReferenceHolders { get; init; }

    /// <summary>From the start to the finish.</summary>
    public IReadOnlyList<ChunkReferenceHolder> ChunksReferenceHolders =>
        field ??= [.. Node.GetInBranch<ChunkReferenceHolder>(includeInactive: true)];
}

/// <summary>A stretch of a lane. Of its gates, the player can take one.</summary>
public sealed class ChunkReferenceHolder : Component
{
    /// <summary>The duel starts at the last chunk's.</summary>
    public required Node PlayerFinishAnchor { get; init; }

    public IReadOnlyList<ObstacleReferenceHolder> ObstacleReferenceHolders =>
        field ??= [.. Node.GetInBranch<ObstacleReferenceHolder>(includeInactive: true)];
}

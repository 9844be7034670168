using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>The scene's side of the duel.</summary>
public sealed class BossFightReferenceHolder : FightSceneReferenceHolder
{
    /// <summary>Two targets: the player, then the boss.</summary>
    public required TargetGroup CameraTargetGroup { get; init; }

    /// <summary>One target: the boss.</summary>
    public required TargetGroup BossWonTargetGroup { get; init; }

    /// <summary>The distance of a camera that frames no group, over the size of the slime it looks at.</summary>
    public required Curve CameraDistanceDependency { get; init; }

    public Node CameraFollowTransform => CameraTargetGroup.Node;
}

/// <summary>Who fights a duel, and where.</summary>
public readonly record struct PrepareSettings(
    BossFightReferenceHolder BossFightReferenceHolder,
    SlimeController Player,
    SlimeController Boss,
    bool IsSlimesScaleNormalized,
    bool IsPlayerAlreadyMoving
);

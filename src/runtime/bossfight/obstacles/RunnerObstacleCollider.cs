namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

public enum RunnerObstacleColliderAction
{
    None = 0,
    Damage = 1,
    MultiplierAdd = 2,
    MultiplierRemove = 3,
    Finish = 4,
}

/// <summary>Says what touching the trigger on its node does to the runner.</summary>
public interface RunnerObstacleCollider
{
    /// <summary>The share of the score that a hit takes, or a gate's value without its sign.</summary>
    float Value { get; }

    RunnerObstacleColliderAction ActionType { get; }
    int Id { get; }
}

public sealed class RunnerObstacleColliderComponent : Component, RunnerObstacleCollider
{
    public float Value { get; init; }
    public required RunnerObstacleColliderAction ActionType { get; init; }
    public int Id => Node.Id;
}

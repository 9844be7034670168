namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>A gate or a hazard on the lane.</summary>
public interface Obstacle : PerFrame, IDisposable
{
    RunnerObstacleColliderAction ActionType { get; }

    /// <summary>The share of the score that a hazard takes, or what a gate adds.</summary>
    float ImpactValue { get; }

    /// <summary>That of its collider.</summary>
    int Id { get; }

    void Activate();

    /// <summary>The run has begun.</summary>
    void Start();

    /// <summary>The runner has gone through it.</summary>
    void React();

    void Deactivate();
}

/// <summary>The scene's side of an obstacle, on the obstacle's root.</summary>
public interface ObstacleReferenceHolder
{
    RunnerObstacleColliderComponent Collider { get; }
}

public abstract class AbstractObstacleReferenceHolderComponent : Component, ObstacleReferenceHolder
{
    public required RunnerObstacleColliderComponent Collider { get; init; }
}

/// <summary>An obstacle that only stands there. Each kind adds what it does.</summary>
public abstract class ObstacleBase<THolder>(THolder holder) : Obstacle
    where THolder : AbstractObstacleReferenceHolderComponent
{
    public RunnerObstacleColliderAction ActionType => holder.Collider.ActionType;
    public virtual float ImpactValue => holder.Collider.Value;
    public int Id => holder.Collider.Id;

    protected THolder Holder => holder;

    /// <summary>What it does from the start of the run until it is disposed of.</summary>
    protected Tween Motion { get; set; }

    public virtual void Activate() => holder.Node.Active = true;

    public virtual void Start() { }

    public virtual void Tick() { }

    public virtual void React() { }

    public virtual void Deactivate() => holder.Node.Active = false;

    public void Dispose() => Motion.Kill();
}

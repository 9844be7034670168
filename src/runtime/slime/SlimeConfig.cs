namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The numbers behind a kind of slime.</summary>
public interface SlimeConfig
{
    float InitialSpeed { get; }

    /// <summary>The radius of the food trigger at scale 1, before any bonus.</summary>
    float MagnetColliderSize { get; }

    /// <summary>The food that a victim turns into, over its score.</summary>
    Curve AmountOfFoodToScoreDependency { get; }

    /// <summary>Particles for each unit travelled.</summary>
    Curve TrailRateOverScale { get; }

    Curve TrailLifeTimeOverScale { get; }
}

public sealed record SlimeConfigSO : SlimeConfig
{
    public float InitialSpeed { get; init; } = 2;
    public float MagnetColliderSize { get; init; } = 2;
    public required Curve AmountOfFoodToScoreDependency { get; init; }
    public required Curve TrailRateOverScale { get; init; }
    public required Curve TrailLifeTimeOverScale { get; init; }
}

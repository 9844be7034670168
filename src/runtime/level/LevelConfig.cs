namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The settings that every round shares. A slime's "level" is its score.</summary>
public interface LevelConfig
{
    int PlayerSlimeInitialLevel { get; }

    /// <summary>The score that one piece of the field's own food carries.</summary>
    int FoodReward { get; }

    /// <summary>The side of the square arena, which is centred on the origin.</summary>
    int LevelSize { get; }

    Curve FoodSpawnDensityByScale { get; }

    /// <summary>The random factor on the size of each piece.</summary>
    MinMaxFloat FoodScaleRange { get; }

    /// <summary>The food's size as a share of the length of a slime's scale, by that length.</summary>
    Curve FoodScaleDependency { get; }

    int BossInitialLevel { get; }

    /// <summary>What the boss's score gains with every level number.</summary>
    int BossLevelStep { get; }
}

public sealed record LevelConfigSO : LevelConfig
{
    public int PlayerSlimeInitialLevel { get; init; } = 1;
    public int FoodReward { get; init; } = 1;
    public int LevelSize { get; init; } = 500;
    public Curve FoodSpawnDensityByScale { get; init; } = Curve.Constant(1);
    public required MinMaxFloat FoodScaleRange { get; init; }
    public required Curve FoodScaleDependency { get; init; }
    public required int BossInitialLevel { get; init; }
    public required int BossLevelStep { get; init; }
}

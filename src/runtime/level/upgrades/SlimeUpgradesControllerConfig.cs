namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The prices and the effect of one upgrade.</summary>
/// <param name="Multiplier">The effect of each grade.</param>
public sealed record GradeConfig(int GradeStartPrice, int GradePriceStep, int MaxGrade, float Multiplier);

/// <summary>The values of the four permanent upgrades.</summary>
public interface SlimeUpgradesControllerConfig
{
    GradeConfig SpeedGrade { get; }
    GradeConfig InitialLevelGrade { get; }
    GradeConfig MagnetGrade { get; }
    GradeConfig FoodGrade { get; }
}

public sealed class SlimeUpgradesControllerConfigSO : SlimeUpgradesControllerConfig
{
    public required GradeConfig SpeedGrade { get; init; }
    public required GradeConfig InitialLevelGrade { get; init; }
    public required GradeConfig MagnetGrade { get; init; }
    public required GradeConfig FoodGrade { get; init; }
}

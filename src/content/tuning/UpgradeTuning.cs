using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The permanent upgrades. Their prices climb about as fast as the rewards that they lead to.</summary>
public static class UpgradeTuning
{
    public static SlimeUpgradesControllerConfigSO Upgrades { get; } =
        new()
        {
            SpeedGrade = new(GradeStartPrice: 120, GradePriceStep: 70, MaxGrade: 30, Multiplier: 0.04f),
            InitialLevelGrade = new(GradeStartPrice: 50, GradePriceStep: 60, MaxGrade: 100, Multiplier: 5),
            MagnetGrade = new(GradeStartPrice: 150, GradePriceStep: 70, MaxGrade: 25, Multiplier: 0.08f),
            FoodGrade = new(GradeStartPrice: 150, GradePriceStep: 60, MaxGrade: 60, Multiplier: 0.15f),
        };
}

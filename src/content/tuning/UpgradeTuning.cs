using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The permanent upgrades. Their prices climb about as fast as the rewards that they lead to.</summary>
public static class UpgradeTuning
{
    public static SlimeUpgradesControllerConfigSO Upgrades { get; } =
        new()
        {
            SpeedGrade = new(GradeStartPrice: 100, GradePriceStep: 50, MaxGrade: 30, Multiplier: 0.025f),
            InitialLevelGrade = new(GradeStartPrice: 50, GradePriceStep: 40, MaxGrade: 100, Multiplier: 2),
            MagnetGrade = new(GradeStartPrice: 100, GradePriceStep: 40, MaxGrade: 25, Multiplier: 0.08f),
            FoodGrade = new(GradeStartPrice: 150, GradePriceStep: 50, MaxGrade: 60, Multiplier: 0.05f),
        };
}

using Quorrel.Games.Zintar.Runtime.Level;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>What the lane and the duel agree on.</summary>
public static class FightRules
{
    public const string BossName = "BOSS";

    /// <summary>A tie goes to the player, as it does when the two meet.</summary>
    public static bool Outweighs(this SlimeController player, SlimeController boss) => player.Score >= boss.Score;

    /// <summary>The scale of a slime at its best on the fight's curve, before it is fitted to the lane.</summary>
    public static float FightSize(this SlimeScaleCalculator scales, SlimeController slime) =>
        1 + scales.GetScale(slime.HighestScore, ScaleCalculationMode.Shorten);

    public static void MakeMortal(this SlimeController slime) =>
        slime.RequireModule<ImmortalCooldownModule>().SetImmortalManually(false);

    /// <summary>Takes the arena's food and walls out of the picture.</summary>
    public static void ClearArena(FoodSpawner food, BordersController borders)
    {
        food.DisableAutoSpawn();
        food.Dispose();
        borders.SetVisible(false);
    }
}

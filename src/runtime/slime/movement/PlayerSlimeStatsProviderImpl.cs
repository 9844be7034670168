/*
 * Computes the player's numbers anew at each read, so a change in an upgrade, booster or pickup
 * counts from the next read on.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The player's numbers, with the upgrades, the boosters and the pickups folded in.</summary>
public sealed class PlayerSlimeStatsProviderImpl(
    SlimeConfig config,
    SlimeUpgradesController upgrades,
    BoostersController boosters,
    InLevelBoostersController pickups
) : SlimeStatsProvider
{
    /// <summary>
    /// The upgrade is an addition to 1, the other two are whole factors: 0.2, 2 and 1.5 give 3.6
    /// times the base.
    /// </summary>
    public float InitialSpeed =>
        config.InitialSpeed
        * (1 + upgrades.SpeedUpgrade.CurrentMultiplier)
        * boosters.SpeedBoosterMultiplier
        * pickups.SpeedMultiplier;

    public float MagnetSize => config.MagnetColliderSize * (1 + boosters.MagnetSizeMultiplier);
    public float FoodMultiplier => 1 + upgrades.FoodUpgrade.CurrentMultiplier;
    public float TurnSpeedMultiplier => 1;
}

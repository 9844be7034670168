using Quorrel.Games.Zintar.Runtime.Level;

namespace Dremmick.Content;

/// <summary>The menu's boosters and the arena's pickups.</summary>
public static class BoosterTuning
{
    public static FixedSpawnTimers PickupTimers { get; } = new(StartTimer: 20, Timer: 10);

    public static BoostersConfigSO Boosters { get; } =
        new()
        {
            MagnetDuration = 15,
            SpeedMultiplier = 1.5f,
            Level = 20,

            // All shorter than the gap between two pickups, until the upgrade stretches them.
            SpeedDuration = 6,
            MagnetInLevelDuration = 8,
            ProtectionInLevelDuration = 6,

            // The revive offer promises double speed, and hands out this pickup.
            SpeedInLevelMultiplier = 2,
            MagnetRadius = 1,
            SpeedTemplate = PickupTemplates.Speed,
            MagnetTemplate = PickupTemplates.Magnet,
            ArmorTemplate = PickupTemplates.Shield,
        };
}

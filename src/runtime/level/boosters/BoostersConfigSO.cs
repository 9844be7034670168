namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The sizes of the menu's boosters and of the arena's pickups. Durations are in seconds.</summary>
public sealed class BoostersConfigSO
{
    public required float MagnetDuration { get; init; }
    public required float SpeedMultiplier { get; init; }

    /// <summary>What the start-level booster adds to the player's score.</summary>
    public required int Level { get; init; }

    /// <summary>What a magnet pickup adds to a bot's reach.</summary>
    public required float MagnetRadius { get; init; }

    public required float SpeedDuration { get; init; }
    public required float SpeedInLevelMultiplier { get; init; }
    public required float MagnetInLevelDuration { get; init; }
    public required float ProtectionInLevelDuration { get; init; }
    public required Template<InGameBoosterView> MagnetTemplate { get; init; }
    public required Template<InGameBoosterView> SpeedTemplate { get; init; }
    public required Template<InGameBoosterView> ArmorTemplate { get; init; }
}

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Owns the four permanent upgrades and saves their grades.</summary>
public interface SlimeUpgradesController : Initializable, IDisposable, SaveConsumer
{
    event Action? Bought;

    /// <summary>The next prices of level, speed and food together, which the shop sizes its coin packs by.</summary>
    int SummaryCost { get; }

    SlimeUpgrade SpeedUpgrade { get; }
    SlimeUpgrade LevelUpgrade { get; }

    /// <summary>The magnet panel's upgrade, which makes every pickup last longer.</summary>
    SlimeUpgrade ItemUpgrade { get; }

    SlimeUpgrade FoodUpgrade { get; }
}

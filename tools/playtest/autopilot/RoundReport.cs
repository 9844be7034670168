using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Dremmick.Playtest;

/// <summary>How a round went.</summary>
public sealed record RoundReport
{
    /// <summary>Upgrades bought on the menu before it.</summary>
    public int Upgrades { get; internal set; }

    public DifficultyConfigType Preset { get; internal set; }

    /// <summary>The highest reached in the arena.</summary>
    public int Score { get; internal set; }

    /// <summary>Spent in the arena.</summary>
    public float Seconds { get; internal set; }

    /// <summary>The arena ended with the player's death, and not with the time.</summary>
    public bool Eaten { get; internal set; }

    public bool BossBeaten { get; internal set; }
    public int Coins { get; internal set; }
}

namespace Dremmick.Playtest;

/// <summary>What a <see cref="RoundPlayer"/> does when it has the choice. By default it steers and declines everything.</summary>
public sealed record Habits
{
    /// <summary>Otherwise it taps once to start, and lets the slime run.</summary>
    public bool Steers { get; init; } = true;

    /// <summary>The cheapest first, for as long as the coins last.</summary>
    public bool BuysUpgrades { get; init; }

    public bool Revives { get; init; }
    public bool TakesExtraTime { get; init; }
    public bool TakesSkins { get; init; }
    public bool MultipliesReward { get; init; }
}

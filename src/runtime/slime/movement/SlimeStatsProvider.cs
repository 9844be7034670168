namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>A slime's numbers as they are now, bonuses included.</summary>
public interface SlimeStatsProvider : SlimeModule
{
    float InitialSpeed { get; }

    /// <summary>The radius of the food trigger at scale 1.</summary>
    float MagnetSize { get; }

    /// <summary>Counts only for the food that the arena laid out.</summary>
    float FoodMultiplier { get; }

    float TurnSpeedMultiplier { get; }
}

/// <summary>Gives a bot a bonus for so many seconds. It replaces the bonus of its kind that is running.</summary>
public interface SlimeStatsModifier
{
    void AddSpeed(float speed, float timer);
    void AddMagnetSize(float size, float timer);
}

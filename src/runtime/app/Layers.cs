namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The layers of the game's nodes, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public const int Default = 0;

    /// <summary>A slime's body and its food trigger.</summary>
    public const int Slimes = 1;

    /// <summary>The trigger with which a slime senses the slimes around it.</summary>
    public const int SlimeDetector = 2;

    public const int Walls = 3;
    public const int Food = 4;
    public const int Pickups = 5;

    /// <summary>The lane's gems.</summary>
    public const int Collectable = 6;

    /// <summary>The lane's gates, hazards and finish.</summary>
    public const int Obstacle = 7;

    /// <summary>The skin shop's slime, which only the shop's camera draws.</summary>
    public const int SkinDisplay = 8;

    /// <summary>What the camera of the arena and the lane draws.</summary>
    public const int SeenInPlay = ~(1 << SkinDisplay);

    // Detectors meet only each other: a food trigger would set one off from a magnet's reach away.
    public static LayerMatrix Matrix { get; } =
        new(
            (Slimes, Slimes),
            (Slimes, Walls),
            (Slimes, Food),
            (Slimes, Pickups),
            (Slimes, Collectable),
            (Slimes, Obstacle),
            (SlimeDetector, SlimeDetector)
        );
}

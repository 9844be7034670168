namespace Quorrel.Games.Zintar.Runtime.Level;

public enum FoodSource
{
    None = 0,

    /// <summary>Laid out or refilled by the field.</summary>
    Level = 1,

    /// <summary>Dropped by a slime that was eaten.</summary>
    Slime = 2,
}

/// <summary>One piece of food. The default value stands for none.</summary>
/// <param name="Score">What it is worth before the eater's own factors.</param>
public readonly record struct FoodModel(
    FoodReferenceHolder FoodReferenceHolder,
    Node Node,
    int Score,
    FoodSource FoodSource
);

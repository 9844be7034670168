namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>What the food field makes its pieces from.</summary>
public interface FoodConfig
{
    Template<FoodReferenceHolderComponent> FoodTemplate { get; }
}

public sealed class FoodConfigSO : FoodConfig
{
    public required Template<FoodReferenceHolderComponent> FoodTemplate { get; init; }
}

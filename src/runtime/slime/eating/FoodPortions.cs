namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Cuts the food that a victim turns into: more pieces of a bigger victim.</summary>
public static class FoodPortions
{
    private static readonly Curve CountByScore = Curve.Linear((0, 6), (1000, 15));

    /// <summary>Adds equal portions to the list, the last with whatever is left over.</summary>
    public static void CalculateFoodPortions(int victimScore, Curve foodByScore, List<int> portions)
    {
        var total = (int)MathF.Floor(foodByScore.Evaluate(victimScore));
        var count = Math.Min(total, CountByScore.Evaluate(victimScore).Rounded);
        for (var i = 1; i <= count; i++)
            portions.Add(total / count + (i == count ? total % count : 0));
    }
}

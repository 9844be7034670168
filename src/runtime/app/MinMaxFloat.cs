namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A range to pick a value from.</summary>
public readonly record struct MinMaxFloat(float Min, float Max);

public static class MinMaxFloatExtensions
{
    /// <summary>Both ends included.</summary>
    public static float GetRandom(this MinMaxFloat range) => Chance.RangeInclusive(range.Min, range.Max);
}

namespace Dremmick.Engine;

/// <summary>The range that each particle draws a number from: write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>One colour, or two that each particle draws a mixture of.</summary>
public readonly record struct ColorSpread(Color First, Color Second)
{
    public static implicit operator ColorSpread(Color color) => new(color, color);

    internal Color Draw(RandomSource random) => Color.Lerp(First, Second, random.Value());
}

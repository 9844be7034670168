namespace Dremmick.Engine;

/// <summary>Seeded luck.</summary>
public sealed class RandomSource(int seed)
{
    // As fine as a float's fraction below 1, with one step more so that the top comes out too.
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Either end may come out, each exactly.</summary>
    public float RangeInclusive(float min, float max)
    {
        var step = _random.Next(Steps + 1);
        return step == Steps ? max : min + (max - min) * step / Steps;
    }

    /// <summary>An empty or reversed range gives its lower bound.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}

namespace Dremmick.Content;

/// <summary>A mouth with its tongue and teeth, as flat layers that can gape.</summary>
public sealed record Mouth
{
    private const float GapeWidth = 0.2f;
    private const float GapeDepth = 0.21f;
    private const float GapeLift = 0.045f;

    /// <summary>From the middle to a corner.</summary>
    public float Width { get; init; } = 0.085f;

    public float Depth { get; init; } = 0.085f;

    /// <summary>How far the corners turn up; negative for a snarl.</summary>
    public float Curl { get; init; } = 0.02f;

    /// <summary>How far the upper lip dips on both sides, like a cat's.</summary>
    public float Cleft { get; init; }

    public Color Inside { get; init; } = Color.Hex(0x4A1442);
    public Color Tongue { get; init; } = Color.Hex(0xFF6F91);
    public Color Teeth { get; init; } = Color.White;

    /// <summary>Where teeth hang, from -1 at one corner to 1 at the other.</summary>
    public float[] Upper { get; init; } = [];

    public float[] Lower { get; init; } = [];
    public Vector2 ToothSize { get; init; } = new(0.05f, 0.05f);
    public bool Blunt { get; init; }

    public Shape Draw(bool gaping)
    {
        Vector2 At(float across, float down) => Point(across, down, gaping);

        var hole = Flats.Patch(12, 3, (u, down) => At(-float.CosPi(u), down));
        var tongue = Flats.Patch(
            8,
            1,
            (u, down) => At(-0.6f * float.CosPi(u), float.Lerp(0.9f - 0.45f * float.SinPi(u), 0.92f, down))
        );
        return Shape.Join(
            hole.Painted(Inside),
            tongue.Painted(Tongue).Layer(1),
            Shape.Join(Upper.Select(across => Tooth(At(across, 0.04f), -1))),
            Shape.Join(Lower.Select(across => Tooth(At(across, 0.96f), 1)))
        );
    }

    private Vector2 Point(float across, float down, bool gaping)
    {
        var round = MathF.Sqrt(Math.Max(0, 1 - across * across));
        if (gaping)
            return new Vector2(across * Math.Max(Width, GapeWidth), round * (GapeLift - GapeDepth * down));

        var upperLip = Curl * across * across - Cleft * MathF.Abs(float.SinPi(across));
        return new Vector2(across * Width, upperLip - Depth * round * down);
    }

    private Shape Tooth(Vector2 root, float direction)
    {
        var taper = Blunt ? 0.15f : 1;
        return Flats
            .Patch(1, 1, (u, v) => root + ToothSize * new Vector2((u - 0.5f) * (1 - taper * v), v * direction))
            .Painted(Teeth)
            .Layer(2);
    }
}

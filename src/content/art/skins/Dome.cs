namespace Dremmick.Content;

/// <summary>The jelly dome that every skin shares, and the ways to fix things to it.</summary>
/// <remarks>A place on it is a turn from the face (90 is the +x side) and a rise from the belly (90 is the top).</remarks>
public static class Dome
{
    public const float Radius = 0.5f;
    public const float Height = 0.84f;

    private const float BellyHeight = 0.23f;
    private const float CrownHeight = Height - BellyHeight;
    private const float MeanRadius = 0.515f;
    private const float LayerGap = 0.0025f;
    private const float FrontLift = 0.19f;
    private const int Sides = 32;

    /// <summary>Hats sit back on the head, or their brims would hide the face from the arena camera.</summary>
    private const float HatRise = 104;

    private static readonly float[] Rises = [-90, -36, -26, -17, -8, 2, 13, 25, 37, 49, 60, 70, 80, 90];

    public static Shape Bare { get; } =
        Shape.Grid(Sides, Rises.Length - 1, (side, ring) => Surface(Direction(360f * side / Sides, Rises[ring])));

    /// <summary>A coat of paint all the way round, between two rises that may change with the turn.</summary>
    public static Shape Band(Func<float, float> from, Func<float, float> to, int rows, int sides = Sides, int layer = 0)
    {
        return Shape.Grid(
            sides,
            rows,
            (side, row) =>
            {
                var turn = 360f * side / sides;
                var rise = float.Lerp(from(turn), to(turn), (float)row / rows);
                return Coated(Direction(turn, rise), layer * LayerGap);
            }
        );
    }

    extension(Shape shape)
    {
        /// <summary>Lifts a flat figure over those of lower layers.</summary>
        public Shape Layer(int layer) => shape.Moved(0, 0, layer * LayerGap);

        /// <summary>Wraps a flat figure onto the body like a sticker.</summary>
        public Shape Stuck(float turn, float rise)
        {
            var facing = Quaternion.Euler(-rise, turn, 0);
            return shape.Map(vertex =>
            {
                var (sideways, upwards) = (vertex.Position.X / MeanRadius, vertex.Position.Y / MeanRadius);
                var (sin, cos) = MathF.SinCos(sideways);
                var direction = facing.Turn(new Vector3(sin, cos * MathF.Sin(upwards), cos * MathF.Cos(upwards)));
                var spot = Coated(direction, vertex.Position.Z);
                return vertex with { Position = spot.Position, Normal = spot.Normal };
            });
        }

        /// <summary>Sets a piece on the body with its y axis pointing straight out.</summary>
        public Shape Planted(float turn, float rise)
        {
            const float RootDepth = 0.025f;
            var spot = Spot(Direction(turn, rise), -RootDepth);
            var lean = Vector3.Up.AngleTo(spot.Normal) * (rise > 90 ? -1 : 1);
            return shape.Turned(x: lean, y: turn).Moved(spot.Position);
        }

        /// <summary>Moves a piece just under the surface without turning it.</summary>
        public Shape Pinned(float turn, float rise) => shape.Moved(Spot(Direction(turn, rise), -0.04f).Position);

        /// <summary>Puts on a hat, sunk by as much as its width needs.</summary>
        public Shape Worn(float sink) => shape.Moved(0, -sink, 0).Planted(0, HatRise);
    }

    private static Vector3 Direction(float turn, float rise) => Quaternion.Euler(-rise, turn, 0).Turn(Vector3.Forward);

    // The dome curves most below the belly, where paint needs more room not to cut into it.
    private static Vertex Coated(Vector3 direction, float lift) =>
        Spot(direction, lift + LayerGap * (3.4f + 4 * (0.3f - 3 * direction.Y).Clamped01));

    // Everything on the front is drawn up the dome together, so that a face and its mask stay in register.
    private static Vertex Spot(Vector3 direction, float lift)
    {
        var pull = FrontLift * Math.Max(direction.Z, 0) * (1 + 2 * direction.Y).Clamped01;
        var spot = Surface((direction + Vector3.Up * pull).Normalized);
        return spot with { Position = spot.Position + spot.Normal * lift };
    }

    // Half an egg above the belly; below it a squarer curve, so that the slime sits heavily on the ground.
    private static Vertex Surface(Vector3 direction)
    {
        var (power, height) = direction.Y >= 0 ? (2f, CrownHeight) : (2.6f, BellyHeight);
        var (outwards, upwards) = (direction.Ground.Length() / Radius, MathF.Abs(direction.Y) / height);
        var (outSlope, upSlope) = (MathF.Pow(outwards, power - 1), MathF.Pow(upwards, power - 1));
        var reach = MathF.Pow(outwards * outSlope + upwards * upSlope, -1 / power);
        var normal =
            direction.Ground.Normalized.OnGround * outSlope / Radius
            + Vector3.Up * MathF.CopySign(upSlope / height, direction.Y);
        return new Vertex(direction * reach + Vector3.Up * BellyHeight, normal.Normalized);
    }
}

namespace Dremmick.Content;

/// <summary>The solid forms that every model is built from. Round ones stand along y; flat ones face +z.</summary>
public static class Solids
{
    /// <summary>Spins a profile, given from the bottom up, around y. A point listed twice makes a sharp edge.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var points = Outlines.Of(profile);
        Vector2 Point(int row) => points[Math.Clamp(row, 0, points.Length - 1)];

        return Shape.Grid(
            sides,
            profile.Length - 1,
            (side, row) =>
            {
                var outwards = Outlines.Spoke(side, sides).OnGround;
                var at = Point(row);
                var along = (Point(row + 1) - at).Normalized + (at - Point(row - 1)).Normalized;
                var normal = outwards * along.Y - Vector3.Up * along.X;
                return new Vertex(outwards * at.X + Vector3.Up * at.Y, normal.Normalized);
            }
        );
    }

    public static Shape Ball(float radius, int sides = 10)
    {
        var rings = (sides + 2) / 2;
        return Shape.Grid(
            sides,
            rings,
            (side, ring) =>
            {
                var (sin, cos) = float.SinCosPi((float)ring / rings);
                var normal = Outlines.Spoke(side, sides).OnGround * sin - Vector3.Up * cos;
                return new Vertex(normal * radius, normal);
            }
        );
    }

    /// <summary>A cheap ball for scenery that is seen many times over: truly round only from the cameras' side, above and behind.</summary>
    public static Shape Bead(float radius) =>
        Lathe(14, (0, -1), (0.97f, -0.26f), (0.9f, 0.43f), (0, 1))
            .Map(vertex => vertex with { Normal = vertex.Position.Normalized })
            .Turned(x: -40)
            .Scaled(radius);

    public static Shape Ellipsoid(float x, float y, float z, int sides = 10) => Ball(1, sides).Scaled(x, y, z);

    /// <summary>Stands on y = 0, and is open below.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>Stands on y = 0, closed at both ends.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, 0), (radius, height), (radius, height), (0, height));

    /// <summary>Lies flat around y.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 20, int tubeSides = 6) =>
        Shape.Grid(
            sides,
            tubeSides,
            (side, step) =>
            {
                var (outwards, round) = (Outlines.Spoke(side, sides).OnGround, Outlines.Spoke(step, tubeSides));
                var normal = outwards * round.X + Vector3.Up * round.Y;
                return new Vertex(outwards * radius + normal * thickness, normal);
            }
        );

    /// <summary>Follows a path whose course and radius are both asked for from 0 to 1. Its ends are open.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int steps = 8, int sides = 8)
    {
        const float Nudge = 0.01f;
        var across = new Vector3(0.1f, 0.2f, 1);
        return Shape.Grid(
            sides,
            steps,
            (side, step) =>
            {
                var t = (float)step / steps;
                var (before, after) = (Math.Max(t - Nudge, 0), Math.Min(t + Nudge, 1));
                var run = path(after) - path(before);
                var along = Vector3.Normalize(run);

                // Carried over from the ring before, so that the tube never twists.
                across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
                var spoke = Outlines.Spoke(side, sides);
                var outwards = across * spoke.X + Vector3.Cross(along, across) * spoke.Y;
                var normal = outwards + along * (radius(before) - radius(after)) / run.Length();
                return new Vertex(path(t) + outwards * radius(t), normal.Normalized);
            }
        );
    }

    /// <summary>Grows from the origin towards a bend, and narrows to a point at its tip.</summary>
    public static Shape Horn(float radius, Vector3 bend, Vector3 tip, int steps = 6, int sides = 8) =>
        Tube(Bow(bend, tip), t => radius * MathF.Pow(1 - t * t * 0.5f - t * 0.5f, 0.8f), steps, sides);

    /// <summary>As <see cref="Horn"/>, equally thick all the way.</summary>
    public static Shape Stalk(float radius, Vector3 bend, Vector3 tip) => Tube(Bow(bend, tip), _ => radius, 5, 6);

    /// <summary>Centred on the origin.</summary>
    public static Shape RoundedBox(Vector3 size, float rounding)
    {
        var inner = size / 2 - new Vector3(rounding);

        // Each quarter of a ball is listed apart, so that the flat faces stretch between them.
        return Shape.Grid(
            12,
            7,
            (side, ring) =>
            {
                var (quarter, step) = Math.DivRem(side % 12, 3);
                var upper = ring > 3;
                var (sin, cos) = float.SinCosPi((Math.Clamp(ring, 1, 6) - (upper ? 2 : 1)) / 4f);
                var normal = Outlines.Spoke(quarter * 2 + step, 8).OnGround * sin - Vector3.Up * cos;
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
                var centre = inner * corner * (ring is 0 or 7 ? Vector3.Up : Vector3.One);
                return new Vertex(centre + normal * rounding, normal);
            }
        );
    }

    /// <summary>An outline given depth, with flat faces and sharp edges.</summary>
    /// <param name="outline">Must be wholly in sight of the origin.</param>
    /// <param name="bevel">The share of each face that slopes down to the edge.</param>
    public static Shape Extruded(Vector2[] outline, float depth, float bevel = 0.2f) =>
        Layered(outline, (0, depth / 2), (1 - bevel, depth / 2), (1, depth / 5), (1, 0)).Faceted();

    /// <summary>An outline blown up like a cushion, for ears, leaves and wings.</summary>
    /// <param name="outline">Must be wholly in sight of the origin.</param>
    public static Shape Cushion(Vector2[] outline, float depth) =>
        Layered(outline, (0, depth / 2), (0.7f, depth * 0.36f), (1, 0));

    private static Func<float, Vector3> Bow(Vector3 bend, Vector3 tip) => t => 2 * t * (1 - t) * bend + t * t * tip;

    private static Shape Layered(Vector2[] outline, params (float Share, float Z)[] rings)
    {
        var front = Shape.Grid(
            outline.Length,
            rings.Length - 1,
            (corner, ring) =>
            {
                var (point, (share, z)) = (outline[corner % outline.Length], rings[ring]);
                var normal = new Vector3(point.Normalized * share * share, 1.2f - share);
                return new Vertex(new Vector3(point * share, z), normal.Normalized);
            }
        );
        return front + front.Scaled(1, 1, -1);
    }
}

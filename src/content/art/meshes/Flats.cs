namespace Dremmick.Content;

/// <summary>Figures without depth, facing +z, cut finely enough to be wrapped around a slime.</summary>
public static class Flats
{
    private const float LongestEdge = 0.13f;

    /// <param name="outline">Must be wholly in sight of the origin.</param>
    public static Shape Fill(Vector2[] outline)
    {
        var rings = (int)MathF.Ceiling(outline.Max(point => point.Length()) / LongestEdge);
        return Shape.Grid(outline.Length, rings, (i, ring) => At(outline[i % outline.Length] * ring / rings));
    }

    public static Shape Oval(float x, float y, int corners = 16) => Fill(Outlines.Oval(x, y, corners));

    /// <summary>A patch whose points are asked for from 0 to 1 each way.</summary>
    public static Shape Patch(int columns, int rows, Func<float, float, Vector2> point) =>
        Shape.Grid(columns, rows, (column, row) => At(point((float)column / columns, (float)row / rows)));

    /// <summary>A brush stroke that bows towards a bend and thins at both ends.</summary>
    public static Shape Stroke(float width, Vector2 from, Vector2 bend, Vector2 to) =>
        Patch(
            8,
            1,
            (share, side) =>
            {
                var t = (1 - float.CosPi(share)) / 2;
                var (early, late) = (Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t));
                var along = (late - early).Normalized;
                var across = new Vector2(-along.Y, along.X) * width * MathF.Sqrt(float.SinPi(share));
                return Vector2.Lerp(early, late, t) + across * (side - 0.5f);
            }
        );

    /// <summary>Straight strokes from point to point.</summary>
    public static Shape Line(float width, params (float X, float Y)[] path)
    {
        var points = Outlines.Of(path);
        return Shape.Join(
            points.Zip(
                points.Skip(1),
                (from, to) =>
                {
                    var along = (to - from).Normalized * width;
                    var (start, end, across) = (from - along / 3, to + along / 3, new Vector2(-along.Y, along.X));
                    var pieces = (int)MathF.Ceiling(Vector2.Distance(start, end) / LongestEdge);
                    return Patch(pieces, 1, (t, side) => Vector2.Lerp(start, end, t) + across * (side - 0.5f));
                }
            )
        );
    }

    private static Vertex At(Vector2 point) => new(new Vector3(point, 0), Vector3.Forward);
}

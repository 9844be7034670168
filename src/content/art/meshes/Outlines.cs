namespace Dremmick.Content;

/// <summary>Closed figures around the origin, to be filled, extruded or blown up.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>The direction of one of several even steps around a circle, starting at +x.</summary>
    public static Vector2 Spoke(int step, int steps)
    {
        var (sin, cos) = float.SinCosPi(2f * (step % steps) / steps);
        return new Vector2(cos, sin);
    }

    /// <summary>A circle with each of its points moved by a rule.</summary>
    public static Vector2[] Round(int corners, Func<Vector2, Vector2> move) =>
        [.. Enumerable.Range(0, corners).Select(corner => move(Spoke(corner, corners)))];

    public static Vector2[] Oval(float x, float y, int corners = 16) => Round(corners, at => at * new Vector2(x, y));

    /// <summary>Round below and pointed above.</summary>
    public static Vector2[] Drop(float x, float y) =>
        Round(16, at => new Vector2(x * at.X * MathF.Sqrt(1 - at.Y) * 0.92f, y * at.Y));

    /// <summary>Pointed at both ends.</summary>
    public static Vector2[] Leaf(float x, float y) =>
        Round(12, at => new Vector2(x * at.X * MathF.Abs(at.X), y * at.Y));

    public static Vector2[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Spoke(i, points * 2) * (i % 2 == 0 ? outer : inner))
                .Select(at => new Vector2(at.Y, at.X)),
        ];

    public static Vector2[] Bolt(float size) =>
        Scale(Of((0.3f, 1), (-0.62f, -0.16f), (-0.1f, -0.16f), (-0.3f, -1), (0.62f, 0.2f), (0.1f, 0.2f)), size);

    public static Vector2[] Scale(Vector2[] outline, float size) => Array.ConvertAll(outline, point => point * size);
}

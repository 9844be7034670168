/*
 * Builds shapes from a unit square and a unit cube, moves their corners by a matrix or by plane
 * axes, and joins them with lines in World.Current.DebugLines. Corner order carries the whole
 * scheme: a face is four corners in sequence round its rim, and a box or frustum is the near face
 * followed by the far one in the same order. Outline and Edges rely on this, and so does the
 * slicing in DrawFrustumSplits.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Wireframe shapes, made of the engine's debug lines.</summary>
public static class DebugDraw
{
    /// <summary>
    /// Both the corners of a face and the step from a near corner to its far partner.
    /// </summary>
    private const int Sides = 4;
    private const int PointsPerCircle = 16;
    private const float SameDirection = 1e-10f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Magenta = new(1, 0, 1);

    /// <summary>
    /// Neighbours in the list share an edge, and corners two apart are opposite. Static fields
    /// initialise from top to bottom, so this one must stay above UnitCube, and that above
    /// ClipCorners.
    /// </summary>
    private static readonly Vector3[] UnitSquare =
    [
        new(-0.5f, 0.5f, 0),
        new(0.5f, 0.5f, 0),
        new(0.5f, -0.5f, 0),
        new(-0.5f, -0.5f, 0),
    ];

    // The near face, then the far one.
    private static readonly Vector3[] UnitCube =
    [
        .. Map(UnitSquare, corner => corner with { Z = -0.5f }),
        .. Map(UnitSquare, corner => corner with { Z = 0.5f }),
    ];

    /// <summary>
    /// Doubling the half-unit corners gives a cube from -1 to 1 on each axis, so the near face is
    /// taken to lie at a clip depth of -1.
    /// </summary>
    private static readonly Vector3[] ClipCorners = Map(UnitCube, corner => corner * 2);

    /// <summary>Three circles, one about each axis.</summary>
    public static IReadOnlyList<Vector3> UnitSphere { get; } = MakeUnitSphere(PointsPerCircle);

    public static void DrawFrustum(Matrix4x4 projection) => DrawFrustum(projection, Red, Magenta, Blue);

    public static void DrawFrustum(Matrix4x4 projection, Color near, Color edge, Color far) =>
        Edges(FrustumCorners(projection), near, edge, far);

    /// <summary>
    /// The splits are shares of the way to the limit, not to the far plane: a splitMaxPct of 0.5
    /// and a split of 0.2 put the outline a tenth of the way from near to far. splitCount is the
    /// index to stop before, so a start of 1 and a count of 3 draw splits 1 and 2. A Vector3 has
    /// three components, so it must not exceed 3.
    /// </summary>
    public static void DrawFrustumSplits(
        Matrix4x4 projection,
        float splitMaxPct,
        Vector3 splitPct,
        int splitStart,
        int splitCount,
        Color color
    )
    {
        var corners = FrustumCorners(projection);
        var near = corners[..Sides];
        var limit = Between(near, corners[Sides..], splitMaxPct);
        Outline(limit, Color.Black);
        for (var split = splitStart; split < splitCount; split++)
            Outline(Between(near, limit, splitPct[split]), color);
    }

    /// <summary>
    /// Scaling comes first, as the other order would scale the position too. The size is the full
    /// edge length, and the position's W is ignored.
    /// </summary>
    public static void DrawBox(Vector4 position, Vector3 size, Color color) =>
        DrawBox(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position.AsVector3()), color);

    public static void DrawBox(Matrix4x4 transform, Color color) =>
        Edges(Transform(UnitCube, transform), color, color, color);

    /// <summary>Draws nothing: the bots call it for every search, and their spheres would bury all other lines.</summary>
    public static void DrawSphere(Vector3 position, float radius, Color color) { }

    /// <summary>
    /// The scale is the reach to either side, so each of the three strokes is twice as long.
    /// </summary>
    public static void DrawPoint(Vector3 position, float scale, Color color)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
            Line(position + axis * scale, position - axis * scale, color);
    }

    public static void DrawAxes(Vector3 position, float scale) =>
        DrawAxes(Matrix4x4.CreateTranslation(position), scale);

    /// <summary>
    /// The tips pass through the whole matrix, so its rotation turns the axes and its scaling
    /// stretches them.
    /// </summary>
    public static void DrawAxes(Matrix4x4 transform, float scale)
    {
        Line(transform.Translation, Vector3.Transform(Vector3.Right * scale, transform), Red);
        Line(transform.Translation, Vector3.Transform(Vector3.Up * scale, transform), Green);
        Line(transform.Translation, Vector3.Transform(Vector3.Forward * scale, transform), Blue);
    }

    public static void DrawQuad(Matrix4x4 transform, Color color) => Outline(Transform(UnitSquare, transform), color);

    /// <summary>
    /// A Plane holds the points where normal · point + D is 0, so its distance along a unit normal
    /// is -D: an upward normal with a D of -3 lies at height 3.
    /// </summary>
    public static void DrawPlane(Plane plane, float scale, Color edgeColor, float normalScale, Color normalColor) =>
        DrawPlane(new Vector4(plane.Normal, -plane.D), scale, edgeColor, normalScale, normalColor);

    /// <param name="plane">Its normal, and how far along that it lies from the origin.</param>
    public static void DrawPlane(Vector4 plane, float scale, Color edgeColor, float normalScale, Color normalColor)
    {
        var normal = plane.AsVector3().Normalized;
        // The cross product of two equal directions is zero, which would collapse the quad of an
        // upward plane into its centre; Right takes over there.
        var reference = Vector3.DistanceSquared(normal, Vector3.Up) < SameDirection ? Vector3.Right : Vector3.Up;
        var right = Vector3.Cross(normal, reference);
        var up = Vector3.Cross(normal, right);
        var centre = normal * plane.W;

        var corners = Map(UnitSquare, corner => centre + (right * corner.X + up * corner.Y) * scale);
        Outline(corners, edgeColor);
        // The two diagonals cross at the centre, where the normal's line starts.
        Line(corners[0], corners[2], edgeColor);
        Line(corners[1], corners[3], edgeColor);
        Line(centre, centre + normal * normalScale, normalColor);
    }

    private static void Line(Vector3 from, Vector3 to, Color color) => World.Current.DebugLines.Draw(from, to, color);

    private static void Outline(Vector3[] corners, Color color)
    {
        // The modulo closes the loop by joining corner 3 to corner 0.
        for (var i = 0; i < Sides; i++)
            Line(corners[i], corners[(i + 1) % Sides], color);
    }

    private static void Edges(Vector3[] corners, Color near, Color edge, Color far)
    {
        Outline(corners[..Sides], near);
        Outline(corners[Sides..], far);
        for (var i = 0; i < Sides; i++)
            Line(corners[i], corners[i + Sides], edge);
    }

    /// <summary>
    /// Takes the clip cube back through the inverse, so the corners land in the space that the
    /// matrix projects from: world space if it includes the view.
    /// </summary>
    private static Vector3[] FrustumCorners(Matrix4x4 projection)
    {
        Matrix4x4.Invert(projection, out var fromClip);
        return Map(ClipCorners, corner => Project(Vector4.Transform(corner, fromClip)));
    }

    /// <summary>
    /// An inverse perspective leaves a W other than 1, and dividing by it gives the real point: (2,
    /// 4, 6, 2) becomes (1, 2, 3).
    /// </summary>
    private static Vector3 Project(Vector4 point) => point.AsVector3() / point.W;

    /// <summary>
    /// Pairs corners by index. The share is clamped, so 1.5 gives the far corners and not a point
    /// beyond them.
    /// </summary>
    private static Vector3[] Between(Vector3[] near, Vector3[] far, float share) =>
        [.. near.Zip(far, (from, to) => Vector3.Lerp(from, to, share.Clamped01))];

    private static Vector3[] Transform(Vector3[] points, Matrix4x4 transform) =>
        Map(points, point => Vector3.Transform(point, transform));

    private static Vector3[] Map(Vector3[] points, Converter<Vector3, Vector3> move) => Array.ConvertAll(points, move);

    /// <summary>
    /// Returns the circles one after another, about Z, X and Y, each with pointsPerCircle points.
    /// With 16 that makes 48 points, 22.5 degrees apart; no circle repeats its first point, so
    /// whoever draws one must close it.
    /// </summary>
    private static Vector3[] MakeUnitSphere(int pointsPerCircle)
    {
        var circle = Enumerable.Range(0, pointsPerCircle).Select(i => MathF.SinCos(MathF.Tau * i / pointsPerCircle));
        return
        [
            .. circle.Select(angle => new Vector3(angle.Cos, angle.Sin, 0)),
            .. circle.Select(angle => new Vector3(0, angle.Cos, angle.Sin)),
            .. circle.Select(angle => new Vector3(angle.Sin, 0, angle.Cos)),
        ];
    }
}

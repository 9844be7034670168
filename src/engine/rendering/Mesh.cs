namespace Dremmick.Engine;

/// <param name="Paint">Covers the material's colour by its alpha, so one mesh holds a body, its eyes and its hat.</param>
/// <param name="Gloss">Scales the material's shine here.</param>
/// <param name="Opacity">Counts only with a transparent material.</param>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv = default,
    Color Paint = default,
    float Gloss = 1,
    float Opacity = 1
);

/// <summary>How far each vertex of a mesh moves at full weight.</summary>
public sealed record BlendShape(Vector3[] Offsets);

/// <summary>Triangles, clockwise seen from the front. Never changed once made, so worlds may share it.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, params BlendShape[] blendShapes)
{
    public const int MostBlendShapes = 4;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;
    public Sphere Bounds { get; private init; } = Enclose(vertices);

    /// <summary>Made by <see cref="Ball"/>.</summary>
    public bool IsBall { get; private init; }

    /// <summary>A ball for things seen by the hundred: one square that turns to the eye and is shaded as if round.</summary>
    /// <remarks>It takes a solid material without a texture. Its corners lie at the centre, and spread by their uv.</remarks>
    public static Mesh Ball(Vector3 centre, float radius)
    {
        return new([Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1)], [0, 1, 2, 0, 2, 3])
        {
            Bounds = new Sphere(centre, radius),
            IsBall = true,
        };

        Vertex Corner(float x, float y) => new(centre, Vector3.Up, new Vector2(x, y) * radius);
    }

    private static Sphere Enclose(Vertex[] vertices)
    {
        var points = vertices.Select(vertex => vertex.Position);
        var centre = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        return new Sphere(centre, points.Max(point => Vector3.Distance(point, centre)));
    }
}

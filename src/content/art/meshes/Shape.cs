namespace Dremmick.Content;

/// <summary>A mesh in the making. Every step gives a new shape, so one piece can be placed many times.</summary>
/// <remarks>Triangles may be listed either way round: <see cref="ToMesh"/> turns them to face along their normals.</remarks>
public sealed class Shape(Vertex[] vertices, int[] indices)
{
    private const float NoArea = 1e-14f;

    public static Shape Nothing { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] all = [.. shapes];
        var vertices = new Vertex[all.Sum(shape => shape.Vertices.Length)];
        var indices = new int[all.Sum(shape => shape.Indices.Length)];
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var shape in all)
        {
            shape.Vertices.CopyTo(vertices.AsSpan(firstVertex));
            foreach (var index in shape.Indices)
                indices[nextIndex++] = firstVertex + index;
            firstVertex += shape.Vertices.Length;
        }

        return new Shape(vertices, indices);
    }

    public static Shape Repeat(int count, Func<int, Shape> piece) => Join(Enumerable.Range(0, count).Select(piece));

    /// <summary>A sheet of cells, asking for each corner by its column and row.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        var indices = new List<int>(columns * rows * 6);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            vertices[i] = corner(column, row);
            if (row > 0 && column > 0)
                indices.AddRange(i, i - 1, i - stride, i - 1, i - stride - 1, i - stride);
        }

        return new Shape(vertices, [.. indices]);
    }

    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change.Invoke), indices);

    /// <summary>Gives every triangle a normal of its own, for crystals and rocks.</summary>
    public Shape Faceted()
    {
        var corners = Array.ConvertAll(FrontFaces(), index => vertices[index]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Normalize(Facing(corners[i], corners[i + 1], corners[i + 2]));
            foreach (ref var corner in corners.AsSpan(i, 3))
                corner.Normal = normal;
        }

        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    public Mesh ToMesh(params BlendShape[] blendShapes) => new(vertices, FrontFaces(), blendShapes);

    private static Vector3 Facing(in Vertex a, in Vertex b, in Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

    // Also drops the triangles that have collapsed, as half of those around a pole have.
    private int[] FrontFaces()
    {
        var faces = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var facing = Facing(vertices[a], vertices[b], vertices[c]);
            if (facing.LengthSquared() < NoArea)
                continue;

            var outwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
            faces.AddRange(a, outwards ? b : c, outwards ? c : b);
        }

        return [.. faces];
    }
}

namespace Dremmick.Content;

/// <summary>The lane's models carry their light in their paint, which keeps them bright at dusk and cheap to draw.</summary>
public static class DuskPaint
{
    private static readonly Vector3 ToMoon = new Vector3(-0.35f, 0.8f, -0.5f).Normalized;

    public static Material Unlit { get; } = new() { Shading = Shading.Flat };

    extension(Shape shape)
    {
        /// <summary>Deepens the paint on the side that is turned away from the light, and pales it on the other.</summary>
        public Shape Moonlit() =>
            shape.Map(vertex =>
            {
                var light = Vector3.Dot(vertex.Normal, ToMoon);
                var paint = vertex.Paint.Darker(0.5f * (0.55f - light).Clamped01).Lighter((light - 0.8f).Clamped01);
                return vertex with { Paint = paint };
            });
    }

    public static Node AddUnlit(this Node parent, string name, Mesh mesh, float shadow = 0) =>
        parent.AddModel(name, mesh, Unlit, shadow);

    /// <summary>A level rectangle that faces up. Its texture coordinates go once across it, and by units along it.</summary>
    public static Shape Floor(float width, float from, float to, float y = 0) =>
        Shape.Grid(
            1,
            1,
            (side, end) =>
            {
                var z = end == 0 ? from : to;
                return new Vertex(new((side - 0.5f) * width, y, z), Vector3.Up, new(side, -z));
            }
        );
}

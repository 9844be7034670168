using SkiaSharp;

namespace Dremmick.Content;

/// <summary>The striped bumpers around the arena: a kerb for small slimes, and a great roll behind it for big ones.</summary>
public static class Walls
{
    private const int Pixels = 128;
    private const int Facets = 8;
    private const float KerbRadius = 0.9f;

    private static readonly Material Unlit = new() { Shading = Shading.Flat };

    private static readonly Material Stripes = new()
    {
        Gloss = 0.5f,
        Texture = new PaintedTexture(Pixels, Pixels, PaintStripes) { Repeats = true },
    };

    /// <summary>Makes a wall of length 1, to be stretched to the arena's size. Its inner face is at the node.</summary>
    /// <param name="outwards">The axis that points from the middle of the arena to this wall.</param>
    public static Node AddTo(Node parent, string name, Vector3 outwards, float arenaSize)
    {
        // The roll stands far enough back not to hide a small slime from the camera.
        var wall = Roll(KerbRadius, distance: KerbRadius, arenaSize) + Roll(radius: 5, distance: 7.5f, arenaSize);
        var facing = Quaternion.LookingAlong(outwards);
        var node = parent.AddModel(name, wall.Turned(facing).ToMesh(), Stripes);
        node.AddModel("Outside", Outside(arenaSize).Turned(facing).ToMesh(), Unlit);
        return node;
    }

    /// <summary>Covers the floor from under the kerb outwards, raised so that the two never flicker.</summary>
    private static Shape Outside(float arenaSize) =>
        Shape
            .Grid(
                1,
                1,
                (end, far) =>
                {
                    var distance = far == 0 ? KerbRadius : Grounds.Surround;
                    var along = (2 * end - 1) * (arenaSize / 2 + distance);
                    return new Vertex(new(along / arenaSize, KerbRadius / 2, distance), Vector3.Up);
                }
            )
            .Painted(Palette.Violet.Towards(Palette.Ink, 0.45f).Lighter(0.15f));

    private static Shape Roll(float radius, float distance, float arenaSize) =>
        Shape.Grid(
            Facets,
            1,
            (facet, end) =>
            {
                var round = Outlines.Spoke(facet, 2 * Facets);
                var normal = new Vector3(0, round.Y, round.X);
                var across = normal * radius + Vector3.Forward * distance;

                // Longer the farther out it is, so that two walls meet in a mitre.
                var along = (2 * end - 1) * (arenaSize / 2 + across.Z);
                var twist = new Vector2(along / (3 * radius) + 0.7f * facet / Facets, 0);
                return new Vertex(across with { X = along / arenaSize }, normal, twist);
            }
        );

    private static void PaintStripes(SKCanvas canvas)
    {
        using var stripe = new SKPaint { Color = Palette.Violet };
        canvas.Clear(Palette.Cream);
        canvas.DrawRect(0, 0, Pixels * 0.6f, Pixels, stripe);
    }
}

/*
 * Supplies the shared meshes, materials and curves that the slime effects draw on, and the helper
 * that hangs an emitter under a node. Each picture is painted through Picture, which sets up a
 * canvas running from -1 to 1 and passes it to a small paint method; Figure does the same for an
 * outline. An effect picks a look with Droplets, InAir or OnGround and hands it to AddEmitter
 * together with its emitter settings.
 */
using SkiaSharp;

namespace Dremmick.Content;

/// <summary>What particles are made of. All of it is white, to be tinted, and shared by every effect.</summary>
public static class Motes
{
    private const int Pixels = 128;

    public static Mesh Droplet { get; } = Mesh.Ball(Vector3.Zero, radius: 0.5f);
    public static Material Wet { get; } = new() { Gloss = 1.2f };

    /// <summary>Faces back down the lane, with a darker rim. It takes only the solid middle of a picture.</summary>
    public static Mesh Plus { get; } =
        (
            Cross(0.5f, 0.21f).Painted(Color.White.Darker(0.5f))
            + Cross(0.42f, 0.13f).Moved(0, 0, -0.02f).Painted(Color.White)
        )
            .Map(vertex => vertex with { Uv = new(0.5f) })
            .ToMesh();

    public static Material Disc { get; } = Picture((canvas, white) => canvas.DrawCircle(0, 0, 0.95f, white));
    public static Material Smudge { get; } = Picture(PaintSmudge);
    public static Material Sparkle { get; } = Figure(Outlines.Star(4, 1, 0.3f));
    public static Material Bolt { get; } = Figure(Outlines.Bolt(0.95f));
    public static Material Ring { get; } = Picture(PaintRing);
    public static Material Splat { get; } = Picture(PaintSplat);

    /// <summary>
    /// Ends at zero size, so a particle using it needs no alpha fade to vanish without a pop.
    /// </summary>
    public static Curve Shrink { get; } = Curve.Smooth((0, 0.6f), (0.12f, 1), (0.55f, 0.85f), (1, 0));
    /// <summary>
    /// Most of the growth comes early: a particle of size 3 starts at 0.75 and is 2.79 wide a
    /// quarter of the way through its life.
    /// </summary>
    public static Curve Swell { get; } = Curve.Linear((0, 0.25f), (0.08f, 0.7f), (0.25f, 0.93f), (1, 1));
    public static Curve FadeOut { get; } = Curve.Linear((0.4f, 1), (1, 0));

    /// <summary>Makes a child that gives off particles.</summary>
    public static ParticleEmitter AddEmitter(
        this Node parent,
        string name,
        float height,
        ParticleView look,
        ParticleEmitter emitter
    )
    {
        // The child takes over its parent's layer. What comes back is the emitter, and callers
        // reach the new node through its Node.
        var node = new Node(name, parent) { Layer = parent.Layer, LocalPosition = Vector3.Up * height };
        node.Add(look);
        return node.Add(emitter);
    }

    /// <summary>
    /// Each call makes a new view, but the mesh and material in it are shared, so a change to the
    /// material itself would show in other effects.
    /// </summary>
    public static ParticleView Droplets() => new() { Mesh = Droplet, Material = Wet };

    public static ParticleView InAir(Material picture) => new() { Material = picture };

    public static ParticleView OnGround(Material picture) =>
        new() { Material = picture, Facing = ParticleFacing.Ground };

    /// <summary>
    /// Both bars have the same depth and overlap in the middle. Plus lays a cross of 0.42 and 0.13
    /// over one of 0.5 and 0.21, which leaves a rim of 0.08 on all sides.
    /// </summary>
    private static Shape Cross(float reach, float halfWidth) => Bar(reach, halfWidth) + Bar(halfWidth, reach);

    private static Shape Bar(float right, float top) =>
        Shape.Grid(1, 1, (x, y) => new Vertex(new((2 * x - 1) * right, (2 * y - 1) * top, 0), -Vector3.Forward));

    private static void PaintSmudge(SKCanvas canvas, SKPaint white)
    {
        // The disc stops at 0.8 so that the blur has room to die away before the edge of the
        // texture.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.09f);
        white.MaskFilter = blur;
        canvas.DrawCircle(0, 0, 0.8f, white);
    }

    private static void PaintRing(SKCanvas canvas, SKPaint white)
    {
        (white.Style, white.StrokeWidth) = (SKPaintStyle.Stroke, 0.07f);
        canvas.DrawCircle(0, 0, 0.93f, white);
    }

    private static void PaintSplat(SKCanvas canvas, SKPaint white)
    {
        ReadOnlySpan<float> reaches = [0.6f, 0.42f, 0.66f, 0.48f, 0.56f, 0.4f, 0.64f, 0.46f, 0.52f];
        canvas.DrawCircle(0, 0, 0.44f, white);
        foreach (var reach in reaches)
        {
            // The corner radius is half the height, which rounds the tip. For a reach of 0.66 the
            // arm ends at 0.74 and the loose drop spans about 0.81 to 0.95, still inside the
            // canvas.
            canvas.DrawRoundRect(0, -0.09f, reach + 0.08f, 0.18f, 0.09f, 0.09f, white);
            canvas.DrawCircle(reach + 0.22f, 0, reach * 0.11f, white);
            // The turns add up on the canvas: nine reaches make steps of 40 degrees.
            canvas.RotateDegrees(360f / reaches.Length);
        }
    }

    private static Material Figure(Vector2[] outline) =>
        Picture(
            (canvas, white) =>
            {
                using var builder = new SKPathBuilder();
                // Outlines have y up and the canvas has y down, hence the minus.
                builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, -point.Y))]);
                using var path = builder.Detach();
                canvas.DrawPath(path, white);
            }
        );

    /// <param name="paint">Draws from -1 to 1 each way.</param>
    private static Material Picture(Action<SKCanvas, SKPaint> paint) =>
        new()
        {
            Shading = Shading.Flat,
            Transparent = true,
            Texture = new PaintedTexture(
                Pixels,
                Pixels,
                canvas =>
                {
                    using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
                    // Scaling has to come first, so that the shift counts in picture units: -1
                    // lands on pixel 0 and 1 on pixel 128. The other way round it would shift by a
                    // single pixel.
                    canvas.Scale(Pixels / 2f);
                    canvas.Translate(1, 1);
                    paint(canvas, white);
                }
            ),
        };
}

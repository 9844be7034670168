/*
 * Builds a gate in two separate pieces: AddPosts adds a painted mesh chosen by width and colour,
 * and AddPane adds a see-through sheet. The sheet comes back as a WorldText, and setting its Text
 * paints the number and the tinted glass together into a new texture.
 */
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;
using SkiaSharp;

namespace Dremmick.Content;

/// <summary>A gate: a pane of coloured light with a number on it, between two posts.</summary>
public static class GateArt
{
    private const float Height = 3.2f;
    private const float PostRadius = 0.13f;
    private const int PixelsPerUnit = 80;

    private static readonly Shape Post =
        Solids.Cylinder(PostRadius, Height, sides: 8) + Solids.Ball(1.5f * PostRadius, 8).Moved(0, Height, 0);

    /// <summary>
    /// The outer sides of the posts end exactly at the gate's width. Moonlit comes last because it
    /// reworks the paint that is already there.
    /// </summary>
    private static readonly MeshShelf<(float Width, Color Color)> Posts = new(gate =>
        Post.Moved(gate.Width / 2 - PostRadius, 0, 0).Paired().Painted(gate.Color.Darker(0.12f)).Moonlit()
    );

    public static void AddPosts(Node parent, float width, Color color) =>
        parent.AddUnlit("Posts", Posts[(width, color)]);

    public static WorldText AddPane(Node gate, float width, Color color)
    {
        // Each side edge ends 1.5 radii inside the gate's width, which is within the post, so no
        // gap shows. A width of 4 gives 3.61 by 3.07 units, or 289 by 246 pixels.
        var size = new Vector2(width - 3 * PostRadius, Height - PostRadius);
        var sheet = Shape.Grid(
            1,
            1,
            (side, top) =>
                new Vertex(new(new Vector2(side - 0.5f, top) * size, 0), -Vector3.Forward, new(side, 1 - top))
        );
        return new Pane(gate.Add(new MeshView { Mesh = sheet.ToMesh() }), size * PixelsPerUnit, color);
    }

    /// <summary>Has its number painted into it, so that a gate is a single see-through layer.</summary>
    private sealed class Pane(MeshView view, Vector2 pixels, Color color) : WorldText
    {
        private static readonly TextStyle Digits = TextStyles.Number with { Size = 150, SmallestScale = 0.25f };

        public string Text
        {
            get;
            set
            {
                // Stored before the texture is made, because Paint reads Text. The initialiser
                // below fills the field without running this setter, so the material comes with
                // the first assignment.
                field = value;
                view.Material = new Material
                {
                    Shading = Shading.Flat,
                    Transparent = true,
                    Texture = new PaintedTexture(pixels.X.Rounded, pixels.Y.Rounded, Paint),
                };
            }
        } = "";

        private void Paint(SKCanvas canvas)
        {
            var (width, height) = (pixels.X, pixels.Y);
            new Pen(canvas)
                .Blend(Form.Box(0, 0, width, height), color.WithAlpha(0.86f), color.Lighter(0.1f).WithAlpha(0.5f))
                .Flat(Form.Polygon(new(60, 0), new(110, 0), new(0, 150), new(0, 82)), Color.White.WithAlpha(0.16f))
                .Flat(Form.Box(0, 0, width, 14), color.Lighter(0.55f))
                .Flat(Form.Box(0, height - 8, width, 8), color);
            canvas.DrawText(Text, new SKRect(18, 10, width - 18, height - 30), Digits);
        }
    }
}

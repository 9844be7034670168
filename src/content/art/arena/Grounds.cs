/*
 * Turns a list of colour themes into repeating painted materials and lays the flat floor mesh that
 * wears them. AddGrounds registers a material builder under each theme's path and Materials refers
 * to the same paths, so the two stay in step by both walking All. AddTo shapes the mesh, with its
 * texture coordinates and vertex tints, but leaves the material null for the caller to set. The
 * picture comes from Ground.Paint, which goes over the tile cell by cell and lets the theme's
 * motif draw about the cell's middle.
 */
using SkiaSharp;

namespace Dremmick.Content;

/// <summary>The arena's floor and its materials, one for each level in turn.</summary>
/// <remarks>The pattern comes in three sizes, motif, quarter tile and block, so that one of them suits every zoom.</remarks>
public static class Grounds
{
    /// <summary>
    /// World units covered by one repeat of the texture, since AddTo divides positions by it: a
    /// motif is 10 / 8 = 1.25 units wide.
    /// </summary>
    private const float TileSize = 10;
    private const int TilePixels = 512;
    /// <summary>
    /// Must stay even, or odd and even cells would clash where tiles meet: cell -1 and cell 7 are
    /// both odd, so the pattern runs on across the edge.
    /// </summary>
    private const int MotifsAcross = 8;
    private const float BlockSize = 2 * TileSize;

    /// <summary>Beyond the walls, as far as the farthest camera sees.</summary>
    private const float Surround = 900;

    private static readonly Color BlockPaint = Color.White.WithAlpha(0.17f);
    private static readonly Color SurroundPaint = Palette.Violet.Towards(Palette.Ink, 0.5f).WithAlpha(0.72f);

    private static readonly Ground[] All =
    [
        new("Mint", 0xC4F2D4, 0xADE6C1, Checks),
        new("Sand", 0xFFEABF, 0xFBDA9F, Diamonds),
        new("Lagoon", 0xCDEEFF, 0xAFDFFA, Waves),
        new("Candy", 0xFFE0EA, 0xFFC8DA, Dots),
        new("Lilac", 0xE6DEFF, 0xD1C4FA, Stars),
        new("Meadow", 0xE4F5BC, 0xCDE89A, Daisies),
        new("Picnic", 0xFFE9D9, 0xFFD0B5, Gingham),
    ];

    /// <summary>Draws one cell of a pattern, from -1 to 1 each way. Odd cells alternate like a chessboard's.</summary>
    private delegate void Motif(SKCanvas canvas, SKPaint ink, bool odd);

    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay below All; above it, All
    /// would still be null.
    /// </summary>
    public static IReadOnlyList<AssetReference<Material>> Materials { get; } =
    [.. All.Select(ground => new AssetReference<Material>(ground.Path))];

    public static ResourceCatalog AddGrounds(this ResourceCatalog catalog)
    {
        foreach (var ground in All)
            catalog.Add(ground.Path, ground.BuildMaterial);
        return catalog;
    }

    /// <summary>Makes the floor, darker outside the arena and as yet without a material.</summary>
    public static MeshView AddTo(Node parent, float arenaSize)
    {
        // An arena of 45 gives half = 22.5 and blocks = 3, with corners at -22.5, -2.5 and 17.5;
        // the last block is cut off at 22.5 by Vector2.Min below.
        var (half, blocks) = (arenaSize / 2, (int)MathF.Ceiling(arenaSize / BlockSize));
        var inside = Shape.Repeat(
            blocks * blocks,
            i =>
            {
                var (row, column) = Math.DivRem(i, blocks);
                var corner = new Vector2(column, row) * BlockSize - new Vector2(half);
                var block = Slab(corner, Vector2.Min(corner + new Vector2(BlockSize), new Vector2(half)));
                return (row + column) % 2 == 0 ? block : block.Painted(BlockPaint);
            }
        );
        // The strip takes in one side and one corner, so that four turned copies close the ring
        // like a pinwheel without overlapping.
        var outside = Slab(new(-half, half), new(half + Surround)).Around(4).Painted(SurroundPaint);
        var floor = (inside + outside).Map(vertex => vertex with { Uv = vertex.Position.Ground / TileSize });
        return parent.AddModel("Ground", floor.ToMesh(), material: null).Get<MeshView>()!;
    }

    private static Shape Slab(Vector2 min, Vector2 max) =>
        Shape.Grid(1, 1, (x, z) => new Vertex(Vector2.Lerp(min, max, new Vector2(x, z)).OnGround, Vector3.Up));

    private static void Checks(SKCanvas canvas, SKPaint ink, bool odd)
    {
        if (odd)
            canvas.DrawRoundRect(-1, -1, 2, 2, 0.3f, 0.3f, ink);
    }

    private static void Diamonds(SKCanvas canvas, SKPaint ink, bool odd)
    {
        // Turned by 45 degrees, the large diamond reaches about 1.28 from the middle and so into
        // neighbouring cells. The turn is left on the canvas for PaintCell to undo.
        var half = odd ? 0.95f : 0.2f;
        canvas.RotateDegrees(45);
        canvas.DrawRoundRect(-half, -half, 2 * half, 2 * half, 0.15f, 0.15f, ink);
    }

    private static void Dots(SKCanvas canvas, SKPaint ink, bool odd) =>
        canvas.DrawCircle(0, 0, odd ? 0.72f : 0.2f, ink);

    private static void Waves(SKCanvas canvas, SKPaint ink, bool odd)
    {
        (ink.Style, ink.StrokeWidth, ink.StrokeCap) = (SKPaintStyle.Stroke, 0.3f, SKStrokeCap.Round);
        // Even cells fail the test at once and stay blank; odd ones get two arcs side by side,
        // from -1 to 0 and from 0 to 1.
        for (var left = -1; odd && left < 1; left++)
            canvas.DrawArc(SKRect.Create(left, -0.3f, 1, 1), 190, 160, useCenter: false, ink);
    }

    private static void Stars(SKCanvas canvas, SKPaint ink, bool odd) =>
        Petals(canvas, ink, count: 4, width: odd ? 0.26f : 0.08f, length: odd ? 1 : 0.3f, from: -0.4f);

    private static void Daisies(SKCanvas canvas, SKPaint ink, bool odd)
    {
        canvas.DrawCircle(0, 0, 0.17f, ink);
        Petals(canvas, ink, count: odd ? 6 : 0, width: 0.22f, length: 0.9f, from: 0.3f);
    }

    private static void Gingham(SKCanvas canvas, SKPaint ink, bool odd)
    {
        // An alpha of 140 out of 255 lets the paper through, and the ink lies twice where the
        // bands cross, which makes the darker squares.
        ink.Color = ink.Color.WithAlpha(140);
        canvas.DrawRect(-1, -0.5f, 2, 1, ink);
        canvas.DrawRect(-0.5f, -1, 1, 2, ink);
    }

    private static void Petals(SKCanvas canvas, SKPaint ink, int count, float width, float length, float from)
    {
        for (var petal = 0; petal < count; petal++)
        {
            canvas.DrawOval(new SKRect(-width, from * length, width, length), ink);
            canvas.RotateDegrees(360f / count);
        }
    }

    private sealed record Ground(string Name, uint Paper, uint Ink, Motif Motif)
    {
        public string Path => $"Grounds/{Name}";

        public Material BuildMaterial() =>
            new()
            {
                Shading = Shading.Flat,
                Texture = new PaintedTexture(TilePixels, TilePixels, Paint) { Repeats = true },
            };

        private void Paint(SKCanvas canvas)
        {
            canvas.Clear(Color.Hex(Paper));
            canvas.Scale(TilePixels / (2f * MotifsAcross));

            using var wash = new SKPaint { Color = Color.Hex(Ink).WithAlpha(0.3f) };
            canvas.DrawRect(0, 0, MotifsAcross, MotifsAcross, wash);
            canvas.DrawRect(MotifsAcross, MotifsAcross, MotifsAcross, MotifsAcross, wash);

            // One cell more all round, for the motifs that reach over the tile's edge.
            for (var row = -1; row <= MotifsAcross; row++)
            {
                for (var column = -1; column <= MotifsAcross; column++)
                    PaintCell(canvas, column, row);
            }
        }

        private void PaintCell(SKCanvas canvas, int column, int row)
        {
            // A fresh paint for each cell, because Waves and Gingham change the one they are
            // given.
            using var ink = new SKPaint { Color = Color.Hex(Ink), IsAntialias = true };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(2 * column + 1, 2 * row + 1);
            Motif(canvas, ink, int.IsOddInteger(column + row));
        }
    }
}

/*
 * Paints a repeating texture for each theme and makes one large sheet for the floor that carries
 * it. AddGrounds registers the material builders under the paths that Materials refers to, and
 * AddTo returns a view whose material the caller still has to set. Ground.Paint works from the
 * bottom up: paper, then the translucent weave, then dark and light doodles at fixed spots.
 * GroundZoom sits on the sheet's node, rescales it and shifts it by whole tiles, so it is given
 * the same tile size as the texture coordinates.
 */
using SkiaSharp;
using static Dremmick.Content.Doodles;
using static Dremmick.Content.Weaves;

namespace Dremmick.Content;

/// <summary>The arena's floor and its materials, one for each level in turn.</summary>
public static class Grounds
{
    /// <summary>Beyond the walls, as far as the farthest camera sees.</summary>
    public const float Surround = 900;

    private const float TileSize = 9;
    private const int TilePixels = 512;

    private static readonly Ground[] All =
    [
        new("Mint", 0xC6F2D5, 0xA0DFB7, Checks, Light: Daisy, Dark: Tuft),
        new("Sand", 0xFFECC4, 0xF7D193, Dunes, Light: Shell, Dark: Starfish),
        new("Lagoon", 0xCDEEFF, 0xA2D8F7, Ripples, Light: Wavelet, Dark: Fish),
        new("Candy", 0xFFE2EB, 0xFFC0D5, Slants, Light: Heart, Dark: Twinkle),
        new("Lilac", 0xE6DEFF, 0xC9BAF8, Quilt, Light: Moon, Dark: Twinkle),
        new("Meadow", 0xE4F5BC, 0xC1E189, Swathes, Light: Butterfly, Dark: Clover),
        new("Picnic", 0xFFEBDC, 0xFFC7A8, Gingham, Light: Daisy, Dark: Butterfly),
    ];

    // Across and down the tile from 0 to 1, clear of its edges and of its corner, where a new player sits.
    private static readonly Spot[] LightSpots =
    [
        new(0.19f, 0.13f, Size: 0.05f, Degrees: 15),
        new(0.83f, 0.3f, Size: 0.058f, Degrees: -20),
        new(0.46f, 0.47f, Size: 0.05f, Degrees: 30),
        new(0.13f, 0.62f, Size: 0.042f, Degrees: -12),
        new(0.88f, 0.76f, Size: 0.036f, Degrees: 22),
        new(0.54f, 0.87f, Size: 0.04f, Degrees: -28),
    ];

    private static readonly Spot[] DarkSpots =
    [
        new(0.79f, 0.08f, Size: 0.036f, Degrees: -10),
        new(0.52f, 0.2f, Size: 0.042f, Degrees: 12),
        new(0.2f, 0.37f, Size: 0.044f, Degrees: -14),
        new(0.7f, 0.6f, Size: 0.044f, Degrees: 8),
        new(0.22f, 0.85f, Size: 0.04f, Degrees: 16),
    ];

    /// <summary>
    /// Must stay below All, since static initializers run in the order they are written and All
    /// would otherwise be null here.
    /// </summary>
    public static IReadOnlyList<AssetReference<Material>> Materials { get; } =
    [.. All.Select(ground => new AssetReference<Material>(ground.Path))];

    public static ResourceCatalog AddGrounds(this ResourceCatalog catalog)
    {
        foreach (var ground in All)
            catalog.Add(ground.Path, ground.BuildMaterial);
        return catalog;
    }

    /// <summary>Makes the floor, as yet without a material.</summary>
    public static MeshView AddTo(Node parent, float arenaSize)
    {
        var sheet = Shape.Grid(
            1,
            1,
            (x, z) =>
            {
                // Turns 0 and 1 into -1 and 1, so an arena of 100 gets a sheet reaching 50 + 900 =
                // 950 from the middle each way.
                var corner = new Vector2(2 * x - 1, 2 * z - 1) * (arenaSize / 2 + Surround);
                // The coordinates are 0 at the origin, which puts a corner of the tile in the
                // middle of the arena. The with expression binds tighter than the division, so
                // both parts are divided.
                return new Vertex(corner.OnGround, Vector3.Up, corner with { Y = -corner.Y } / TileSize);
            }
        );
        var floor = parent.AddModel("Ground", sheet.ToMesh(), material: null);
        floor.Add(new GroundZoom(TileSize));
        return floor.Get<MeshView>()!;
    }

    /// <summary>
    /// Apart from the angle, these are shares of the tile's width: a size of 0.05 stands for 0.45
    /// units on an unscaled floor.
    /// </summary>
    private readonly record struct Spot(float X, float Y, float Size, float Degrees);

    /// <summary>A faint weave with two kinds of doodle on it: flat, pale and never round, so that none passes for food.</summary>
    private sealed record Ground(string Name, uint Paper, uint Ink, Weave Weave, Doodle Light, Doodle Dark)
    {
        public string Path => $"Grounds/{Name}";

        public Material BuildMaterial() =>
            new()
            {
                Shading = Shading.Flat,
                Texture = new PaintedTexture(TilePixels, TilePixels, Paint) { Repeats = true },
            };

        private static void Strew(SKCanvas canvas, Doodle doodle, Spot[] spots, Color color)
        {
            foreach (var (x, y, size, degrees) in spots)
            {
                // A new paint for each figure, because stroked doodles such as Tuft change its
                // style.
                using var ink = new SKPaint { Color = color, IsAntialias = true };
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, y);
                canvas.RotateDegrees(degrees);
                canvas.Scale(size / Reach);
                doodle(canvas, ink);
            }
        }

        private void Paint(SKCanvas canvas)
        {
            var (paper, ink) = (Color.Hex(Paper), Color.Hex(Ink));
            canvas.Clear(paper);
            canvas.Scale(TilePixels);

            // The weave wants a tile of 6 units and the spots one of 1, so the weave's scale is
            // undone before the doodles are strewn.
            using (new SKAutoCanvasRestore(canvas))
            {
                using var wash = new SKPaint { Color = ink.WithAlpha(0.36f), IsAntialias = true };
                canvas.Scale(1f / Cells);
                Weave(canvas, wash);
            }

            Strew(canvas, Dark, DarkSpots, ink);
            Strew(canvas, Light, LightSpots, paper.Lighter(0.75f));
        }
    }
}

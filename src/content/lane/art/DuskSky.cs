/*
 * Surrounds the lane with evening. AddTo hangs the moon, stars and dome as one mesh on a node,
 * adds the moonlight and strews clouds along the lane. The sky's node also carries this component,
 * which sets the stage's fog when enabled and moves the node to the main camera in LateTick, so
 * that the sky never comes nearer. The clouds keep their places in the arena and so slide past.
 */
namespace Dremmick.Content;

/// <summary>The evening around the lane: a sky with stars and a moon, clouds far below, and the haze.</summary>
public sealed class DuskSky : Component, AfterFrame
{
    private const float Radius = 600;
    private const int StarCount = 860;
    private const int CloudCount = 44;

    /// <summary>By degrees above the horizon. The camera looks down, so the glow lies well below it.</summary>
    private static readonly (float Degrees, Color Color)[] Bands =
    [
        (-90, Color.Hex(0xFFC79A)),
        (-42, Color.Hex(0xFFA9A0)),
        (-27, Color.Hex(0xE67DB4)),
        (-14, Color.Hex(0xA35AC0)),
        (-3, Color.Hex(0x6440B4)),
        (10, Color.Hex(0x35268A)),
        (30, Color.Hex(0x1E1659)),
        (90, Color.Hex(0x150F42)),
    ];

    private static readonly Fog Haze = new(Color.Hex(0x8A55C8), Start: 40, End: 560);
    /// <summary>
    /// The stars, at 0.95 * 600 = 570, and the dome at 600 lie past the haze's End of 560, so fog
    /// would cover them in its own colour.
    /// </summary>
    private static readonly Material Unfogged = new() { Shading = Shading.Flat, IgnoresFog = true };

    // Nearest first, which spares painting the sky behind them.
    private static readonly Mesh Sky = (Moon() + Stars() + Dome()).ToMesh();
    private static readonly Mesh Cloud = Puffs().ToMesh();

    public static void AddTo(Node arena)
    {
        arena.AddModel("Sky", Sky, Unfogged).Add<DuskSky>();

        // Bright, and from the cameras' side, to make up for the dim sky.
        var moonlight = new Node("Moonlight", arena) { LocalRotation = Quaternion.Euler(38, -35, 0) };
        moonlight.Add(new Sunlight { Color = new(1.6f, 1.5f, 1.7f) });

        // The fixed seed repeats the same layout. One draw more or fewer in the loop changes the
        // clouds that follow.
        var luck = new RandomSource(4);
        for (var i = 0; i < CloudCount; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // The spread widens with distance: the first cloud is 12 to 22 to the left at z 20,
            // the last 12 to 65 to the right at z 256.5.
            var cloud = arena.Place("Cloud", side * luck.Range(12f, 22 + i), luck.Range(-26f, -12f), 20 + 5.5f * i);
            cloud.LocalScale = new Vector3(luck.Range(1.8f, 3.2f));
            cloud.LocalRotation = Quaternion.Euler(0, luck.Range(-40f, 10f), 0);
            cloud.Add(
                new MeshView
                {
                    Mesh = Cloud,
                    Material = DuskPaint.Unlit,
                    Instanced = true,
                }
            );
        }
    }

    /// <summary>
    /// Copies the position alone, so the sky does not turn with the camera. Without a main camera
    /// it goes to the origin.
    /// </summary>
    public void LateTick() => Node.Position = Camera.Main?.Node.Position ?? default;

    protected override void OnEnable() => World.Current.Stage.Fog = Haze;

    private static Shape Dome() =>
        Shape.Grid(
            24,
            Bands.Length - 1,
            (side, band) =>
            {
                // Side 24 comes to 360 degrees and closes the dome. A positive turn about x tips
                // forward downwards, hence the minus.
                var way = Quaternion.Euler(-Bands[band].Degrees, 15 * side, 0).Turn(Vector3.Forward);
                return new Vertex(way * Radius, -way, Paint: Bands[band].Color);
            }
        );

    private static Shape Stars()
    {
        var luck = new RandomSource(11);
        return Shape.Repeat(
            StarCount,
            star =>
            {
                var outline = star % 7 == 0 ? Outlines.Star(4, 5.5f, 1.3f) : Outlines.Star(2, 1.5f, 1.5f);
                var figure = Figure(outline).Scaled(luck.Range(0.6f, 1.2f));
                var paint = Palette.Cream.Towards(Palette.Violet, luck.Range(0f, 0.45f));
                return Hung(
                    figure.Painted(paint),
                    up: luck.Range(-15f, 20f),
                    right: luck.Range(-205f, 25f),
                    depth: 0.95f
                );
            }
        );
    }

    private static Shape Moon()
    {
        // The edges meet at the tips, where SinPi is 0. Halfway along it is 1, and they lie at 24
        // and 0.35 * 24 = 8.4.
        var crescent = Flats.Patch(
            16,
            1,
            (along, side) => new Vector2(float.SinPi(along) * float.Lerp(1, 0.35f, side), float.CosPi(along)) * 24
        );
        return Hung(crescent.Turned(z: 30).Painted(Paints.Lemon.Lighter(0.6f)), up: 7, right: -11.5f, depth: 0.9f);
    }

    /// <summary>
    /// A fan: rim 0 puts the points in the centre, rim 1 on the outline. The remainder leads the
    /// last column back to the first corner.
    /// </summary>
    private static Shape Figure(Vector2[] outline) =>
        Shape.Grid(outline.Length, 1, (i, rim) => new(new(outline[i % outline.Length] * rim, 0), Vector3.Forward));

    /// <summary>Puts a flat figure up in the sky, facing the middle.</summary>
    private static Shape Hung(Shape figure, float up, float right, float depth) =>
        figure.Turned(y: 180).Moved(0, 0, Radius * depth).Turned(x: -up, y: right);

    private static Shape Puffs()
    {
        (float X, float Y, float Size)[] puffs =
        [
            (0, 0.3f, 1),
            (-1.15f, 0, 0.72f),
            (1.1f, 0.05f, 0.8f),
            (1.95f, -0.15f, 0.5f),
        ];
        return Shape
            .Join(puffs.Select(puff => Solids.Bead(puff.Size).Moved(puff.X, puff.Y, 0)))
            .Scaled(1, 0.75f, 1)
            .Painted(Color.Hex(0xD476C4), Color.Hex(0xFFD9E0));
    }
}

/*
 * Lays out the visible track along z. AddTo puts down the road, places the finish where the boards
 * end and sets pairs of lamps along the way. AddRoad can also be used alone for a stretch with its
 * own height and width. The boards share one repeating painted texture, while lamps and finish are
 * static meshes.
 */
using SkiaSharp;
using static Dremmick.Content.DuskPaint;

namespace Dremmick.Content;

/// <summary>The track in the sky: its boards, its kerbs and lamps, and the finish.</summary>
public static class TrackArt
{
    private const float Width = 2 * Lane.HalfWidth;
    private const float RunUp = 14;
    private const float Period = 8;
    private const float KerbRadius = 0.36f;
    private const float LampSpacing = 12;
    private const float FinishDepth = 2.4f;
    private const int Pixels = 256;

    private static readonly Color Pale = Color.Hex(0xF7F1FF);
    private static readonly Color Shaded = Color.Hex(0xE3D9FC);

    /// <summary>
    /// Floor's texture coordinates run by units along the lane, so a tiling of 1 / 8 repeats the
    /// pattern every 8 units however long the road is. Across, it stretches to the road's width.
    /// </summary>
    private static readonly Material Boards = new()
    {
        Shading = Shading.Flat,
        Tiling = new(1, 1 / Period),
        Texture = new PaintedTexture(Pixels, Pixels, PaintBoards) { Repeats = true },
    };

    private static readonly Mesh Lamps = (
        Solids.Cylinder(0.5f, 0.55f, sides: 8).Moved(0, -0.1f, 0).Painted(Palette.Dusk).Moonlit()
        + Solids.Bead(0.36f).Moved(0, 0.7f, 0).Painted(Palette.Orange, Paints.Lemon)
    )
        .Moved(Lane.HalfWidth + KerbRadius + 0.1f, 0, 0)
        .Paired()
        .ToMesh();

    private static readonly Mesh Finish = (
        Chequers() + Pennant().Moved(Lane.Left - KerbRadius, 0, FinishDepth / 2).Paired()
    ).ToMesh();

    public static void AddTo(Node lane, float length)
    {
        AddRoad(lane, -RunUp, length, y: 0);
        lane.Place("Finish line", z: length).AddUnlit("Chequers", Finish);
        // Stops short of the finish: a length of 30 has lamps at 0, 12 and 24, and a length of 0
        // has none.
        for (var z = 0f; z < length; z += LampSpacing)
            lane.Place("Lamps", z: z)
                .Add(
                    new MeshView
                    {
                        Mesh = Lamps,
                        Material = Unlit,
                        Instanced = true,
                    }
                );
    }

    /// <summary>A stretch of boards between two kerbs.</summary>
    public static void AddRoad(Node parent, float from, float to, float y, float width = Width)
    {
        // The cylinder is built upwards, so it is laid along z before it is moved to its start.
        // Its centre is 0.9 of a radius outside the boards, so it overlaps their edge and leaves
        // no gap.
        var kerb = Solids
            .Cylinder(KerbRadius, to - from, sides: 10)
            .Turned(x: 90)
            .Moved(width / 2 + KerbRadius * 0.9f, y, from)
            .Painted(Palette.Violet);
        parent.AddModel("Boards", Floor(width, from, to, y).ToMesh(), Boards);
        // Mirrored before it is shaded, so that both kerbs are lit from the same side.
        parent.AddUnlit("Kerbs", kerb.Paired().Moonlit().ToMesh());
    }

    private static Shape Chequers()
    {
        const int Columns = 10;
        const float Side = Width / Columns;
        // The depth is rounded to whole rows, so the squares stay square. With a Side of 0.8, 2.4
        // / 0.8 gives 3 rows and 30 squares.
        return Shape.Repeat(
            Columns * (FinishDepth / Side).Rounded,
            square =>
            {
                var (row, column) = Math.DivRem(square, Columns);
                return Floor(Side, row * Side, (row + 1) * Side)
                    .Moved(Lane.Left + (column + 0.5f) * Side, 0, 0)
                    .Painted((row + column) % 2 == 0 ? Palette.Ink : Color.White);
            }
        );
    }

    /// <summary>
    /// The flag reaches from -0.1 to -2.1 beside its pole, away from the lane on the left. Paired
    /// mirrors it for the right.
    /// </summary>
    private static Shape Pennant() =>
        (
            Solids.Cylinder(0.14f, 4.6f, sides: 6).Painted(Palette.Cream)
            + Solids.Ball(0.3f, 8).Moved(0, 4.7f, 0).Painted(Palette.Gold)
            + Solids
                .Extruded(Outlines.Of((0.6f, -0.65f), (0.6f, 0.65f), (-1.4f, 0)), 0.1f)
                .Moved(-0.7f, 3.7f, 0)
                .Painted(Palette.Pink)
        ).Moonlit();

    private static void PaintBoards(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = Shaded, IsAntialias = true };
        // Floor's second coordinate falls as z grows, so the tip at the top of the canvas points
        // towards the finish. The arrow stays between 30 and 218, clear of the seam where the
        // texture repeats.
        using var arrow = SKPath.ParseSvgPathData("M0 90 L128 30 L256 90 V218 L128 158 L0 218Z");
        canvas.Clear(Pale);
        canvas.DrawPath(arrow, paint);

        paint.Color = Palette.Violet.WithAlpha(0.22f);
        canvas.DrawRect(0, 0, 6, Pixels, paint);
        canvas.DrawRect(Pixels - 6, 0, 6, Pixels, paint);
    }
}

/*
 * Builds the coloured markings of a body as flat shapes, each returned for the caller to combine.
 * Outlines from Flats are drawn around their own origin and then stuck on at a turn and a rise in
 * degrees, while Dome.Band fills the skin between a lower and an upper edge, each given as a rise
 * for every turn. Turn 0 is the front and 180 the back. Some marks, such as Stitches and Stripe,
 * come back without a place, so the caller has to stick them on.
 */
namespace Dremmick.Content;

/// <summary>Patterns painted on the body. Layers 0 to 2 lie under the face.</summary>
public static class Marks
{
    /// <summary>Lifts a mark over the face.</summary>
    private const int OverFace = 10;

    public static Shape Patch(Color color, float x, float y, float rise) =>
        Flats.Oval(x, y, 20).Painted(color).Layer(1).Stuck(0, rise);

    /// <summary>A patch around each eye.</summary>
    public static Shape Goggles(Color color, float x, float y) =>
        Flats.Oval(x, y).Turned(z: 25).Moved(0.185f, 0.015f, 0).Paired().Painted(color).Layer(1).Stuck(0, Face.Rise);

    /// <summary>
    /// Only one side is drawn, and Paired supplies the other. The two whiskers fan out: 10 degrees
    /// at y -0.08, then -14 degrees at y -0.12.
    /// </summary>
    public static Shape Whiskers(Color color) =>
        OnFace(
            Shape
                .Repeat(
                    2,
                    i =>
                        Flats
                            .Stroke(0.018f, new(0, 0), new(0.08f, 0.01f), new(0.17f, 0))
                            .Turned(z: 10 - 24 * i)
                            .Moved(0.3f, -0.08f - 0.04f * i, 0)
                )
                .Paired()
                .Painted(color)
        );

    public static Shape Scar(Color color) =>
        OnFace(
            Flats.Line(0.022f, (0.24f, 0.24f), (0.2f, 0.12f)).Painted(color)
                + Flats.Line(0.022f, (0.17f, 0.2f), (0.27f, 0.17f)).Painted(color)
        );

    public static Shape EyePatch() =>
        OnFace(
            (
                Flats.Oval(0.1f, 0.1f).Moved(0.175f, 0.02f, 0)
                + Flats.Line(0.03f, (0.6f, -0.25f), (0.175f, 0.06f), (-0.14f, 0.28f))
            ).Painted(Palette.Ink)
        );

    public static Shape Stitches(float length)
    {
        // Subtracting 1.5 centres the four ties. A length of 0.4 puts them at -0.15, -0.05, 0.05
        // and 0.15, an eighth of the length short of either end.
        var ties = Shape.Repeat(
            4,
            i => Flats.Line(0.018f, (0, -0.04f), (0, 0.04f)).Moved(length * (i - 1.5f) / 4, 0, 0)
        );
        return (Flats.Line(0.018f, (-length / 2, 0), (length / 2, 0)) + ties).Painted(Palette.Ink);
    }

    /// <summary>
    /// One row for every 9 degrees begun, so a belt from 10 to 30 gets 3. The upper edge must lie
    /// above the lower one, or the count falls to zero or less.
    /// </summary>
    public static Shape Belt(Color color, float from, float to, int layer = 0) =>
        Dome.Band(_ => from, _ => to, (int)MathF.Ceiling((to - from) / 9), layer: layer).Painted(color);

    /// <summary>Covers the head down to a line that is high at the brow and low at the nape.</summary>
    public static Shape Cap(Color color, float brow, float nape) =>
        Dome.Band(Hairline(brow, nape), _ => 90, 5, layer: 1).Painted(color);

    /// <summary>A strip along the edge of a <see cref="Cap"/>.</summary>
    public static Shape Trim(Color color, float brow, float nape) =>
        Dome.Band(Hairline(brow - 2, nape - 2), Hairline(brow + 6, nape + 7), 1, layer: 4).Painted(color);

    /// <summary>
    /// The sine's absolute value repeats every 40 degrees, giving nine drips that close without a
    /// seam. Each hangs up to 10 degrees below the hairline, and between drips the edge returns to
    /// it.
    /// </summary>
    public static Shape Icing(Color color) =>
        Dome.Band(turn => Hairline(58, 30)(turn) - 10 * MathF.Abs(float.SinPi(turn / 40)), _ => 90, 5, 54, 1)
            .Painted(color);

    /// <summary>
    /// The wave repeats every 22.5 degrees, so 16 whole points fit round the head. Another divisor
    /// must also divide the circle evenly, or the ends will not meet.
    /// </summary>
    public static Shape Fringe(Color color) =>
        Dome.Band(turn => Hairline(54, 34)(turn) + 4 * float.CosPi(turn / 11.25f), _ => 90, 6, layer: 2).Painted(color);

    /// <summary>
    /// The smaller of turn and 360 - turn is the distance from the front, which relies on turns
    /// from 0 to 360. The peak lowers the edge by 26 degrees at the front (72 to 46), by 12 at turn
    /// 20, and by nothing beyond about 37.
    /// </summary>
    public static Shape WidowsPeak(Color color) =>
        Dome.Band(
                turn => Hairline(72, 0)(turn) - Math.Max(0, 26 - 0.7f * Math.Min(turn, 360 - turn)),
                _ => 90,
                6,
                layer: 1
            )
            .Painted(color);

    public static Shape Bandages()
    {
        (float Rise, float Tilt, float Turn)[] wraps =
        [
            (-14, 5, 60),
            (2, 7, 260),
            (30, 24, 20),
            (46, 11, 80),
            (56, 9, 290),
            (70, 6, 100),
        ];
        // Layers cycle through 0, 1 and 2. With the rises and tilts above, no two wraps that share
        // a layer touch, so check this again when changing them.
        var cloth = Shape.Repeat(
            wraps.Length,
            i =>
            {
                var (rise, tilt, peak) = wraps[i];
                // The lower edge is a tilted ring: the first wrap is highest, at -9, at turn 60
                // and lowest, at -19, on the opposite side.
                float Edge(float turn) => rise + tilt * float.CosPi((turn - peak) / 180);
                return Dome.Band(Edge, turn => Edge(turn) + 14, 1, 24, i % 3)
                    .Painted(at => Paints.Bone.Towards(Paints.Sand, i % 2 * 0.3f));
            }
        );
        var looseEnds = Shape.Repeat(2, i => Limbs.Feather(0.16f).Turned(-20, 0, -10 - 55 * i)).Painted(Paints.Bone);
        return (cloth + looseEnds.Pinned(90, 62)).Matte();
    }

    /// <summary>Rises from the ground in points.</summary>
    public static Shape Zigzag(Color color, float rise) =>
        Dome.Band(_ => -32, turn => rise + 6 * float.CosPi(turn / 11.25f), 5, layer: 3).Painted(color);

    /// <summary>Rings the body from side to side, behind the face.</summary>
    public static Shape Hoop(Color color, float rise, float width) =>
        Flats.Patch(14, 2, (u, v) => new Vector2((u - 0.5f) * 1.7f, (v - 0.5f) * width)).Painted(color).Stuck(0, rise);

    public static Shape Stripe(Color color, float length, float width) =>
        Flats.Stroke(width, new(-length / 2, 0), new(0, 0.05f), new(length / 2, 0)).Painted(color);

    public static Shape Tiger(Color color)
    {
        // Lengths grow from 0.24 and stop at 0.75 from the fourth stripe on. Rises run from 58 to
        // 143, and those past 90 continue over the top and down the back.
        var back = Shape.Repeat(6, i => Stripe(color, Math.Min(0.24f + 0.2f * i, 0.75f), 0.07f).Stuck(0, 58 + 17 * i));
        return back + Shape.Repeat(3, i => Stripe(color, 0.36f, 0.06f).Stuck(66, 15 * i)).Paired();
    }

    /// <summary>Grooves from the top to the ground.</summary>
    public static Shape Ribs(Color color) => Stripe(color, 1.05f, 0.04f).Turned(z: 90).Stuck(18, 30).Around(10);

    /// <summary>A dark panel for a face to glow on.</summary>
    public static Shape Screen()
    {
        // Dividing by the fourth root of x⁴ + y⁴ swells the circle into a rounded rectangle: it
        // reaches 0.33 and 0.21 on the axes, and 84% of both at the corners instead of 71%.
        var panel = Outlines.Round(
            24,
            at => new Vector2(0.33f, 0.21f) * at / MathF.Pow((at * at).LengthSquared(), 0.25f)
        );
        return Flats.Fill(panel).Painted(Palette.Ink).Layer(1).Stuck(0, Face.Rise - 3);
    }

    public static Shape Crack(Color color) =>
        (
            Flats.Line(0.034f, (0, -0.26f), (0.05f, -0.1f), (-0.04f, 0.03f), (0.03f, 0.24f))
            + Flats.Line(0.024f, (-0.04f, 0.03f), (-0.15f, 0.09f))
        ).Painted(color);

    /// <summary>Spreads pieces evenly over the body, leaving the face clear.</summary>
    public static Shape Scatter(int count, Func<int, float, float, Shape> place, float lowest = -5)
    {
        const float GoldenTurn = 137.5f;
        return Shape.Repeat(
            count,
            i =>
            {
                // Equal steps in height cover equal areas of a sphere, whereas equal steps in
                // angle would crowd the top. The half step keeps pieces off both ends of the
                // range.
                var height = float.Lerp(float.SinPi(lowest / 180), 1, (i + 0.5f) / count);
                // The remainder lies between -180 and 180, so one absolute value tests both sides
                // of the face: piece 2 is at 275, which becomes -85.
                var (turn, rise) = (float.Ieee754Remainder(i * GoldenTurn, 360), float.AsinPi(height) * 180);
                // Pieces that land on the face are dropped and not moved, so fewer than count may
                // appear. A count of 1 gives none, as its piece falls at turn 0 and a rise of
                // about 27.
                return MathF.Abs(turn) < 52 && rise < 58 ? Shape.Nothing : place(i, turn, rise);
            }
        );
    }

    public static Shape Spots(Shape spot, int count) => Scatter(count, (_, turn, rise) => spot.Stuck(turn, rise));

    public static Shape Studs(Shape stud, int count) => Scatter(count, (_, turn, rise) => stud.Planted(turn, rise));

    private static Shape OnFace(Shape mark) => mark.Layer(OverFace).Matte().Stuck(0, Face.Rise);

    /// <summary>
    /// Gives brow at turn 0 and nape at 180. The power of 1.5 makes the line drop sooner at the
    /// sides: with 58 and 30 it is about 40 at turn 90, not 44.
    /// </summary>
    private static Func<float, float> Hairline(float brow, float nape) =>
        turn => float.Lerp(nape, brow, MathF.Pow((1 + float.CosPi(turn / 180)) / 2, 1.5f));
}

/*
 * Draws the icons for upgrades, boosters and offers. Each field hands Pen.Icon a function that
 * builds Forms on a field of about 100 by 100, y down, and paints them through chained pen calls.
 * Later calls cover earlier ones, so the order of a chain is its stacking order.
 */
using static Dremmick.Content.Form;
using static Dremmick.Content.Palette;

namespace Dremmick.Content;

// Upgrades, boosters and offers.
public static partial class Icons
{
    public static readonly Sprite Bolt = Pen.Icon(pen =>
        pen.Solid(Of("M42 9 H70 L57 38 H78 L36 91 L45 55 H24Z").Puffed(2), Gold).Gloss(43, 24, 8, -68)
    );

    public static readonly Sprite Magnet = Pen.Icon(pen =>
    {
        // The inner arc has radius 11 and the outer one 33, which makes both arms 22 wide.
        var horseshoe = Of("M17 16 H39 V54 a11 11 0 0 0 22 0 V16 H83 V54 a33 33 0 0 1-66 0Z").Puffed(1).Turned(24);
        // The white tips are the horseshoe cut by a box with the same turn of 24 degrees. Change
        // one angle without the other and the tips are no longer cut square to the arms.
        pen.Solid(horseshoe, Red)
            .Solid(horseshoe & Box(0, 0, 100, 32).Turned(24), Color.White, ink: 3, depth: 4)
            .Gloss(22, 47, 8, -72);
    });

    public static readonly Sprite LevelUp = Pen.Icon(pen =>
        pen.Solid(Of("M50 11 L84 50 H64 V87 H36 V50 H16Z").Puffed(3), Green).Gloss(39, 33, 9, -49)
    );

    public static readonly Sprite Food = Pen.Icon(pen =>
        pen.Ball(50, 31, 22, Pink).Ball(28, 65, 21, Blue).Ball(70, 67, 23, Gold)
    );

    public static readonly Sprite Shield = Pen.Icon(pen =>
    {
        var field = Of("M50 21 Q61 28 75 29 Q76 64 50 79 Q24 64 25 29 Q39 28 50 21Z");
        pen.Solid(Of("M50 8 Q66 19 86 19 Q90 72 50 93 Q10 72 14 19 Q34 19 50 8Z"), Color.White)
            .Blend(field, Blue.Lighter(0.3f), Blue)
            .Flat(field & Box(50, 0, 50, 100), Blue.Darker(0.22f))
            .Gloss(35, 39, 6, -60);
    });

    /// <summary>
    /// The side button is a second top button turned about (50, 58), the middle of the case, so it
    /// stays on the rim. The pink wedge runs from twelve to four o'clock, a third of the dial.
    /// </summary>
    public static readonly Sprite Stopwatch = Pen.Icon(pen =>
        pen.Solid(Box(38, 6, 24, 10, 4) | Box(45, 10, 10, 16) | Box(44, 8, 12, 14, 3).Turned(44, 50, 58), Gold, 4, 3)
            .Solid(Disc(50, 58, 36), Blue)
            .Solid(Disc(50, 57, 25), Color.White, ink: 2.5f, depth: 3)
            .Flat(Of("M50 57 V35 A22 22 0 0 1 69 68Z"), Pink.Lighter(0.35f))
            .Flat(Line("M50 40 V57 L62 64", 6), Ink)
    );

    public static readonly Sprite Heart = Pen.Icon(pen =>
        pen.Solid(Of("M50 87 C-16 46 18-6 50 28 C82-6 116 46 50 87Z").Puffed(2), Red.Towards(Pink, 0.5f), depth: 8)
            .Gloss(26, 31, 9)
    );

    /// <summary>Marks whatever costs an ad.</summary>
    public static readonly Sprite PlayBadge = Pen.Icon(pen =>
        pen.Solid(Box(8, 18, 84, 64, 17), Color.White, ink: 6).Flat(Of("M41 35 L64 48 L41 61Z").Puffed(4), Ink)
    );

    /// <summary>
    /// The letters come last so that the red bar does not strike them out.
    /// </summary>
    public static readonly Sprite NoAds = Pen.Icon(pen =>
        pen.Solid(Disc(50, 50, 42), Color.White)
            .Solid((Disc(50, 50, 43) - Disc(50, 50, 33)) | Line("M25 25 L75 75", 9), Red, ink: 2, depth: 3)
            .Letters("ADS", 50, 61, 31, Color.White)
    );

    /// <summary>
    /// Highlight offset and size scale with the ball: a radius of 20 puts a highlight of 6.6 at 7
    /// to the left and 9 up.
    /// </summary>
    private static Pen Ball(this Pen pen, float x, float y, float radius, Color color) =>
        pen.Solid(Disc(x, y, radius), color).Gloss(x - radius * 0.35f, y - radius * 0.45f, radius * 0.33f);
}

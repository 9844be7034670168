/*
 * Draws slime faces from two shared steps: Jelly paints the body and Smile the friendly face. Both
 * return the pen, so an icon can put ears or horns before Jelly, where the body hides their roots,
 * and features after it. Smile's coordinates are fitted to Jelly's body, so moving one means
 * moving the other.
 */
using static Dremmick.Content.Form;
using static Dremmick.Content.Palette;

namespace Dremmick.Content;

// Slimes.
public static partial class Icons
{
    /// <summary>The green slime that stands for the game.</summary>
    public static readonly Sprite Mascot = Slime(Green);

    public static readonly Sprite SkinFace = Pen.Icon(pen =>
        pen.Solid(Of("M17 44 L17 11 L42 24Z").Puffed(2).Paired(), Pink, ink: 4)
            .Flat(Of("M21 34 V18 L33 24Z").Paired(), Pink.Lighter(0.65f))
            .Jelly(Pink)
            .Smile()
    );

    /// <summary>
    /// The triangle cuts the top off each round eye along a line from (18, 40) to (50, 55), and the
    /// thick brow is then drawn along that cut. This slant makes the glare.
    /// </summary>
    public static readonly Sprite BossFace = Pen.Icon(pen =>
        pen.Solid(Of("M20 44 Q2 30 12 7 Q18 24 36 26Z").Paired(), Cream, ink: 4, depth: 3)
            .Jelly(Red)
            .Solid((Oval(35, 54, 10, 10) - Of("M18 40 L50 55 V30Z")).Paired(), Gold.Lighter(0.5f), ink: 1.5f, depth: 0)
            .Flat((Oval(37, 56, 3.5f, 5.5f) | Line("M23 42 L45 52", 5)).Paired(), Ink)
            .Flat(Of("M35 77 Q37 67 50 67 Q63 67 65 77 Q50 74 35 77Z").Puffed(1.5f), Ink)
            .Flat(Of("M39 69.5 L47 67.5 L43.5 75Z").Paired(), Color.White)
    );

    /// <summary>The mascot after it has been eaten, with a halo.</summary>
    public static readonly Sprite FallenMascot = Pen.Icon(pen =>
        pen.Jelly(Green)
            .Solid((Oval(50, 12, 22, 7.5f) - Oval(50, 11.5f, 15, 3.2f)).Turned(6, 50, 12), Gold, ink: 2.5f, depth: 1.5f)
            .Flat(Oval(22, 67, 6.5f, 4).Paired(), Pink.Lighter(0.3f).WithAlpha(0.8f))
            .Solid(Of("M51 70 H60 V76 A4.5 4.5 0 0 1 51 76Z"), Pink, ink: 1.8f, depth: 1.5f)
            .Flat(Line("M29 48 L41 60 M41 48 L29 60", 4.5f).Paired() | Line("M39 72 Q50 66 62 70", 3.5f), Ink)
    );

    /// <summary>
    /// Builds an icon anew on each call, so a caller that needs one often should keep it.
    /// </summary>
    public static Sprite Slime(Color color) => Pen.Icon(pen => pen.Jelly(color).Smile());

    /// <summary>
    /// The body spans 8 to 92 and is symmetrical about 50, which lets mirrored features sit evenly
    /// on it.
    /// </summary>
    private static Pen Jelly(this Pen pen, Color color) =>
        pen.Solid(Of("M50 17 C76 17 92 44 92 68 C92 85 74 89 50 89 C26 89 8 85 8 68 C8 44 24 17 50 17Z"), color, 4, 8)
            .Glow(Disc(50, 60, 28), 50, 60, 28, Color.White.WithAlpha(0.22f))
            .Gloss(33, 30, 9, -38)
            .Flat(Disc(21, 43, 2.4f), Color.White.WithAlpha(0.85f));

    private static Pen Smile(this Pen pen)
    {
        // Kept as a form because it is used twice: filled with ink, then overlapped with a disc so
        // that the tongue cannot spill over the lips.
        var mouth = Of("M42 67 Q50 69 58 67 Q57 77 50 77 Q43 77 42 67Z").Puffed(0.8f);
        // The glints are two separate discs, not a mirrored pair: both sit 2 units left of their
        // pupils, at 34.5 and 61.5, as if lit from one side. Paired would put the right one at
        // 65.5.
        return pen.Flat(Oval(22, 67, 6.5f, 4).Paired(), Pink.Lighter(0.3f).WithAlpha(0.8f))
            .Ink(Oval(35, 53, 9, 10.5f).Paired(), 1.2f)
            .Flat(Oval(35, 53, 9, 10.5f).Paired(), Color.White)
            .Flat(Oval(36.5f, 54, 5.8f, 7.2f).Paired() | mouth, Ink)
            .Flat(Disc(34.5f, 51, 2.3f) | Disc(61.5f, 51, 2.3f), Color.White)
            .Flat(mouth & Disc(50, 79, 6.5f), Pink);
    }
}

/*
 * Draws the sprites that the goo curtain is assembled from. Body, Drips and Crest are sheets
 * painted to a given width and height, while the eyes, smile and bubble are icons in fixed
 * coordinates. The colours carry across the joints: the crest is filled with Top, the body blends
 * from Top to Bottom, and the drips continue in Bottom. PaintDrips shapes the lower edge from the
 * Hem table.
 */
using static Dremmick.Content.Form;

namespace Dremmick.Content;

/// <summary>The pieces of the curtain's giant slime.</summary>
internal static class GooArt
{
    private const float InkWidth = 12;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours and Hem must stay above the sprites
    /// whose painters read them.
    /// </summary>
    private static readonly Color Top = Palette.Green.Lighter(0.28f);
    private static readonly Color Bottom = Palette.Green.Darker(0.1f);

    /// <summary>How low the edge hangs at even steps across, as shares of the height: drips and gaps in turn.</summary>
    private static readonly float[] Hem = [0.2f, 0.66f, 0.26f, 0.94f, 0.14f, 0.52f, 0.3f, 0.8f, 0.18f, 0.6f, 0.28f];

    public static readonly Sprite Body = Pen.Sheet(
        (pen, width, height) => pen.Blend(Box(0, 0, width, height), Top, Bottom)
    );

    public static readonly Sprite Drips = Pen.Sheet(PaintDrips);

    public static readonly Sprite Crest = Pen.Sheet(
        (pen, width, height) =>
        {
            // The centre lies a full height below the sheet, so only the cap shows, with its top
            // 24 units down to leave room for the ink. At a height of 380 the curve meets the
            // sides at about 325, so the crest covers the whole width at its foot and no outline
            // crosses the joint.
            var dome = Oval(width / 2, 2 * height, 0.62f * width, 2 * height - 2 * InkWidth);
            pen.Ink(dome, InkWidth).Flat(dome, Top).Gloss(0.27f * width, 0.52f * height, 110, -24);
        }
    );

    public static readonly Sprite Eyes = Pen.Icon(pen =>
        pen.Ink(Oval(23, 50, 17, 20).Paired(), 1.8f)
            .Flat(Oval(23, 50, 17, 20).Paired(), Color.White)
            .Flat(Oval(24.5f, 51.5f, 12, 14.5f).Paired(), Palette.Ink)
            .Flat(Disc(20.5f, 45, 4.4f) | Disc(71.5f, 45, 4.4f) | Disc(29, 58, 2) | Disc(80, 58, 2), Color.White)
    );

    public static readonly Sprite Smile = Pen.Icon(pen =>
    {
        var mouth = Of("M39 60 Q50 63 61 60 Q60 74 50 74 Q40 74 39 60Z").Puffed(1.2f);
        pen.Flat(Oval(16, 61, 9, 5.5f).Paired(), Palette.Pink.Lighter(0.3f).WithAlpha(0.85f))
            .Flat(mouth, Palette.Ink)
            .Flat(Oval(50, 70, 6, 3.2f), Palette.Pink);
    });

    public static readonly Sprite Bubble = Pen.Icon(pen =>
        pen.Flat(Disc(50, 50, 47), Color.White.WithAlpha(0.16f))
            .Flat(Disc(50, 50, 47) - Disc(49, 47, 42), Color.White.WithAlpha(0.4f))
            .Gloss(33, 29, 13)
    );

    private static void PaintDrips(Pen pen, float width, float height)
    {
        var step = width / Hem.Length;
        var radius = step / 2;
        var goo = Box(-step, -height, width + 2 * step, height);
        // Runs one step past each side, reusing the first and last Hem entries through Clamp, so
        // that the outline at the ends falls outside the sheet.
        for (var i = -1; i <= Hem.Length; i++)
        {
            var (left, low) = (i * step, Hem[Math.Clamp(i, 0, Hem.Length - 1)] * height);
            goo |=
                i % 2 != 0
                    ? Box(left, -height, step, height + low, radius)
                    : Box(left - 1, -height, step + 2, height + low + radius)
                        - Disc(left + radius, low + radius, radius);
        }

        // The lighter fill covers only where the shape overlaps its copy moved up and left, so a
        // darker rim stays along the lower and right edges.
        pen.Ink(goo, InkWidth).Flat(goo, Bottom.Darker(0.25f)).Flat(goo & goo.Moved(-6, -20), Bottom);
        // Only odd steps get a highlight, set left of the drip's middle and above its round tip.
        for (var i = 1; i < Hem.Length; i += 2)
            pen.Gloss((i + 0.3f) * step, Hem[i] * height - 1.7f * radius, 20, degrees: 90);
    }
}

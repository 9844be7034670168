/*
 * Draws the sprites for the joystick, switch, ring gauge and bar as vector shapes. The round ones
 * are laid out about the point 50, 50, and parts meant to be stacked share their radii, so they
 * line up when shown at the same size.
 */
using static Dremmick.Content.Form;

namespace Dremmick.Content;

/// <summary>The round parts of the controls.</summary>
internal static class ControlArt
{
    public static readonly Sprite StickRing = Pen.Icon(pen =>
        pen.Flat(Disc(50, 50, 49), Palette.Ink.WithAlpha(0.16f))
            .Flat(
                (Disc(50, 50, 48) - Disc(50, 50, 45.5f)) | Of("M50 9 L54.5 14 H45.5Z").Puffed(1).Around(4),
                Color.White.WithAlpha(0.8f)
            )
    );

    /// <summary>
    /// The shadow disc reaches down to 99 and the knob to 92, so a dark rim shows along the lower
    /// edge.
    /// </summary>
    public static readonly Sprite StickKnob = Pen.Icon(pen =>
        pen.Flat(Disc(50, 53, 46), Palette.Ink.WithAlpha(0.3f)).Shaded(Disc(50, 48, 44), Palette.Cream, depth: 7)
    );

    public static readonly Sprite SwitchKnob = Pen.Icon(pen => pen.Solid(Disc(50, 50, 43), Color.White, 6, depth: 10));

    public static readonly Sprite RingTrack = Pen.Icon(pen =>
        pen.Flat(Disc(50, 50, 49.5f), Palette.Ink)
            .Flat(Disc(50, 50, 47) - Disc(50, 50, 37), Palette.Dusk.Darker(0.35f))
            .Shaded(Disc(50, 50, 34.5f), Palette.Dusk, depth: 3)
    );

    /// <summary>
    /// The radii 47 and 37 repeat the groove of RingTrack; change both together or the fill will
    /// miss it.
    /// </summary>
    public static Sprite RingFill(Color color) =>
        Pen.Icon(pen => pen.Shaded(Disc(50, 50, 47) - Disc(50, 50, 37), color, depth: 2));

    /// <summary>
    /// A corner radius of half the height gives round ends at whatever size the sheet is drawn.
    /// </summary>
    public static Sprite BarFill(Color color) =>
        Pen.Sheet((pen, width, height) => pen.Shaded(Box(0, 0, width, height, height / 2), color, depth: height / 5));
}

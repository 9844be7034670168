/*
 * Draws the control and pointer icons. Plain one-piece signs go through Sign, which gives them one
 * shared white look, while those with several colours or parts chain their own pen calls. Shapes
 * are built upright and often half at a time, then completed with Paired, Around or Turned, which
 * work about the middle of the icon.
 */
using static Dremmick.Content.Form;
using static Dremmick.Content.Palette;

namespace Dremmick.Content;

// Controls and pointers.
public static partial class Icons
{
    /// <summary>
    /// The brackets matter, because - binds tighter than |: without them the hole would be cut from
    /// the teeth alone and the disc would stay whole. The six teeth are one box repeated every 60
    /// degrees.
    /// </summary>
    public static readonly Sprite Gear = Sign((Disc(50, 50, 31) | Box(40, 7, 20, 20, 6).Around(6)) - Disc(50, 50, 14));

    /// <summary>
    /// One diagonal and its mirror image make the cross.
    /// </summary>
    public static readonly Sprite Close = Sign(Line("M25 25 L75 75", 21).Paired());
    public static readonly Sprite Back = Sign(Line("M46 22 L19 50 L46 78", 19) | Line("M24 50 H81", 19));
    public static readonly Sprite Down = Pen.Icon(pen => pen.Solid(Of("M22 34 H78 L50 70Z").Puffed(6), Blue));

    public static readonly Sprite Sound = Sign(
        Of("M11 38 H26 L46 20 V80 L26 62 H11Z").Puffed(3)
            | Line("M62 38 Q70 50 62 62", 8)
            | Line("M76 24 Q97 50 76 76", 8)
    );

    /// <summary>
    /// The shaking lines are painted first and the phone over them. The phone spans 29 to 71, so it
    /// is centred between the mirrored lines.
    /// </summary>
    public static readonly Sprite Vibration = Pen.Icon(pen =>
        pen.Solid(Line("M14 30 L9 40 L16 50 L9 60 L14 70", 6).Paired(), Gold, ink: 4, depth: 2)
            .Solid(Box(29, 11, 42, 78, 10), Color.White)
            .Blend(Box(35, 19, 30, 52, 4), Blue.Lighter(0.3f), Blue.Darker(0.15f))
            .Flat(Disc(50, 78, 3.5f), Ink)
    );

    public static readonly Sprite Tick = Pen.Icon(pen => pen.Solid(Line("M18 53 L40 75 L82 27", 21), Green, ink: 5.5f));

    /// <summary>
    /// The shackle ends at 48 and the body starts at 44, so the body, painted second, hides the
    /// ends.
    /// </summary>
    public static readonly Sprite Lock = Pen.Icon(pen =>
        pen.Solid(Line("M32 48 V32 a18 18 0 0 1 36 0 V48", 11), Silver, depth: 3)
            .Solid(Box(17, 44, 66, 48, 12), Gold)
            .Flat(Disc(50, 62, 7.5f) | Line("M50 64 V76", 7), Ink)
            .Gloss(28, 54, 5)
    );

    /// <summary>
    /// Parts are laid out upright and given the same turn about the same middle, which keeps them
    /// in line; the point ends at the lower left. The barrel goes last to cover the rubber, which
    /// reaches 4 units under it.
    /// </summary>
    public static readonly Sprite Pencil = Pen.Icon(pen =>
        pen.Solid(Of("M37 72 H63 L50 98Z").Turned(45), Cream, depth: 2)
            .Flat(Of("M44 87 H56 L50 99Z").Turned(45), Ink)
            .Solid(Box(37, 2, 26, 24, 8).Turned(45), Pink, depth: 3)
            .Solid(Box(37, 22, 26, 50).Turned(45), Gold)
    );

    /// <summary>Its fingertip is near the top, a little left of the middle.</summary>
    public static readonly Sprite Hand = Pen.Icon(pen =>
        pen.Solid(
                Line("M41 14 V56", 16)
                    | Line("M55 44 V58 M68 47 V60 M80 52 V62", 14)
                    | Line("M18 53 L40 74", 15)
                    | Of("M33 54 H87 V62 Q87 76 76 84 H42 L33 72Z"),
                Color.White,
                depth: 4
            )
            .Flat(Line("M48.5 40 V53 M61.5 42 V55 M74.5 46 V57", 2.5f), Ink)
            .Solid(Box(38, 82, 42, 12, 5), Blue, ink: 4, depth: 3)
    );

    /// <summary>Points up.</summary>
    public static readonly Sprite LeaderArrow = Pen.Icon(pen =>
        pen.Solid(Of("M50 13 L84 81 L50 66 L16 81Z").Puffed(5), Gold).Gloss(41, 40, 9, -63)
    );

    /// <summary>Points up.</summary>
    public static readonly Sprite RoulettePointer = Pen.Icon(pen =>
        pen.Solid(Of("M50 10 L74 54 A26 26 0 1 1 26 54Z").Puffed(2), Color.White).Ball(50, 63, 10, Pink)
    );

    /// <summary>
    /// A change to ink or depth here alters all the signs made through it, so they stay alike.
    /// </summary>
    private static Sprite Sign(Form form) => Pen.Icon(pen => pen.Solid(form, Color.White, ink: 5, depth: 5));
}

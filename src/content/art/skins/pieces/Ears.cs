/*
 * Models ears at the origin, growing upwards, then tilts them, fixes them to the head and mirrors
 * them. The order matters: moving up before turning makes an ear swing about its root. Feeler
 * stops short of placing, so its callers do that.
 */
using static Dremmick.Content.Paints;
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>Ears and feelers, in pairs.</summary>
public static class Ears
{
    public static Shape Pointed() =>
        Lined(Outlines.Drop(0.2f, 0.21f), Rose).Moved(0, 0.11f, 0).Turned(-4, 0, -26).Pinned(90, 58).Paired();

    public static Shape Round(Color outside, Color inside) =>
        Lined(Outlines.Oval(0.15f, 0.15f), inside, outside)
            .Moved(0, 0.1f, 0)
            .Turned(-6, 0, -35)
            .Pinned(90, 54)
            .Paired();

    /// <summary>
    /// Half the length is 0.3 but the lift only 0.24, so 0.06 of the ear stays below the root and
    /// sinks into the head.
    /// </summary>
    public static Shape Long() =>
        Lined(Outlines.Oval(0.11f, 0.3f), Rose).Moved(0, 0.24f, 0).Turned(-2, 0, -22).Pinned(100, 68).Paired();

    public static Shape Floppy(Color color) =>
        Cushion(Outlines.Drop(0.17f, 0.17f), 0.1f)
            .Painted(color)
            .Moved(0, 0.13f, 0)
            .Turned(-8, 0, -48)
            .Pinned(85, 56)
            .Paired();

    /// <summary>Sticking out sideways, like an ogre's or a bull's.</summary>
    public static Shape Side() =>
        Lined(Outlines.Drop(0.13f, 0.18f), Shade).Moved(0, 0.12f, 0).Turned(-30, 0, -72).Pinned(85, 24).Paired();

    public static Shape Feeler(Color stalk, Color bobble)
    {
        // Both the stalk's end and the bobble use this point, which keeps them joined.
        var tip = new Vector3(0.12f, 0.27f, 0.04f);
        return Stalk(0.02f, new(0, 0.2f, 0), tip).Painted(stalk) + Ball(0.065f).Moved(tip).Painted(bobble);
    }

    public static Shape Bolts(Color color) =>
        (
            Cylinder(0.06f, 0.1f, 8).Painted(Slate)
            + Cylinder(0.115f, 0.07f, 6).Faceted().Moved(0, 0.08f, 0).Painted(color)
        )
            .Planted(90, 16)
            .Paired();

    /// <summary>
    /// The lining is the same outline at 0.62 size, pushed forward to show in front. Matte applies
    /// to the lining only, as the call binds before the plus.
    /// </summary>
    private static Shape Lined(Vector2[] outline, Color inside, Color outside = default) =>
        Cushion(outline, 0.19f).Painted(outside)
        + Cushion(Outlines.Scale(outline, 0.62f), 0.05f).Moved(0, 0.01f, 0.08f).Painted(inside).Matte();
}

/*
 * Models plants, hair, fire and cloud from tubes, cushions and balls that start at the origin.
 * Most methods then fix the result to the body, with a rise of 90 at the crown and larger values
 * running down the back. Stem, Flower and Tuft stay loose for others to place, and Blade is the
 * leaf that Sprout and Calyx share.
 */
using static Dremmick.Content.Paints;
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>Leaves, fruit, fur and fire.</summary>
public static class Growths
{
    public static Shape Sprout()
    {
        // The quarter turn brings the tipped leaf round to the side, so that its mirror image
        // lands opposite.
        var leaves = Blade(0.15f, 0.19f).Turned(y: 14).Turned(x: 52, y: 90).Moved(0, 0.14f, 0).Paired();
        return (Cone(0.035f, 0.24f, 6).Painted(Leaf) + leaves).Planted(0, 90);
    }

    /// <summary>A berry's star of leaves around its stem.</summary>
    public static Shape Calyx() =>
        (Blade(0.085f, 0.16f).Turned(x: 94).Moved(0, 0.045f, 0).Around(6) + Stem(0.04f, Leaf)).Planted(0, 94);

    public static Shape Stem(float radius, Color color)
    {
        // Bend and end grow with the radius, so a stem keeps its proportions: radius 0.04 ends at
        // 0.064 across and 0.16 up.
        var end = new Vector3(1.6f, 4, 0) * radius;
        return (Stalk(radius, new(0, 3 * radius, 0), end) + Ball(radius * 1.1f, 6).Moved(end)).Painted(color);
    }

    public static Shape Flower(Color color) =>
        (
            Limbs.Feather(0.1f).Turned(x: 68).Around(5).Painted(color)
            + Ball(0.06f, 8).Moved(0, 0.03f, 0).Painted(Lemon)
        ).Moved(0, 0.04f, 0);

    public static Shape Cherry() =>
        (Ball(0.12f, 12).Painted(Red) + Stem(0.016f, Leaf).Scaled(1, 3.4f, 1)).Moved(0, 0.11f, 0).Planted(0, 90);

    public static Shape Sprinkles()
    {
        Color[] colors = [Palette.Blue, Lemon, Palette.Pink, Palette.Green];
        var sprinkle = Flats.Oval(0.04f, 0.016f, 8).Layer(3);
        return Marks.Scatter(
            22,
            (i, turn, rise) => sprinkle.Turned(z: 67 * i).Painted(colors[i % colors.Length]).Stuck(turn, rise),
            lowest: 42
        );
    }

    public static Shape CactusArms()
    {
        var hand = new Vector3(0.22f, 0.26f, 0);
        // A quarter ellipse that leaves the body sideways and ends upright at the hand, where the
        // ball closes it.
        var arm =
            Tube(t => new Vector3(hand.X * float.SinPi(t / 2), hand.Y * (1 - float.CosPi(t / 2)), 0), _ => 0.09f, 5)
            + Ball(0.09f, 8).Moved(hand);
        // Mirrored by hand because Paired would not give the arms their different heights, 22 and
        // 8.
        return arm.Pinned(90, 22) + arm.Scaled(-1, 1, 1).Pinned(-90, 8);
    }

    public static Shape Tuft(float height) =>
        Horn(height * 0.42f, new(0, height * 0.7f, 0), new(0, height, -height * 0.35f), 3, 6);

    /// <summary>Locks that stand out all around the face.</summary>
    public static Shape Mane(Color root, Color tip)
    {
        var lockOfHair = Tuft(0.36f).Painted(root, tip).Matte().Moved(0, 0.4f, 0);
        // Centres the locks on the top: 11 span -110 to 110 degrees and 10 span -99 to 99, so the
        // back ring fills the gaps of the front one.
        Shape Ring(int count) => Shape.Repeat(count, i => lockOfHair.Turned(z: 22 * (i - (count - 1) / 2f)));
        return (Ring(11) + Ring(10).Turned(x: -22).Scaled(1.04f)).Turned(x: -12).Moved(0, 0.36f, 0.02f);
    }

    public static Shape RainbowMane()
    {
        Color[] colors = [Palette.Pink, Palette.Orange, Lemon, Palette.Green, Palette.Blue, Palette.Violet];
        var curl = Ellipsoid(0.13f, 0.12f, 0.12f, 8).Moved(0, 0.04f, 0);
        // The index picks violet, blue, then green. The 6 is the number of colours and must follow
        // the array.
        var forelock = Shape.Repeat(
            3,
            i =>
                Cushion(Outlines.Drop(0.09f, 0.15f), 0.09f)
                    .Turned(x: 96)
                    .Moved(0, 0.05f, 0)
                    .Painted(colors[(5 + 5 * i) % 6])
                    .Planted(42 * (i - 1), 68 - 3 * i)
        );
        return forelock + Shape.Repeat(colors.Length, i => curl.Painted(colors[i]).Planted(0, 94 + 17 * i));
    }

    public static Shape Flames(Color root, Color tip)
    {
        static Vector3 Lick(float t) => new(0.05f * float.SinPi(2 * t), 0.5f * t, 0);

        // The sine reaches zero at t = 1, which closes the tip; at t = 0 the base is about 0.14
        // wide in radius.
        var flame = Tube(Lick, t => 0.17f * float.SinPi(0.3f + 0.7f * t) * (1 - 0.35f * t), 6, 7)
            .Painted(root, tip)
            .Matte();
        return flame.Pinned(0, 90)
            + Shape.Repeat(5, i => flame.Scaled(0.7f).Turned(x: 14, y: 36 + 72 * i).Pinned(36 + 72 * i, 70));
    }

    public static Shape Cloud(Color color) =>
        (Ball(0.2f) + Ball(0.15f).Moved(0, -0.07f, 0.22f).Turned(y: 30).Around(6))
            .Painted(color.Towards(Palette.Ink, 0.3f), color)
            .Matte()
            .Worn(-0.04f);

    /// <summary>
    /// Lifted by its half length so that the base sits at the origin and later turns hinge there.
    /// </summary>
    private static Shape Blade(float width, float halfLength) =>
        Cushion(Outlines.Leaf(width, halfLength), 0.05f).Moved(0, halfLength, 0).Painted(Leaf, Palette.Green);
}

/*
 * Models wings, tails, legs and hand-held things. Pieces that join the body at one spot are drawn
 * from the origin and then pinned or planted, with a turn of 180 for the back. Tentacles,
 * SpiderLegs and Scythe are drawn at their distance from the body's middle instead, so they need
 * no pinning. Feather, Fin and Snake stay loose and are building blocks for other pieces.
 */
using static Dremmick.Content.Paints;
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>Wings, tails, legs and the like.</summary>
public static class Limbs
{
    public static Shape BatWings(Color color)
    {
        // The points go round in one direction, first along the top edge and then back along the
        // scalloped lower edge; keep that order when changing the shape.
        var web = Outlines.Of(
            (-0.3f, -0.08f),
            (-0.14f, 0.12f),
            (0.04f, 0.26f),
            (0.24f, 0.16f),
            (0.36f, -0.08f),
            (0.22f, -0.02f),
            (0.15f, -0.18f),
            (0.04f, -0.09f),
            (-0.08f, -0.22f),
            (-0.15f, -0.12f)
        );
        // Scaling puts the inner end at -0.27 and the move at -0.06, so the root sinks a little
        // into the body.
        return Wings(
            Cushion(web, 0.06f)
                .Painted(color, color.Towards(Palette.Ink, 0.45f))
                .Scaled(0.9f, 1.15f, 1)
                .Moved(0.21f, 0.1f, 0)
                .Turned(z: 22)
        );
    }

    /// <summary>
    /// Each feather is shorter and turned 30 degrees further than the last, and the small step in
    /// depth keeps them from lying in one plane.
    /// </summary>
    public static Shape FeatherWings() =>
        Wings(
            Shape
                .Repeat(3, i => Feather(0.23f - 0.04f * i).Turned(z: -42 - 30 * i).Moved(0, 0, 0.015f * i))
                .Painted(White)
                .Matte()
        );

    public static Shape BeeWings() => Wings(Feather(0.17f).Scaled(1.4f, 1, 1).Turned(z: -55).Painted(Ice));

    /// <summary>A long oval that grows up from the origin.</summary>
    public static Shape Feather(float halfLength) =>
        Cushion(Outlines.Oval(0.08f, halfLength, 12), 0.06f).Moved(0, halfLength * 0.9f, 0);

    public static Shape CatTail(Color tip)
    {
        var end = new Vector3(0.28f, 0.3f, -0.24f);
        return (Stalk(0.055f, new(0, 0, -0.3f), end) + Ball(0.075f).Moved(end).Painted(tip)).Pinned(180, 0);
    }

    public static Shape Bobtail(Color color) => Ball(0.12f).Moved(0, 0.07f, 0).Painted(color).Matte().Planted(180, 6);

    public static Shape LizardTail() => Horn(0.15f, new(0, -0.12f, -0.26f), new(0.08f, 0.1f, -0.42f)).Pinned(180, -2);

    /// <summary>
    /// One and three quarter turns over a height of 0.2, thinning to nothing at the end.
    /// </summary>
    public static Shape CurlyTail() =>
        Tube(
                t => new Vector3(0.07f * float.SinPi(3.5f * t), 0.2f * t, 0.07f * float.CosPi(3.5f * t)),
                t => 0.035f * MathF.Sqrt(1 - t),
                14,
                5
            )
            .Planted(180, 10);

    public static Shape Tentacles(Color tip)
    {
        // Starts at 0.38 from the middle, reaches furthest near t = 0.74, then curls back and up
        // to about 0.32 high.
        static Vector3 Curl(float t) =>
            new(0, 0.1f + 0.13f * t * (1 - float.CosPi(1.25f * t * t)), 0.38f + 0.36f * float.SinPi(0.68f * t));

        // The 30 degree offset before Around leaves a gap straight ahead, so no arm covers the
        // face.
        return Tube(Curl, t => 0.115f * MathF.Pow(1 - t, 0.7f), 8, 7)
            .Painted(tip.WithAlpha(0), tip)
            .Turned(y: 30)
            .Around(6);
    }

    public static Shape SpiderLegs(Color knee)
    {
        var leg = Horn(0.06f, new(0, 0.5f, 0.32f), new(0, -0.3f, 0.33f), 7, 5).Painted(knee, knee.WithAlpha(0));
        // Four legs from 56 to 143 degrees on one side, doubled by Paired to eight.
        return Shape.Repeat(4, i => leg.Moved(0, 0.3f, 0.42f).Turned(y: 56 + 29 * i)).Paired();
    }

    public static Shape Claws()
    {
        var finger = Horn(0.115f, new(0.2f, 0.14f, 0), new(0.02f, 0.36f, 0), 5, 7)
            .Painted(Bone.WithAlpha(0), Bone.WithAlpha(0.7f));
        // The negative scale mirrors the finger into a smaller second one facing it.
        var claw = Ball(0.135f) + finger + finger.Scaled(-0.8f, 0.8f, 0.8f);
        var wrist = new Vector3(0.2f, 0.22f, 0.08f);
        return (Stalk(0.055f, new(0.2f, 0, 0), wrist) + claw.Turned(x: -10).Moved(wrist)).Pinned(85, 10).Paired();
    }

    public static Shape Flippers() =>
        Cushion(Outlines.Drop(0.15f, 0.19f), 0.09f).Moved(0, 0.11f, 0).Turned(-50, 10, -105).Pinned(85, 10).Paired();

    public static Shape Fin(float height) =>
        Horn(height * 0.62f, new(0, height * 0.7f, 0), new(0, height, -height * 0.6f)).Scaled(0.45f, 1, 1);

    public static Shape Snake(Color color)
    {
        var neck = new Vector3(0, 0.3f, 0.06f);
        // Paired while the head is still at the origin, because mirroring works about the middle
        // plane.
        var eyes = Ball(0.026f, 4).Moved(0.045f, 0.045f, 0.04f).Paired().Painted(Lemon);
        var head = Ellipsoid(0.08f, 0.06f, 0.11f, 7).Painted(color) + eyes;
        return Stalk(0.048f, new(0.14f, 0.22f, -0.16f), neck).Painted(color) + head.Moved(neck);
    }

    public static Shape Scythe()
    {
        var blade = Horn(0.1f, new(-0.3f, 0.14f, 0), new(-0.52f, -0.12f, 0)).Scaled(1, 1, 0.25f).Painted(Aqua, White);
        return (Cylinder(0.028f, 1.2f, 6).Painted(Wood) + blade.Moved(0.04f, 1.1f, 0))
            .Turned(-8, 0, -10)
            .Moved(0.5f, 0.04f, 0.14f);
    }

    /// <summary>
    /// A wing must grow from the origin towards one side. It is fixed slightly behind the flank, at
    /// 112, and only then mirrored.
    /// </summary>
    private static Shape Wings(Shape wing) => wing.Turned(-4, 14).Pinned(112, 30).Paired();
}

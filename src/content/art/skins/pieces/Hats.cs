/*
 * Builds headgear from lathed profiles, tubes, horns and cushions. There are two ways to place it:
 * hats modelled around the origin are finished with Worn or Planted, while Headphones, the visor
 * of Armour, the guard of Samurai and the fan of Pharaoh are drawn directly at body height and
 * must not be worn again. Crown is returned at the origin for its caller to place. Brim and Ribbon
 * serve the hats with a brim, and their radii have to suit the crown they surround.
 */
using static Dremmick.Content.Paints;
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>Things worn on the head.</summary>
public static class Hats
{
    public static Shape Cowboy()
    {
        // The lift grows with the square of the sideways distance, so the sides curl up, by about
        // 0.15 at 0.46, while front and back stay level.
        var brim = Brim(0.22f, 0.46f).Warped(at => at + Vector3.Up * 0.7f * at.X * at.X);
        // The last two points dip from 0.28 to 0.23 towards the middle, which dents the crown.
        var top = Lathe(16, (0.25f, 0), (0.22f, 0.2f), (0.16f, 0.28f), (0.08f, 0.25f), (0, 0.23f));
        return ((brim + top).Painted(Wood) + Ribbon(0.25f, Palette.Gold)).Matte().Worn(0.05f);
    }

    public static Shape Wizard(Color color)
    {
        var cone = Horn(0.25f, new(0, 0.5f, 0), new(0.2f, 0.56f, -0.1f), 7, 12);
        var star = Extruded(Outlines.Star(5, 0.1f, 0.045f), 0.04f).Turned(x: -14).Moved(0, 0.2f, 0.22f).Painted(Lemon);
        return ((Brim(0.2f, 0.43f) + cone).Painted(color).Matte() + Ribbon(0.255f, Palette.Gold) + star).Worn(0.05f);
    }

    public static Shape Pirate()
    {
        // Reshapes a circle. The cubic term keeps the upper edge low at the sides and steep in the
        // middle: y = 1 gives 0.3, but y = 0.5 only 0.06.
        var crescent = Outlines.Round(
            20,
            at => new Vector2(0.5f * at.X, at.Y > 0 ? 0.24f * at.Y * at.Y * at.Y + 0.06f * at.Y : 0.1f * at.Y)
        );
        // Larger in outline but much thinner than the black crescent, so it shows only as a rim.
        var edging = Cushion(Outlines.Scale(crescent, 1.08f), 0.08f).Painted(Palette.Gold);
        var bones =
            Flats.Line(0.028f, (-0.1f, -0.04f), (0.1f, 0.06f)).Paired()
            + Flats.Oval(0.06f, 0.06f, 10).Moved(0, 0.075f, 0);
        // Set at 0.165, just over half the crescent's depth of 0.32, to lie on its front.
        var badge = bones.Painted(White).Moved(0, 0.04f, 0.165f);
        return (Cushion(crescent, 0.32f).Painted(Coal).Matte() + edging + badge).Moved(0, 0, 0.08f).Worn(0.02f);
    }

    public static Shape Toadstool()
    {
        var spot = Ellipsoid(0.2f, 0.04f, 0.2f, 10).Moved(0, 0.98f, 0).Painted(White);
        // Modelled as a unit ball so the spots can be placed by turning alone; the final scale
        // then shapes cap and spots together. Only the lower half is flattened, and the spots all
        // sit above it.
        var dome = Ball(1, 20).Warped(at => at with { Y = at.Y < 0 ? at.Y * 0.3f : at.Y }).Painted(Red);
        return (dome + spot + spot.Turned(x: 58).Around(6)).Scaled(0.5f, 0.32f, 0.46f).Turned(x: -8).Worn(0.07f);
    }

    public static Shape Crown(Color metal, Color jewel)
    {
        const int Points = 5;
        static Shape Wall(float radius) =>
            Shape.Grid(
                Points * 4,
                1,
                (side, row) =>
                {
                    var outwards = Outlines.Spoke(side, Points * 4).OnGround;
                    // Over four sides the top runs 0.27, 0.20, 0.13, 0.20, so a point rises at
                    // each multiple of four. Row 0 stays on the ground.
                    var height = row * (0.13f + 0.07f * Math.Abs(side % 4 - 2));
                    return new Vertex(outwards * (radius + 0.3f * height) + Vector3.Up * height, outwards);
                }
            );

        // A slightly narrower copy with its normals reversed, so the inside of the crown is lit as
        // an inner face.
        var lining = Wall(0.225f)
            .Map(vertex => vertex with { Normal = -vertex.Normal })
            .Painted(metal.Towards(Flame, 0.15f));
        // The balls match the points: the wall flares to 0.23 + 0.3 × 0.27 = 0.311 at a height of
        // 0.27.
        var band = Wall(0.23f) + Torus(0.235f, 0.032f, 15, 5) + Ball(0.042f, 6).Moved(0.31f, 0.28f, 0).Around(Points);
        var jewels = Ellipsoid(0.025f, 0.05f, 0.042f, 6).Moved(0.265f, 0.11f, 0).Around(Points).Painted(jewel);
        return (band.Painted(metal) + lining + jewels).Turned(y: -90);
    }

    public static Shape Beanie(Color color) =>
        (Marks.Cap(color, 62, 36) + Marks.Trim(White, 60, 34) + Ball(0.13f).Painted(White).Worn(-0.11f)).Matte();

    /// <summary>A raised visor and plates on the shoulders.</summary>
    public static Shape Armour()
    {
        // Half a turn from one side to the other, rising and coming forward in the middle, where
        // it is also thickest, 0.08 against 0.03 at the ends.
        var visor = Tube(
            t => new Vector3(0.46f * float.CosPi(t), 0.55f + 0.27f * float.SinPi(t), 0.27f * float.SinPi(t)),
            t => 0.03f + 0.05f * float.SinPi(t),
            10,
            4
        );
        var shoulder =
            Ellipsoid(0.19f, 0.13f, 0.17f, 8).Painted(Steel) + Horns.Spike(0.3f, Palette.Gold).Scaled(0.6f, 1, 0.6f);
        return visor.Faceted().Painted(Palette.Gold) + shoulder.Planted(88, 22).Paired();
    }

    /// <summary>
    /// The negative value, opposite in sign to the brimmed hats, holds the ring above the head.
    /// </summary>
    public static Shape Halo() => Torus(0.24f, 0.038f).Painted(Palette.Gold).Worn(-0.2f);

    public static Shape Headphones(Color color)
    {
        var arch = Tube(t => new Vector3(0.52f * float.CosPi(t), 0.42f + 0.5f * float.SinPi(t), 0), _ => 0.035f, 12, 6);
        var cup =
            Cylinder(0.18f, 0.09f, 14).Painted(Coal)
            + Ellipsoid(0.16f, 0.09f, 0.16f, 12).Moved(0, 0.1f, 0).Painted(color);
        return arch.Scaled(1, 1, 1.8f).Painted(color) + cup.Planted(90, 25).Paired();
    }

    /// <summary>A cloth round the brow, with its knot flying at the side.</summary>
    public static Shape Headband(Color color)
    {
        // Pinned once and not paired, so the ends hang from one side only.
        var ends = Shape.Repeat(2, i => Limbs.Feather(0.2f).Scaled(0.8f, 1, 0.6f).Turned(-20, 0, -35 - 38 * i));
        return (Marks.Trim(color, 54, 42) + Marks.Trim(color, 59, 47) + ends.Painted(color).Pinned(115, 48)).Matte();
    }

    public static Shape Plume(Color color) =>
        Horns.Ridge(Ellipsoid(0.07f, 0.22f, 0.14f, 8).Moved(0, 0.12f, 0).Painted(color).Matte(), 7);

    /// <summary>A flared neck guard and a golden crescent.</summary>
    public static Shape Samurai(Color color)
    {
        static Shape Tier(float radius, float y) =>
            Lathe(16, (radius - 0.2f, y), (radius, y), (radius, y), (radius - 0.14f, y + 0.11f));

        // The ball covers the joint where the two mirrored halves meet.
        var crest = Horn(0.06f, new(0.34f, 0.02f, 0), new(0.3f, 0.42f, 0)).Scaled(1, 1, 0.4f).Paired() + Ball(0.075f);
        var guard = (Tier(0.58f, -0.1f).Painted(Palette.Gold, color) + Tier(0.5f, -0.02f).Painted(color))
            .Turned(x: -32)
            .Moved(0, 0.6f, -0.1f);
        return Marks.Cap(color, 58, 20) + guard + crest.Painted(Palette.Gold).Turned(x: -25).Moved(0, 0.9f, 0.2f);
    }

    /// <summary>A striped cloth that fans out behind the face.</summary>
    public static Shape Pharaoh(Color stripe)
    {
        const int Folds = 11;
        var fold = Extruded(Outlines.Of((-0.1f, 0.22f), (0.1f, 0.22f), (0.04f, -0.2f), (-0.04f, -0.2f)), 0.2f, 0.3f)
            .Moved(0, 0.48f, 0);
        // Whole division makes fold 5 the middle one, so the fan spans -87.5 to 87.5 degrees. An
        // odd count keeps it even and puts the stripe colour on both edges.
        var fan = Shape.Repeat(
            Folds,
            i => fold.Turned(z: 17.5f * (i - Folds / 2)).Painted(i % 2 == 0 ? stripe : Palette.Gold)
        );
        return fan.Turned(x: -18).Moved(0, 0.36f, -0.02f)
            + Marks.Cap(Palette.Gold, 58, 0)
            + Marks.Trim(stripe, 58, 0)
            + Limbs.Snake(Aqua).Scaled(0.8f).Planted(0, 68);
    }

    public static Shape Fuse()
    {
        var end = new Vector3(0.16f, 0.34f, 0);
        var spark = Extruded(Outlines.Star(7, 0.16f, 0.08f), 0.06f).Painted(Flame) + Ball(0.07f, 8).Painted(Lemon);
        return (
            Cylinder(0.14f, 0.13f).Painted(Steel)
            + Stalk(0.028f, new(0, 0.34f, 0), end).Painted(Sand)
            + spark.Turned(x: -30).Moved(end)
        ).Planted(0, 90);
    }

    /// <summary>
    /// The profile is open at the inner radius, so that must be smaller than the hat's own, as 0.22
    /// is under Cowboy's 0.25.
    /// </summary>
    private static Shape Brim(float inner, float outer) =>
        Lathe(20, (inner, -0.02f), (outer, -0.015f), (outer + 0.015f, 0.005f), (outer, 0.025f), (inner, 0.03f));

    private static Shape Ribbon(float radius, Color color) =>
        Lathe(16, (radius + 0.008f, 0.02f), (radius - 0.004f, 0.09f)).Painted(color);
}

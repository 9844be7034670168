/*
 * Models the saw, the hammer and the shredder, and hands back the nodes that are meant to move.
 * Fixed shapes are built once as static meshes, while rails, pits and rollers come from shelves by
 * width. The Add methods hang the meshes on nodes placed so that blade, arm and rollers can turn
 * about their own origins. Turning them is left to the caller.
 */
using static Dremmick.Content.DuskPaint;

namespace Dremmick.Content;

/// <summary>The models of what hurts: bare steel and red, on black and yellow.</summary>
public static class HazardArt
{
    public const float SawRadius = 1.15f;

    /// <summary>From the hinge to the far side of the head.</summary>
    public const float HammerLength = 4.9f;

    private const float HeadRadius = 0.95f;
    private const float HeadHalfLength = 1.05f;
    private const float DrumRadius = 0.48f;
    private const float SpikePitch = 0.52f;
    /// <summary>
    /// Lifts flat markings just above the ground, so that the two surfaces do not flicker through
    /// each other.
    /// </summary>
    private const float Decal = 0.03f;

    private static readonly Color Steel = Color.Hex(0xC9D0E6);
    private static readonly Color Iron = Color.Hex(0x565A80);

    /// <summary>
    /// Each disc is narrower but thicker than the one before, and all are centred, so each stands
    /// out on both faces of the blade. Tooth tips beyond 0.9 * 1.15 = 1.035 from the axle are
    /// painted iron.
    /// </summary>
    private static readonly Mesh Blade = (
        Teeth(12, SawRadius, depth: 0.16f).Painted(at => at.Plane.Length() > 0.9f * SawRadius ? Iron : Steel)
        + Disc(0.6f, 0.22f).Painted(Iron)
        + Disc(0.44f, 0.34f).Painted(Palette.Red)
        + Disc(0.14f, 0.44f).Painted(Palette.Cream)
    )
        .Moonlit()
        .ToMesh();

    /// <summary>
    /// The hinge is the origin. The head's centre is 4.9 - 0.95 = 3.95 up the handle, the same
    /// distance at which Anvil puts the target, so change both together.
    /// </summary>
    private static readonly Mesh Mallet = (
        Solids.Cylinder(0.2f, HammerLength - HeadRadius, sides: 8).Painted(Palette.Gold)
        + Disc(0.5f, 0.9f).Painted(Iron)
        + Head().Turned(z: 90).Moved(0, HammerLength - HeadRadius, 0)
    )
        .Moonlit()
        .ToMesh();

    private static readonly Mesh Anvil = (
        Solids.RoundedBox(new(1.5f, 1.8f, 1.7f), 0.25f).Moved(0, 0.1f, 0).Painted(Palette.Ink.Lighter(0.15f)).Moonlit()
        + Target().Moved(HammerLength - HeadRadius, 0, 0)
    ).ToMesh();

    /// <summary>
    /// Rails and pits are the same flat marking. The depth is measured along the lane, not down
    /// into the ground.
    /// </summary>
    private static readonly MeshShelf<float> Rails = new(width => Pit(width, depth: 0.6f));
    private static readonly MeshShelf<float> Pits = new(width => Pit(width, depth: 3));
    private static readonly MeshShelf<float> Rollers = new(Roller);

    /// <summary>
    /// The axle is at 0.7 of the radius, which is also how far the roots of the teeth reach. The
    /// roots just touch the ground and only the teeth dip into the slot.
    /// </summary>
    public static Node AddSawBlade(Node carriage) =>
        carriage.Place("Axle", y: 0.7f * SawRadius).AddUnlit("Blade", Blade, shadow: 0.9f);

    public static void AddSawRail(Node saw, float width) => saw.AddUnlit("Rail", Rails[width]);

    /// <returns>The arm, which stands on its hinge.</returns>
    public static Node AddHammer(Node hammer)
    {
        hammer.AddUnlit("Anvil", Anvil);
        // With the arm laid level, the head's flat face hangs 1.05 below the hinge, which leaves
        // 0.15 above the ground.
        return hammer.Place("Hinge", y: HeadHalfLength + 0.15f).AddUnlit("Arm", Mallet);
    }

    /// <returns>The two rollers, which face each other, so that the same turn draws both inwards.</returns>
    public static Node[] AddShredder(Node shredder, float width)
    {
        shredder.AddUnlit("Pit", Pits[width]);
        return [AddRoller(side: -1), AddRoller(side: 1)];

        Node AddRoller(int side)
        {
            var axle = shredder.Place("Axle", y: 0.2f, z: side * 0.68f);
            // Lays the roller's z axis across the shredder, pointing opposite ways for the two
            // sides. Spin the roller itself about z; changing the axle's rotation would undo this.
            axle.LocalRotation = Quaternion.Euler(0, -90 * side, 0);
            return axle.AddUnlit("Roller", Rollers[width]);
        }
    }

    // Shaded by the distance from the axle, since light that was painted on would turn with it.
    private static Shape Roller(float length)
    {
        // Whole rings only: a length of 6 gives 11, centred from -2.6 to 2.6. Every other ring is
        // turned by 30 degrees, half the step between spikes, which staggers them.
        var rings = (int)(length / SpikePitch);
        var spike = Solids.Cone(0.24f, 0.62f, sides: 5).Painted(Palette.Ink, Steel).Moved(0, DrumRadius - 0.06f, 0);
        return Disc(DrumRadius, length - 0.1f).Painted(Palette.Red.Darker(0.15f))
            + Shape.Repeat(
                rings,
                ring =>
                    Shape
                        .Repeat(6, i => spike.Turned(z: 60 * i + 30 * ring))
                        .Moved(0, 0, (ring - (rings - 1) / 2f) * SpikePitch)
            );
    }

    private static Shape Head()
    {
        var spike = Solids.Cone(0.24f, 0.5f, sides: 5).Painted(Steel);
        var half =
            Solids.Lathe(12, (0.85f, 0), (0.85f, 0.6f)).Painted(Palette.Red)
            + Solids.Cylinder(HeadRadius, HeadHalfLength - 0.6f).Moved(0, 0.6f, 0).Painted(Iron)
            + spike.Moved(0.55f, HeadHalfLength, 0).Around(5);
        // The second half is a mirror image, so both faces carry spikes. Six more point outwards
        // round the middle.
        return half + half.Scaled(1, -1, 1) + spike.Moved(0, 0.8f, 0).Turned(x: 90).Around(6);
    }

    /// <summary>Marks where the head comes down.</summary>
    private static Shape Target() =>
        Shape.Repeat(
            3,
            ring =>
                Solids
                    .Lathe(20, (1.2f - 0.4f * ring, Decal), (0.8f - 0.4f * ring, Decal))
                    .Painted(ring == 1 ? Palette.Cream : Palette.Red)
        );

    /// <summary>A dark slot with a striped sill before it and behind it.</summary>
    private static Shape Pit(float width, float depth)
    {
        const float Sill = 0.55f;
        // Odd, so that both ends of the sill are gold. A width of 6 gives 13 stripes, and a width
        // below 1 gives a single one.
        var stripes = 2 * (int)width + 1;
        var sill = Shape.Repeat(
            stripes,
            stripe =>
                Floor(width / stripes, depth / 2, depth / 2 + Sill, Decal)
                    .Moved(((stripe + 0.5f) / stripes - 0.5f) * width, 0, 0)
                    .Painted(stripe % 2 == 0 ? Palette.Gold : Palette.Ink)
        );
        return Floor(width, -depth / 2, depth / 2, Decal).Painted(Palette.Ink) + sill + sill.Scaled(1, 1, -1);
    }

    /// <summary>A wheel of hooked teeth, about z.</summary>
    private static Shape Teeth(int count, float radius, float depth)
    {
        // Even corners are tips and odd ones roots. With 12 teeth a turn has 96 spokes: tips at 0
        // and 8, roots at 1 and 9. One side of a tooth thus spans 1 spoke and the other 7, which
        // hooks it.
        Vector2 Corner(int i) =>
            i % 2 == 0
                ? Outlines.Spoke(4 * i, 8 * count) * radius
                : Outlines.Spoke(4 * i - 3, 8 * count) * radius * 0.7f;

        return Solids.Extruded([.. Enumerable.Range(0, 2 * count).Select(Corner)], depth, bevel: 0.25f);
    }

    /// <summary>Centred on the origin, about z.</summary>
    private static Shape Disc(float radius, float depth) =>
        Solids.Cylinder(radius, depth).Moved(0, -depth / 2, 0).Turned(x: 90);
}

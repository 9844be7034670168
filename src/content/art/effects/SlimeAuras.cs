/*
 * Builds the looping effects that hang under a slime's node: ground trails, the magnet's rings and
 * orbit, the speed sparks and the shield bubble. The public methods create nodes and hand back the
 * one to switch, or its emitter for the trails. The private methods below them fill in emitter
 * settings, with looks and curves taken from Motes. Emitters here play on enable, so setting a
 * node active is enough to start its effect.
 */
using static Dremmick.Content.Motes;

namespace Dremmick.Content;

/// <summary>A slime's lasting effects. Each runs while its node is on, and all but the ground trail start off.</summary>
public static class SlimeAuras
{
    /// <summary>Trail marks overlap this many times within the slime's own width; fewer would show as beads.</summary>
    public const float TrailMarksPerWidth = 5;

    private static readonly Curve Taper = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0.3f));
    /// <summary>
    /// Alpha stays low because marks pile up: five fresh ones at 0.2 already cover about two
    /// thirds, since 1 - 0.8^5 is 0.67.
    /// </summary>
    private static readonly Curve Drying = Curve.Linear((0, 0.2f), (0.5f, 0.11f), (1, 0));
    /// <summary>
    /// With a start size of 3.6 a ring closes to 0.9.
    /// </summary>
    private static readonly Curve Closing = Curve.Linear((0, 1), (1, 0.25f));
    /// <summary>
    /// Starts at zero so that a wide ring fades in instead of popping up around the slime.
    /// </summary>
    private static readonly Curve Passing = Curve.Linear((0, 0), (0.35f, 0.8f), (1, 0.3f));
    private static readonly Material ShieldFilm = Finishes.Bubble(Palette.Blue);

    /// <summary>
    /// The last key is a full turn, the same pose as the first, so the loop has no visible jump.
    /// The speed is 200 degrees a second.
    /// </summary>
    private static readonly AnimatorController Orbiting = Loop(
        1.8f,
        Track.Turn(Axis.Y, Curve.Linear((0, 0), (1, 360)))
    );
    private static readonly AnimatorController Pulsing = Loop(
        1,
        Track.Scale(Curve.Smooth((0, 1), (0.5f, 1.06f), (1, 1)))
    );

    /// <summary>The game sets its colour, its life and its marks per unit, which should fall as the slime grows.</summary>
    public static ParticleEmitter Trail(Node slime) =>
        slime.AddEmitter("Trail", 0, OnGround(Smudge), Smear(seconds: 0.9f));

    public static ParticleEmitter RunnerTrail(Node slime)
    {
        // Half the life of the plain trail, so at equal speed the smear is half as long.
        var trail = slime.AddEmitter("Runner trail", 0, OnGround(Smudge), Smear(seconds: 0.45f));
        trail.Node.Active = false;
        return trail;
    }

    /// <summary>Rings that close in on the slime, and two magnets that circle it.</summary>
    public static Node Magnet(Node slime)
    {
        var aura = Aura(slime, "Magnet");
        aura.AddEmitter("Rings", 0, OnGround(Ring), ClosingRings());

        // The magnets get a node of their own so that the turning stays apart from the rings,
        // which sit directly under the aura.
        var orbit = new Node("Orbit", aura);
        // Steps from -1 to 1, skipping 0: one magnet at x -0.85 turned by -90, the other at 0.85
        // turned by 90.
        for (var side = -1; side <= 1; side += 2)
        {
            var magnet = orbit.AddModel("Magnet", PickupArt.Magnet, Finishes.Toy);
            magnet.LocalPosition = new Vector3(0.85f * side, 0.4f, 0);
            magnet.LocalRotation = Quaternion.Euler(75, 90 * side, 25);
            magnet.LocalScale = new Vector3(0.7f);
        }

        // Turns the orbit node, not the magnets, so they travel round the slime and keep their own
        // tilt.
        orbit.Add(new Animator { Controller = Orbiting });
        return aura;
    }

    /// <summary>Sparks of lightning and puffs of dust left behind.</summary>
    public static Node Speed(Node slime)
    {
        var aura = Aura(slime, "Speed trail");
        aura.AddEmitter(
            "Bolts",
            0.35f,
            InAir(Bolt),
            Shed(perSecond: 16, size: (0.4f, 0.62f), new(Palette.Gold, Palette.Orange))
        );
        aura.AddEmitter(
            "Dust",
            0.1f,
            InAir(Disc),
            Shed(perSecond: 26, size: (0.18f, 0.4f), Color.White.WithAlpha(0.85f))
        );
        return aura;
    }

    public static Node Shield(Node slime)
    {
        var aura = Aura(slime, "Shield");
        var bubble = aura.AddModel("Bubble", PickupArt.Bubble, ShieldFilm);
        bubble.LocalPosition = Vector3.Up * 0.5f;
        bubble.LocalScale = new Vector3(1.6f);
        bubble.Add(new Animator { Controller = Pulsing });
        return aura;
    }

    /// <summary>
    /// Made inactive, so children added afterwards wait until the game switches the aura on.
    /// </summary>
    private static Node Aura(Node slime, string name) => new(name, slime) { Layer = slime.Layer, Active = false };

    /// <summary>
    /// Initial has to name the state exactly, so the two strings must change together.
    /// </summary>
    private static AnimatorController Loop(float seconds, Track track) =>
        new(new AnimatorState("Loop", seconds) { Loops = true, Tracks = [track] }) { Initial = "Loop" };

    /// <summary>
    /// Marks come by distance, so a slime that stands still leaves none. Size 1 at five marks per
    /// unit gives the overlap; a slime twice as wide needs 2.5 per unit for the same look.
    /// </summary>
    private static ParticleEmitter Smear(float seconds) =>
        new()
        {
            Loops = true,
            PlaysOnEnable = true,
            RateOverDistance = TrailMarksPerWidth,
            StartLifetime = seconds,
            StartSize = 1,
            SizeOverLife = Taper,
            AlphaOverLife = Drying,
        };

    /// <summary>
    /// At 2.5 rings a second living 0.9 seconds, two or three show at once. They follow the node
    /// and so stay centred on a moving slime.
    /// </summary>
    private static ParticleEmitter ClosingRings() =>
        new()
        {
            Loops = true,
            PlaysOnEnable = true,
            RateOverTime = 2.5f,
            StartLifetime = 0.9f,
            StartSize = 3.6f,
            StartColor = Palette.Pink,
            SizeOverLife = Closing,
            AlphaOverLife = Passing,
            FollowsNode = true,
        };

    /// <summary>
    /// Particles live half a second on average, so 16 a second keeps about 8 bolts in view and 26 a
    /// second about 13 puffs. No alpha curve is set: Shrink takes them away.
    /// </summary>
    private static ParticleEmitter Shed(float perSecond, Spread size, ColorSpread color) =>
        new()
        {
            Loops = true,
            PlaysOnEnable = true,
            RateOverTime = perSecond,
            Shape = EmitterShape.Ring(0.36f),
            StartSpeed = (0.2f, 0.7f),
            StartLifetime = (0.4f, 0.6f),
            StartSize = size,
            StartDegrees = (-25, 25),
            StartColor = color,
            SizeOverLife = Shrink,
        };
}

/*
 * Models the solid features of a face, and a brooch below it. Each is built around its own origin
 * with y pointing out of the body, then painted, and last of all planted or pinned at a turn and a
 * rise, so offsets made before that step are relative to the spot where it sits.
 */
using static Dremmick.Content.Paints;
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>What sticks out of a face.</summary>
public static class Snouts
{
    private const float NoseRise = 24;

    public static Shape Button(Color color) =>
        Ellipsoid(0.042f, 0.035f, 0.028f, 8).Moved(0, 0.045f, 0).Painted(color).Planted(0, NoseRise);

    public static Shape Pig(Color color)
    {
        // Centred on the snout's front at y 0.1, so that half of each nostril stands out of it.
        // Keep the two heights equal, or the nostrils sink in or float.
        var nostrils = Ellipsoid(0.016f, 0.012f, 0.026f, 6).Moved(0.035f, 0.1f, 0).Paired().Painted(Wine);
        var snout = Lathe(14, (0.095f, 0), (0.095f, 0.08f), (0.075f, 0.1f), (0, 0.1f)).Scaled(1, 1, 0.68f);
        return (snout.Painted(color) + nostrils).Planted(0, NoseRise + 3);
    }

    public static Shape Beak() =>
        Horn(0.06f, new(0, 0.1f, 0), new(0, 0.16f, 0.02f), 3)
            .Scaled(1.5f, 1, 0.8f)
            .Painted(Palette.Orange)
            .Planted(0, NoseRise - 1);

    public static Shape Ring() =>
        Torus(0.075f, 0.017f, 14, 5).Moved(0, 0.09f, 0.06f).Painted(Palette.Gold).Planted(0, NoseRise);

    public static Shape Brooch(Color jewel) =>
        (Torus(0.07f, 0.02f, 10, 4).Painted(Palette.Gold) + Ellipsoid(0.065f, 0.04f, 0.065f, 8).Painted(jewel))
            .Moved(0, 0.045f, 0)
            .Planted(0, -6);

    /// <summary>
    /// Moving the horn 0.02 past the middle makes it overlap its mirror image, which leaves no gap
    /// under the nose.
    /// </summary>
    public static Shape Moustache(Color color) =>
        Horn(0.05f, new(0.17f, -0.1f, 0), new(0.3f, -0.01f, -0.07f), 5, 6)
            .Moved(-0.02f, 0.02f, 0.06f)
            .Paired()
            .Painted(color)
            .Matte()
            .Pinned(0, NoseRise - 3);

    public static Shape Beard(Color color)
    {
        var curl = Ellipsoid(0.1f, 0.075f, 0.115f, 8).Moved(0, 0.04f, 0);
        // The curls shrink as they climb the jaw: scales 1.1, 0.95 and 0.8 at turns 10, 27 and 44
        // and rises -5, 0.5 and 11.
        var jaw = Shape.Repeat(3, i => curl.Scaled(1.1f - 0.15f * i).Planted(10 + 17 * i, -5 + 3 * i + 2.5f * i * i));
        return (jaw.Paired() + Horn(0.12f, new(0, 0.1f, 0), new(0, 0.2f, 0.07f), 3).Planted(0, -10))
            .Painted(color)
            .Matte();
    }
}

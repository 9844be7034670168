/*
 * Makes tapering pieces, with colours given for root and tip. The paired horns, Spiral and Plates
 * come back fixed to the head, whereas Spike, Crystal and Bolt stay at the origin for others to
 * place, singly or in a row through Ridge.
 */
using static Dremmick.Content.Paints;
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>Horns, spikes and crystals.</summary>
public static class Horns
{
    public static Shape Upright(Color root, Color tip) =>
        Horn(0.115f, new(0.3f, 0.14f, 0), new(0.14f, 0.52f, 0.04f)).Painted(root, tip).Pinned(80, 54).Paired();

    public static Shape Wide(Color root, Color tip) =>
        Horn(0.125f, new(0.4f, 0, 0), new(0.3f, 0.42f, 0.12f)).Painted(root, tip).Pinned(90, 42).Paired();

    public static Shape Swept(Color root, Color tip) =>
        Horn(0.085f, new(0.06f, 0.28f, 0), new(0.18f, 0.42f, -0.24f), 5, 6).Painted(root, tip).Pinned(70, 66).Paired();

    public static Shape Curled(Color root, Color tip)
    {
        static Vector3 Coil(float t)
        {
            // Turns through 315 degrees while the reach shrinks from 0.24 to 0.14 and the coil
            // drifts outwards, so its loops do not meet.
            var (sin, cos) = float.SinCosPi(1.75f * t);
            var reach = 0.24f - 0.1f * t;
            return new Vector3(0.36f * MathF.Sqrt(t + 0.02f), reach * sin, reach * cos - 0.2f);
        }

        // The colours go in the other way round from the other horns, since this one ends lower
        // than it starts. The radius falls to zero at the tip.
        return Tube(Coil, t => 0.13f * MathF.Sqrt(1 - t), 14, 7).Painted(tip, root).Pinned(50, 58).Paired();
    }

    /// <summary>
    /// The absolute sine gives four bulges along the length, which read as ribs, and the factor 1 -
    /// t narrows them to a point.
    /// </summary>
    public static Shape Spiral(Color root, Color tip) =>
        Tube(t => Vector3.Up * 0.56f * t, t => 0.115f * (1 - t) * (0.85f + 0.22f * MathF.Abs(float.SinPi(4 * t))), 12)
            .Painted(root, tip)
            .Planted(0, 72);

    public static Shape Spike(float height, Color color) => Cone(height * 0.42f, height, 7).Painted(color);

    public static Shape Crystal(float height, Color root, Color tip) =>
        Lathe(5, (height * 0.17f, 0), (height * 0.24f, height * 0.62f), (0, height)).Faceted().Painted(root, tip);

    /// <summary>A row over the top of the head and down the back, shrinking as it goes.</summary>
    public static Shape Ridge(Shape piece, int count = 5) =>
        Shape.Repeat(count, i => piece.Scaled(1 - 0.35f * i / count).Planted(0, 74 + 110f * i / count));

    /// <summary>
    /// The quarter turn sets each plate edge-on along the spine. Four plates rise at 74, 101.5, 129
    /// and 156.5.
    /// </summary>
    public static Shape Plates(Color color) =>
        Ridge(Cushion(Outlines.Drop(0.19f, 0.24f), 0.2f).Turned(y: 90).Painted(color), 4);

    public static Shape Bolt(float size) =>
        Extruded(Outlines.Bolt(size), size * 0.3f).Moved(size * 0.2f, size * 0.8f, 0).Painted(Palette.Gold, Lemon);
}

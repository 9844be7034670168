/*
 * Builds the meshes for the speed, magnet and shield tokens once and shares them, along with one
 * animation controller, among the pickups it places. The three public Add methods differ in token
 * and tint and hand over to the private Add, which nests the token in a bubble and gives the
 * bubble an animator. The token is a child of the bubble, so it rises and falls with it while
 * turning by itself.
 */
using static Dremmick.Content.Solids;

namespace Dremmick.Content;

/// <summary>The three pickups, each a token that rocks in a floating bubble one unit across.</summary>
public static class PickupArt
{
    /// <summary>The height of a bubble's middle.</summary>
    public const float Hover = 0.7f;

    /// <summary>Leans the tokens back to face the arena camera.</summary>
    private const float Lean = 45;

    private static readonly Mesh Bolt = Outlined(Outlines.Bolt(0.4f), Palette.Gold).ToMesh();
    private static readonly Mesh Shield = ShieldShape().ToMesh();

    /// <summary>
    /// The first and last keys match, so the loop closes without a jump. The name "Token" has to be
    /// the one that Add gives the child node.
    /// </summary>
    private static readonly AnimatorController Floating = new(
        new AnimatorState("Float", Seconds: 2)
        {
            Loops = true,
            Tracks =
            [
                Track.Shift(Axis.Y, Curve.Smooth((0, -0.06f), (0.5f, 0.1f), (1, -0.06f))),
                Track.Turn(Axis.Y, Curve.Smooth((0, -22), (0.5f, 22), (1, -22))).On("Token"),
            ],
        }
    )
    {
        Initial = "Float",
    };

    /// <summary>One unit across, centred on the origin.</summary>
    public static Mesh Bubble { get; } = Ball(0.5f, 24).ToMesh();

    public static Mesh Magnet { get; } = MagnetShape().ToMesh();

    public static Node AddSpeed(Node parent) => Add(parent, Bolt, Palette.Gold);

    public static Node AddMagnet(Node parent) => Add(parent, Magnet, Palette.Pink);

    public static Node AddShield(Node parent) => Add(parent, Shield, Palette.Blue);

    private static Node Add(Node parent, Mesh token, Color tint)
    {
        var bubble = parent.AddModel("Bubble", Bubble, Finishes.Bubble(tint), shadow: 0.45f);
        bubble.LocalPosition = Vector3.Up * Hover;
        bubble.AddModel("Token", token, Finishes.Toy).LocalRotation = Quaternion.Euler(Lean, 0, 0);
        bubble.Add(new Animator { Controller = Floating });
        return bubble;
    }

    /// <summary>
    /// Six flat copies, each pushed 0.035 out in another direction, show past the edge as an ink
    /// rim.
    /// </summary>
    private static Shape Outlined(Vector2[] outline, Color color) =>
        Extruded(outline, 0.16f).Painted(color)
        + Shape
            .Repeat(6, i => Flats.Fill(outline).Moved(new Vector3(Outlines.Spoke(i, 6) * 0.035f, 0)))
            .Scaled(1, 1, -1)
            .Painted(Palette.Ink)
            .Matte(0);

    private static Shape ShieldShape()
    {
        var outline = Outlines.Of(
            (0, 0.33f),
            (0.13f, 0.26f),
            (0.27f, 0.24f),
            (0.26f, -0.02f),
            (0.17f, -0.21f),
            (0, -0.35f),
            (-0.17f, -0.21f),
            (-0.26f, -0.02f),
            (-0.27f, 0.24f),
            (-0.13f, 0.26f)
        );
        // Each smaller layer is deeper than the one it lies on, 0.16, 0.22 and 0.28, so that its
        // face stands proud instead of being buried.
        return Outlined(outline, Paints.White)
            + Extruded(Outlines.Scale(outline, 0.78f), 0.22f).Painted(Palette.Blue)
            + Extruded(Outlines.Star(5, 0.14f, 0.065f), 0.28f).Painted(Paints.Lemon);
    }

    private static Shape MagnetShape()
    {
        const float Gap = 0.18f;
        const float Thickness = 0.095f;
        // Runs from (0.18, 0) through (0, -0.18) to (-0.18, 0) as t goes from 0 to 1, a half ring
        // whose ends meet the arms.
        var bend = Tube(t => new Vector3(Gap * float.CosPi(t), -Gap * float.SinPi(t), 0), _ => Thickness);
        var arms = Cylinder(Thickness, 0.16f, 8).Moved(Gap, -0.01f, 0).Paired();
        var poles = Cylinder(Thickness * 1.08f, 0.14f, 8).Moved(Gap, 0.15f, 0).Paired();
        return ((bend + arms).Painted(Paints.Red) + poles.Painted(Paints.Steel)).Turned(z: -25);
    }
}

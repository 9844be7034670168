/*
 * Ties each canvas property to a shared Motion that reads its start value into a Vector4 and
 * writes the blend for a given share. The motions hold no state of their own: start, end and
 * subject come from the playback. The public methods pack the end value likewise and queue it
 * through Start.
 */
namespace Dremmick.Engine;

// The tweens of things on a canvas. That of a graphic has its node for a target.
public sealed partial class Tweener
{
    private static readonly Motion Sliding = Slide((_, to) => to);
    /// <summary>
    /// Keeps the node's present Y, so a tween of Y can run alongside: at (3, 7), a blended X of 5
    /// gives (5, 7).
    /// </summary>
    private static readonly Motion SlidingAcross = Slide((now, to) => now with { X = to.X });
    private static readonly Motion SlidingUpright = Slide((now, to) => now with { Y = to.Y });

    private static readonly Motion Resizing = new(
        tween => ((UiNode)tween.Target).SizeDelta.AsVector4(),
        (tween, share) => ((UiNode)tween.Target).SizeDelta = Between(tween, share).AsVector2()
    );

    private static readonly Motion Recoloring = new(
        tween => Channels(((Graphic)tween.Subject!).Color),
        (tween, share) => ((Graphic)tween.Subject!).Color = ColorOf(Between(tween, share))
    );

    public Tween MoveAnchored(UiNode node, Vector2 to, float seconds) => Start(Sliding, node, seconds, to.AsVector4());

    public Tween MoveAnchoredX(UiNode node, float x, float seconds) => Start(SlidingAcross, node, seconds, new(x));

    /// <summary>
    /// The one number fills all four components, so it is also in the Y that the merge picks.
    /// </summary>
    public Tween MoveAnchoredY(UiNode node, float y, float seconds) => Start(SlidingUpright, node, seconds, new(y));

    public Tween Resize(UiNode node, Vector2 sizeDelta, float seconds) =>
        Start(Resizing, node, seconds, sizeDelta.AsVector4());

    /// <summary>
    /// With the node as target, Kill on that node stops the recolouring too.
    /// </summary>
    public Tween Recolor(Graphic graphic, Color to, float seconds) =>
        Start(Recoloring, graphic.Node, seconds, Channels(to), subject: graphic);

    private static Motion Slide(Func<Vector2, Vector2, Vector2> merge) =>
        new(
            tween => ((UiNode)tween.Target).AnchoredPosition.AsVector4(),
            (tween, share) =>
            {
                var node = (UiNode)tween.Target;
                node.AnchoredPosition = merge(node.AnchoredPosition, Between(tween, share).AsVector2());
            }
        );

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private static Color ColorOf(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}

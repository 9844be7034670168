/*
 * Each motion is a lambda that turns a phase into a scale, rotation or position. Looping adds a
 * Loop to the item's node, whose Tick carries the phase round from 0 to 1 and passes it to that
 * lambda. The motions return the item, so they chain, but Spinning and Swaying both set the
 * rotation and would override each other on one item.
 */
namespace Dremmick.Content;

/// <summary>Small endless movements that keep a screen alive. They run in real time.</summary>
public static class IdleMotions
{
    private static readonly Sprite Gleam = Pen.Sheet(
        (pen, width, height) =>
            pen.Flat(
                Form.Polygon(new(0.45f * width, 0), new(width, 0), new(0.55f * width, height), new(0, height)),
                Color.White
            )
    );

    extension<T>(T item)
        where T : Placeable
    {
        public T Pulsing(float growth = 0.05f, float seconds = 1.1f) =>
            item.Looping(seconds, (node, phase) => node.LocalScale = new Vector3(1 + growth * Wave(phase)));

        public T Spinning(float seconds = 18) => item.Looping(seconds, (node, phase) => node.Turned(-360 * phase));

        public T Swaying(float degrees = 6, float seconds = 1.6f) =>
            item.Looping(seconds, (node, phase) => node.Turned(degrees * Wave(phase)));

        /// <summary>Floats up and down around wherever it is placed.</summary>
        public T Bobbing(float height = 12, float seconds = 1.8f)
        {
            // Only the change since the last tick is added, so the node keeps its placement and
            // any move made meanwhile: from a lift of 6 to one of 9 it rises by 3.
            var lifted = 0f;
            return item.Looping(
                seconds,
                (node, phase) =>
                {
                    var lift = height * Wave(phase);
                    node.AnchoredPosition += new Vector2(0, lift - lifted);
                    lifted = lift;
                }
            );
        }

        /// <summary>A gleam crosses it now and then.</summary>
        public T Shining(float seconds = 2.6f)
        {
            const float SweepShare = 0.25f;
            var gleam = item.AddImage("Gleam", Gleam).Spanning(new(0, 0.2f), new(0.2f, 0.9f));
            gleam.Alpha = 0;
            return item.Looping(
                seconds,
                (node, phase) =>
                {
                    // The crossing takes the first quarter of the loop, 0.65 of 2.6 seconds. After
                    // that it stays at 1, where the sine is 0, so the gleam is invisible until the
                    // phase wraps.
                    var way = (phase / SweepShare).Clamped01;
                    gleam.Node.AnchoredPosition = new(0.8f * way * node.Size.X, 0);
                    gleam.Alpha = 0.45f * float.SinPi(way);
                }
            );
        }

        private T Looping(float seconds, Action<UiNode, float> pose)
        {
            item.Node.Add(new Loop(seconds, pose));
            return item;
        }
    }

    private static float Wave(float phase) => float.SinPi(2 * phase);

    private sealed class Loop(float seconds, Action<UiNode, float> pose) : Widget, PerFrame
    {
        private float _phase;

        /// <summary>
        /// The remainder carries what runs past 1 into the next round, so a long frame does not
        /// shift the rhythm. The length must not be 0.
        /// </summary>
        public void Tick() => pose(Node, _phase = (_phase + Time.RealDelta / seconds) % 1);
    }
}

namespace Dremmick.Engine;

// The tweens of a node's pose, and of plain values.
public sealed partial class Tweener
{
    private static readonly Motion Moving = Glide(node => node.Position, (node, to) => node.Position = to);
    private static readonly Motion Scaling = Glide(node => node.LocalScale, (node, to) => node.LocalScale = to);

    private static readonly Motion MovingLocally = Glide(
        node => node.LocalPosition,
        (node, to) => node.LocalPosition = to
    );

    private static readonly Motion MovingSideways = Glide(
        node => node.LocalPosition,
        (node, to) => node.LocalPosition = node.LocalPosition with { X = to.X }
    );

    private static readonly Motion Rotating = new(
        tween => tween.Target.Rotation.Angles.AsVector4(),
        (tween, share) => tween.Target.Rotation = TurnedTowards(tween, share)
    );

    private static readonly Motion RotatingLocally = new(
        tween => tween.Target.LocalRotation.Angles.AsVector4(),
        (tween, share) => tween.Target.LocalRotation = TurnedTowards(tween, share)
    );

    private static readonly Motion Spinning = new(
        tween => tween.Target.LocalRotation.AsVector4(),
        (tween, share) => tween.Target.LocalRotation = tween.From.AsQuaternion() * Euler(tween.To * share)
    );

    private static readonly Motion Jumping = new(Moving.Read, ShowJump);
    private static readonly Motion Punching = new(Scaling.Read, ShowPunch);

    private static readonly Motion Counting = new(
        tween => tween.Extra,
        (tween, share) => ((Action<float>)tween.Subject!)(Between(tween, share).X)
    );

    public Tween MoveLocal(Node node, Vector3 to, float seconds) => Start(MovingLocally, node, seconds, to.AsVector4());

    public Tween MoveLocalX(Node node, float x, float seconds) => Start(MovingSideways, node, seconds, new(x));

    public Tween Scale(Node node, Vector3 to, float seconds) => Start(Scaling, node, seconds, to.AsVector4());

    public Tween Scale(Node node, float to, float seconds) => Scale(node, new Vector3(to), seconds);

    /// <summary>Turns to angles in the world, the shorter way about each axis; a half turn goes the positive way.</summary>
    public Tween Rotate(Node node, Vector3 angles, float seconds) => Start(Rotating, node, seconds, angles.AsVector4());

    public Tween RotateLocal(Node node, Vector3 angles, float seconds) =>
        Start(RotatingLocally, node, seconds, angles.AsVector4());

    /// <summary>Turns by any number of degrees about the node's own axes.</summary>
    public Tween Spin(Node node, Vector3 degrees, float seconds) => Start(Spinning, node, seconds, degrees.AsVector4());

    /// <summary>Hops to a place in the world.</summary>
    public Tween Jump(Node node, Vector3 to, float height, int jumps, float seconds) =>
        Start(Jumping, node, seconds, new Vector4(to, 0), new Vector4(height, jumps, 0, 0)).Eased(Ease.Linear);

    /// <summary>Shakes the scale and leaves it as it would have been. An earlier punch of the node ends first.</summary>
    /// <param name="vibrations">Swings in all, outward and inward in turn, each weaker than the last.</param>
    /// <param name="elasticity">The strength of the inward swings, from 0 to 1.</param>
    public Tween PunchScale(Node node, Vector3 punch, float seconds, int vibrations, float elasticity)
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            if (_playing[i] is { IsOver: false } earlier && earlier.Is(Punching, node))
                Advance(earlier, earlier.Delay + earlier.Duration);
        }

        var strength = new Vector4(punch, elasticity);
        var swings = new Vector4(new Vector3(float.NaN), Math.Max(vibrations, 1));
        return Start(Punching, node, seconds, strength, swings).Eased(Ease.Linear);
    }

    /// <summary>Hands a changing number to a callback, for as long as the target lasts.</summary>
    public Tween Value(Node target, float from, float to, float seconds, Action<float> show) =>
        Start(Counting, target, seconds, new Vector4(to), new Vector4(from), show);

    private static Motion Glide(Func<Node, Vector3> read, Action<Node, Vector3> write) =>
        new(
            tween => read(tween.Target).AsVector4(),
            (tween, share) => write(tween.Target, Between(tween, share).AsVector3())
        );

    private static Vector4 Between(Playback tween, float share) => Vector4.Lerp(tween.From, tween.To, share);

    private static Quaternion Euler(Vector4 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

    private static Quaternion TurnedTowards(Playback tween, float share)
    {
        // A little over a half turn, so that rounding cannot send an exact half turn the other way.
        const float LongestTurn = 180.1f;

        var turn = tween.To - tween.From;
        turn -= 360 * Vector4.Round((turn - new Vector4(LongestTurn)) / 360, MidpointRounding.ToPositiveInfinity);
        return Euler(tween.From + turn * share);
    }

    private static void ShowJump(Playback tween, float share)
    {
        var (height, jumps) = (tween.Extra.X, tween.Extra.Y);
        var hop = share * jumps % 1;
        var lift = 4 * height * hop * (1 - hop);
        tween.Target.Position = Between(tween, Ease.OutQuad.At(share)).AsVector3() + Vector3.Up * lift;
    }

    private static void ShowPunch(Playback tween, float share)
    {
        var (node, shown, swings) = (tween.Target, tween.Extra.AsVector3(), tween.Extra.W);

        // A slime grows while it is punched: a scale that someone else has set is the new one to return to.
        if (node.LocalScale != shown)
            tween.From = node.LocalScale.AsVector4();

        var swing = float.SinPi(share * swings) * (1 - MathF.Floor(share * swings) / swings);
        node.LocalScale = (tween.From + tween.To * (swing < 0 ? swing * tween.To.W : swing)).AsVector3();
        tween.Extra = new Vector4(node.LocalScale, swings);
    }
}

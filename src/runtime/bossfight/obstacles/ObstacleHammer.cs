/*
 * Activate stands the hammer upright, and Start builds a single tween that waits for StartDelay
 * and then strikes and lifts by turns, stored in Motion so that the base class's Dispose can kill
 * it.
 */
namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Strikes the lane from its side, again and again.</summary>
public sealed class ObstacleHammer(ObstacleHammerReferenceHolderComponent holder)
    : ObstacleBase<ObstacleHammerReferenceHolderComponent>(holder)
{
    /// <summary>
    /// With a HitDuration of 0.4, one swing takes 0.4 + 0.3 + 1 + 0.3 = 2 seconds. The count is
    /// finite, and the last lift leaves the hammer upright.
    /// </summary>
    private const int Swings = 15;
    private const float Rest = 0.3f;
    private const float LiftSeconds = 1;

    private static readonly Vector3 Down = new(0, 0, -90);

    public delegate ObstacleHammer Factory(ObstacleHammerReferenceHolderComponent holder);

    public override void Activate()
    {
        base.Activate();
        // The same pose that each lift ends in, so the first strike covers the same arc as the
        // others.
        Holder.RotatingTransform.LocalRotation = Quaternion.Identity;
    }

    public override void Start() =>
        Motion = Tweens
            .Sequence()
            .Then(Tweens.RotateLocal(Holder.RotatingTransform, Down, Holder.HitDuration).Eased(Holder.HitCurve))
            .Pause(Rest)
            .Then(Tweens.RotateLocal(Holder.RotatingTransform, Vector3.Zero, LiftSeconds).Eased(Ease.InOutCubic))
            .Pause(Rest)
            .Looped(Swings)
            .Delayed(Holder.StartDelay);
}

public sealed class ObstacleHammerReferenceHolderComponent : AbstractObstacleReferenceHolderComponent
{
    /// <summary>Stands upright at rest, and falls to its right.</summary>
    public required Node RotatingTransform { get; init; }

    public required Curve HitCurve { get; init; }
    public required float HitDuration { get; init; }
    public required float StartDelay { get; init; }
}

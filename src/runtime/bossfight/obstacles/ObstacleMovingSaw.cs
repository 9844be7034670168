/*
 * Activate puts the saw at its near end, and Start loops the trip to the far end and back until
 * Motion is killed. The slide moves SawMovingTransform while Tick rolls SawTransform, so neither
 * movement overwrites the other. Tick does not depend on Start, so the blade can spin before it
 * slides.
 */
namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>A spinning blade that slides to and fro across the lane.</summary>
public sealed class ObstacleMovingSaw(ObstacleSawMovingReferenceHolderComponent holder)
    : ObstacleBase<ObstacleSawMovingReferenceHolderComponent>(holder)
{
    public delegate ObstacleMovingSaw Factory(ObstacleSawMovingReferenceHolderComponent holder);

    /// <summary>
    /// With a range from -2 to 3, StartFromLeft gives a near end of -2 and a far end of 3. Without
    /// it the two change places.
    /// </summary>
    private float NearEnd => Holder.StartFromLeft ? Holder.SawMoveFloatRange.Min : Holder.SawMoveFloatRange.Max;
    private float FarEnd => Holder.StartFromLeft ? Holder.SawMoveFloatRange.Max : Holder.SawMoveFloatRange.Min;

    public override void Activate()
    {
        base.Activate();
        Holder.SawMovingTransform.LocalPosition = Vector3.Right * NearEnd;
    }

    /// <summary>
    /// Each loop ends at the near end, where the next begins, so there is no jump. A Delay of 0.5,
    /// a Duration of 1 and an Interval of 0.2 make a loop of 0.5 + 1 + 0.2 + 1 + 0.2 = 2.9 seconds.
    /// </summary>
    public override void Start() =>
        Motion = Tweens
            .Sequence()
            .Pause(Holder.Delay)
            .Then(SlideTo(FarEnd))
            .Pause(Holder.Interval)
            .Then(SlideTo(NearEnd))
            .Pause(Holder.Interval)
            .LoopedForever();

    public override void Tick() => Holder.SawTransform.Roll(Holder.RotationSpeed);

    private Tween SlideTo(float x) =>
        Tweens.MoveLocalX(Holder.SawMovingTransform, x, Holder.Duration).Eased(Ease.InOutCubic);
}

public sealed class ObstacleSawMovingReferenceHolderComponent : AbstractObstacleReferenceHolderComponent
{
    public required Node SawTransform { get; init; }
    public required Node SawMovingTransform { get; init; }

    /// <summary>In degrees a frame.</summary>
    public required float RotationSpeed { get; init; }

    public required MinMaxFloat SawMoveFloatRange { get; init; }

    /// <summary>The seconds of one slide.</summary>
    public required float Duration { get; init; }

    /// <summary>The rest after each slide.</summary>
    public required float Interval { get; init; }

    /// <summary>The wait before each trip there and back.</summary>
    public float Delay { get; init; }

    public required bool StartFromLeft { get; init; }
}

/*
 * Animates a gem on the lane and pays it out when it is taken. Initialize sets it turning without
 * end; Collect adds to the reward, frees the sparks from the gem and plays the swell and shrink;
 * Dispose stops the tweens and removes the sparks. The scene's parts are reached through the
 * reference holder.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>A gem on the lane, which adds one to the round's reward.</summary>
public interface CollectableGem : Initializable, IDisposable
{
    void Collect(Node source);
}

public sealed class CollectableGemImpl(
    CollectableGemReferenceHolder holder,
    SessionReward sessionReward,
    DremmickAnalytics analytics
) : CollectableGem
{
    private const float HalfTurnSeconds = 1;
    private const float SwollenScale = 1.4f;
    private const float SwellSeconds = 0.24f;
    private const float ShrinkSeconds = 0.16f;
    private const float TwirlDegrees = 359;
    /// <summary>
    /// Equal to the swell and the shrink together, 0.24 + 0.16 = 0.4, so change the three as a set.
    /// </summary>
    private const float TwirlSeconds = 0.4f;

    /// <summary>
    /// Two linear half turns of a second each. The end at 360 looks like the start, so the loop
    /// shows no jump.
    /// </summary>
    public void Initialize() => Tweens.Sequence().Then(TurnTo(180)).Then(TurnTo(360)).LoopedForever();

    public void Collect(Node source)
    {
        analytics.GemCollectedInRunner();
        // The gem stays visible while it shrinks, and must not be touched and paid out again
        // meanwhile.
        holder.Collider.Enabled = false;
        sessionReward.AddRewardedGem(1);

        // The sparks must not shrink with the gem.
        holder.Fx.Node.SetParent(null);
        holder.Fx.Play();

        var gem = holder.Transform;
        Tweens
            .Sequence()
            .Then(Tweens.Scale(gem, SwollenScale, SwellSeconds).Eased(Ease.OutCubic))
            .Then(Tweens.Scale(gem, 0, ShrinkSeconds).Eased(Ease.OutCubic))
            .With(Tweens.Spin(gem, Vector3.Up * TwirlDegrees, TwirlSeconds).Eased(Ease.InSine));
    }

    public void Dispose()
    {
        // The turning loops forever and would not end by itself.
        Tweens.Kill(holder.Transform);

        // Once detached, the sparks would not go with the lane.
        holder.Fx.Node.Destroy();
    }

    private Tween TurnTo(float degrees) =>
        Tweens.Rotate(holder.Transform, Vector3.Up * degrees, HalfTurnSeconds).Eased(Ease.Linear);
}

/// <summary>The scene's side of a gem.</summary>
public interface CollectableGemReferenceHolder
{
    Node Transform { get; }
    Collider Collider { get; }
    ParticleEmitter Fx { get; }
}

public sealed class CollectableGemReferenceHolderComponent : Component, CollectableGemReferenceHolder
{
    public required Node Transform { get; init; }
    public required Collider Collider { get; init; }
    public required ParticleEmitter Fx { get; init; }
}

/*
 * OnEnter sorts contacts by layer: a gem is collected, the finish raises FinishRequest, and other
 * obstacles go to Meet. Meet applies a gate once, or begins a hazard that Tick goes on charging
 * until OnExit. Contacts arrive only after Initialize, and find their gems and obstacles only
 * after SetRunnerCollections.
 */
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Turns what the runner touches into score, gems and the finish.</summary>
public sealed class RunnerSlimeObstaclesDetector(
    SlimeReferenceHolder references,
    SlimeScore score,
    FxModule fx,
    RunnerSlimeAnimation animation,
    HapticService haptic
) : SlimeModule, Initializable, PerFrame
{
    private const string HurtTrigger = "Split";
    private const string GainTrigger = "Merge";
    /// <summary>
    /// For this long after a gate, other gates and hazards are ignored, so two gates side by side
    /// are not both taken.
    /// </summary>
    private const float GateCooldown = 0.3f;
    private const float ShredInterval = 0.1f;

    /// <summary>Any less could round to nothing, and nobody can eat a slime of no score.</summary>
    private const float LeastScore = 1;

    private RunnerGemsCollection? _gems;
    private RunnerObstacleCollection? _obstacles;
    private Obstacle? _shredding;
    private float _shredProgress;
    private float _cooldown;

    public event Action? FinishRequest;

    public void Initialize()
    {
        // The runner eats no food, and its reach must not set off what its body misses.
        references.SlimeCollider.SlimeTrigger.Enabled = false;
        references.SlimeCollider.TriggerEnter += OnEnter;
        references.SlimeCollider.TriggerExit += OnExit;
    }

    public void SetRunnerCollections(RunnerGemsCollection gems, RunnerObstacleCollection obstacles) =>
        (_gems, _obstacles) = (gems, obstacles);

    public void Tick()
    {
        _cooldown -= Time.Delta;
        if (_shredding is null || (_shredProgress += Time.Delta / ShredInterval) < 1)
            return;

        // Keeps the remainder, so the rhythm does not drift: a progress of 1.3 makes one hit and
        // leaves 0.3.
        _shredProgress %= 1;
        LoseShare(_shredding);
    }

    public void Dispose()
    {
        references.SlimeCollider.TriggerEnter -= OnEnter;
        references.SlimeCollider.TriggerExit -= OnExit;
    }

    private void OnEnter(Collider other)
    {
        if (other.Node.Layer == Layers.Collectable)
        {
            haptic.Click();
            _gems?.Get(other.Node.Id).Collect(references.Transform);
        }
        else if (other.Node.Layer == Layers.Obstacle && other.Node.Get<RunnerObstacleCollider>() is { } collider)
        {
            // Tested before the cooldown, so that a gate just in front of the finish cannot hide
            // it.
            if (collider.ActionType == RunnerObstacleColliderAction.Finish)
                FinishRequest?.Invoke();
            else if (_cooldown <= 0 && _obstacles?.Get(collider.Id) is { } obstacle)
                Meet(obstacle);
        }
    }

    private void OnExit(Collider other)
    {
        // Leaving some other collider changes nothing, and with no hazard the id is null, which
        // equals no node's id.
        if (other.Node.Id == _shredding?.Id)
            _shredding = null;
    }

    private void Meet(Obstacle obstacle)
    {
        switch (obstacle.ActionType)
        {
            case RunnerObstacleColliderAction.Damage:
                animation.SetTrigger(HurtTrigger);
                (_shredding, _shredProgress) = (obstacle, 0);
                // The first share goes at once, and Tick takes the next after a full
                // ShredInterval.
                LoseShare(obstacle);
                break;
            case RunnerObstacleColliderAction.MultiplierAdd:
                Gain(obstacle.ImpactValue);
                Pass(obstacle, GainTrigger);
                break;
            case RunnerObstacleColliderAction.MultiplierRemove:
                // A gate that takes holds a negative value, while Lose wants a positive amount:
                // -20 becomes 20.
                Lose(MathF.Abs(obstacle.ImpactValue));
                Pass(obstacle, HurtTrigger);
                break;
        }
    }

    private void Pass(Obstacle gate, string trigger)
    {
        animation.SetTrigger(trigger);
        _cooldown = GateCooldown;
        gate.React();
    }

    private void Gain(float amount)
    {
        haptic.Success();
        fx.EmitGainFx();
        score.AddScore(amount);
    }

    private void LoseShare(Obstacle hazard) => Lose(score.Score * hazard.ImpactValue);

    private void Lose(float amount)
    {
        haptic.Click();
        fx.EmitDamageFx();
        // Measured from the lower of the two scores. With 10 and 9.6 the most is 8.6, so a loss of
        // 20 takes 8.6 and leaves 1. Below a score of 1 it turns negative, and the outer Max makes
        // the loss 0.
        var most = Math.Min(score.Score, score.ScoreFloat) - LeastScore;
        score.AddDamage(Math.Max(Math.Min(amount, most), 0));
    }
}

/*
 * Turns food that enters the slime's trigger into score. The trigger's event leads to Reach, which
 * finds the food's model and takes one of two routes: a pull and a delayed swallow while the slime
 * is visible, or removal on the spot. Both end in Digest, so the reward does not depend on the
 * route. Initialize hooks the event; Dispose unhooks it and kills the pulls and swallows still
 * pending.
 */
using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Eats the food that enters a slime's reach: with a bite where it can be seen, at once where it cannot.</summary>
public sealed class SlimeEat(
    SlimeController slime,
    SlimeScore score,
    SlimeAnimation animation,
    SlimeEatAnimation crumbs,
    SlimeStatsProvider stats,
    VisibilityModule visibility,
    FoodSpawner foodSpawner,
    SlimeFeedback feedback
) : SlimeModule, Initializable, PerFrame
{
    private const float PullSeconds = 0.5f;
    private const float SwallowSeconds = 0.25f;
    private const float MeltSeconds = 0.35f;

    private readonly SlimeCollider _collider = slime.SlimeReferenceHolder.SlimeCollider;
    private readonly List<Tween> _tweeners = [];

    public void Initialize() => _collider.TriggerEnter += Reach;

    public void Tick()
    {
        // Copied again each frame, so a changed MagnetSize takes effect without an event.
        _collider.SlimeTrigger.Radius = stats.MagnetSize;
        _tweeners.RemoveAll(static tween => !tween.IsActive);
    }

    public void Dispose()
    {
        _collider.TriggerEnter -= Reach;
        _tweeners.ForEach(static tween => tween.Kill());
        _tweeners.Clear();
    }

    private void Reach(Collider other)
    {
        if (other.Node.Layer != Layers.Food || !foodSpawner.TryGetModelByObject(other.Node, out var food))
            return;

        if (visibility.IsVisible)
            Eat(food);
        else
            InstantEat(food);
    }

    private void InstantEat(FoodModel food)
    {
        foodSpawner.RemoveSpawnedModel(food);
        // Tweens on the node end before the node does, so none goes on moving or scaling a
        // destroyed node.
        Tweens.Kill(food.Node);
        food.Node.Destroy();
        Digest(food);
    }

    private void Eat(FoodModel food)
    {
        animation.EatAnimation();
        foodSpawner.DeleteWithDelay(food, PullSeconds);
        // With its collider off, food already being pulled cannot enter a trigger again and be
        // eaten twice.
        food.FoodReferenceHolder.Collider.Enabled = false;
        _tweeners.Add(Tweens.Value(food.Node, 0, 1, PullSeconds, share => Pull(food.Node, share)).Eased(Ease.InCirc));
        // The score comes halfway through the pull, at 0.25 of 0.5 seconds.
        _tweeners.Add(Tweens.After(SwallowSeconds, () => Swallow(food)));

        // The pull ends above a small slime's head, where food of full size would sit in plain view.
        Tweens.Scale(food.Node, 0, MeltSeconds).Eased(Ease.InQuad);
    }

    /// <summary>
    /// Each step starts from where the food is now, not from where it lay, so it follows a moving
    /// slime; a share of 1 lands exactly one Up above it.
    /// </summary>
    private void Pull(Node food, float share) =>
        food.Position = Vector3.Lerp(food.Position, slime.Transform.Position + Vector3.Up, share.Clamped01);

    private void Swallow(FoodModel food)
    {
        feedback.Haptic.Click();
        Digest(food);
        crumbs.EatParticle();
    }

    private void Digest(FoodModel food)
    {
        feedback.Sounds.PlayFoodEat();
        score.AddScore(CalculateFoodReward(food));
    }

    /// <summary>
    /// With a multiplier of 2, food worth 3 gives 6 if its source is Level, and 3 otherwise.
    /// </summary>
    private float CalculateFoodReward(FoodModel food) =>
        food.FoodSource == FoodSource.Level ? food.Score * stats.FoodMultiplier : food.Score;
}

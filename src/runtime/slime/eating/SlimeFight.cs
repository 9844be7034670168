/*
 * Decides who eats whom when two slimes collide, and shares out the victim's worth. Consider looks
 * the other body up among the active slimes, CanEat compares scores, and Eat cuts the victim into
 * portions: the first goes to this slime's score, the rest are spawned as food. A visible slime
 * then draws its victim in over half a second through Gulp, while an unseen one skips that.
 */
namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Eats the smaller slimes that its slime touches. The player wins a tie.</summary>
public sealed class SlimeFight(
    SlimeController slime,
    SlimeScore score,
    SlimeAnimation animation,
    ActiveSlimesCollection slimes,
    VisibilityModule visibility,
    SlimeFeedback feedback
) : SlimeModule, Initializable, PerFrame
{
    /// <summary>Shorter than any frame, so it lets one collision a frame through.</summary>
    private const float TimerMax = 0.001f;

    private const float GulpSeconds = 0.5f;
    /// <summary>
    /// Shares of the remaining way per second, scaled by the frame time. In a frame of 0.02 seconds
    /// the pull is 50 * 0.02 = 1, all the way, and the shrink is 5 * 0.02 = 0.1, a tenth.
    /// </summary>
    private const float PullRate = 50;
    private const float ShrinkRate = 5;
    private const float Speck = 0.01f;
    private const float Punch = 0.1f;
    private const float PunchSeconds = 0.25f;

    private readonly SlimeReferenceHolder _references = slime.SlimeReferenceHolder;
    private readonly CancellationTokenSource _cancellation = new();
    private float _timer;

    public void Initialize() => _references.SlimeCollider.CollisionEnter += Consider;

    public void Tick() => _timer += Time.Delta;

    public void Dispose()
    {
        Tweens.Kill(slime.Transform);
        _references.SlimeCollider.CollisionEnter -= Consider;
        _cancellation.Cancel();
    }

    private void Consider(Collision collision)
    {
        if (_timer < TimerMax)
            return;

        // Reset before the lookup, so a collision with something that is no slime uses up the
        // frame as well. The timer starts at 0, so nothing is considered before the first Tick.
        _timer = 0;
        if (slimes.ActiveSlimesMap.TryGetValue(collision.Other.Id, out var other) && CanEat(other))
            Eat(other);
    }

    /// <summary>
    /// At 50 against 50 only the player's slime may eat; at 80 against 50 the bigger one may,
    /// whoever it is. A smaller slime must have a score above 0 to be eaten.
    /// </summary>
    private bool CanEat(SlimeController other) =>
        (other.Score == score.Score ? slime.IsPlayer : other.Score > 0 && other.Score < score.Score)
        && !other.RequireModule<ImmortalCooldownModule>().Immortal;

    private void Eat(SlimeController victim)
    {
        victim.LeavePlay();
        using var loan = TemporaryList.Borrow(out List<int> portions);
        // A victim of score 1000 whose curve gives 50 makes 15 portions: fourteen of 3 and a last
        // of 3 + 5 = 8. The eater gets the first 3 and the other fourteen are spawned. A total of
        // 0 makes no portions, hence the check below.
        FoodPortions.CalculateFoodPortions(
            victim.Score,
            _references.SlimeConfig.AmountOfFoodToScoreDependency,
            portions
        );
        if (portions.Count > 0)
            score.AddScore(portions[0]);

        if (visibility.IsVisible)
            StartEatV2(victim, portions);
        else
            InstantEat(victim, portions);
        feedback.Sounds.PlaySlimeEat();
        feedback.Haptic.Click();
    }

    private static void InstantEat(SlimeController victim, List<int> portions)
    {
        // The scale is read before Kill, so the food is spawned for the size that the victim had
        // when it was eaten.
        var (victimScore, oldScale) = (victim.RequireModule<SlimeScore>(), victim.SlimeScale.CurrentScale);
        victimScore.Kill();
        victimScore.SpawnFood(portions, fromIndex: 1, oldScale);
    }

    // The food comes first: it flies only from a victim that can be seen, which a dead one cannot.
    private void StartEatV2(SlimeController victim, List<int> portions)
    {
        var victimScore = victim.RequireModule<SlimeScore>();
        animation.EatAnimation();
        victimScore.SpawnFood(portions, fromIndex: 1, victim.SlimeScale.CurrentScale);
        victimScore.Kill();
        Gulp(victim.Transform).Forget();
    }

    private async Task Gulp(Node victim)
    {
        // The first pass runs at once, within the collision; later ones follow a frame apart, on
        // the token that Dispose cancels. Clamping keeps a long frame from overshooting the slime.
        for (var end = Time.Now + GulpSeconds; Time.Now < end; await Wait.NextFrame(_cancellation.Token))
        {
            var (pull, shrink) = ((PullRate * Time.Delta).Clamped01, (ShrinkRate * Time.Delta).Clamped01);
            victim.Position = Vector3.Lerp(victim.Position, slime.Transform.Position, pull);
            victim.LocalScale = Vector3.Lerp(victim.LocalScale, new Vector3(Speck), shrink);
        }

        Tweens.PunchScale(slime.Transform, new Vector3(Punch), PunchSeconds, vibrations: 4, elasticity: 1);
    }
}

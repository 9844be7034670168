/*
 * Builds the modules that slimes share and starts them in a fixed order. The kind supplies what
 * differs (visibility, stats, direction and animation), and the constructor wires these to the
 * rest, so that eating and fighting add to the same SlimeScore. Building comes first, then the
 * kind puts the modules in its own lists, and only then does Initialize run.
 */
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The modules that every kind of slime has, built around the few in which the kinds differ.</summary>
public sealed class CommonModules
{
    public CommonModules(
        SlimeController slime,
        SlimeDependencies services,
        SlimeFeedback feedback,
        Func<Material> material,
        VisibilityModule visibility,
        SlimeStatsProvider stats,
        DirectionResolver direction,
        SlimeAnimation animation
    )
    {
        var (references, slimes) = (slime.SlimeReferenceHolder, services.ActiveSlimesCollection);
        // The material is handed on as a function, so that it can be asked for after the skin has
        // changed.
        var remains = new SlimeRemains(references, visibility, services.FoodSpawner, services.LevelConfig, material);

        Idle = new PlayerAnimationController(slime);
        EatAnimation = new SlimeEatAnimation(references.EatFx);
        // The order follows the constructors: the counter goes into the score, and the score into
        // eating and fighting.
        Counter = new SlimeCounter(slime, services.ScreenController, slimes);
        Score = new SlimeScore(slime, Counter, remains, feedback.Camera, feedback.Sounds);
        Mover = new SlimeMover(slime, direction, animation, stats, slimes, visibility);
        Eat = new SlimeEat(slime, Score, animation, EatAnimation, stats, visibility, services.FoodSpawner, feedback);
        Fight = new SlimeFight(slime, Score, animation, slimes, visibility, feedback);
    }

    public PlayerAnimationController Idle { get; }
    public SlimeEatAnimation EatAnimation { get; }
    public SlimeCounter Counter { get; }
    public SlimeScore Score { get; }
    public SlimeMover Mover { get; }
    public SlimeEat Eat { get; }
    public SlimeFight Fight { get; }
    /// <summary>
    /// Not immortal until Enable or SetImmortalManually is called, since Immortal starts out false.
    /// </summary>
    public ImmortalCooldownModule Immortality { get; } = new();

    /// <summary>All but the mover, which a kind may hold back.</summary>
    public SlimeModule[] AllButMover => [Idle, EatAnimation, Counter, Score, Eat, Fight, Immortality];

    /// <param name="mover">The one that the slime starts out with.</param>
    public void Initialize(ISlimeMover mover)
    {
        Idle.Initialize();
        Counter.Initialize();
        Score.Initialize();
        // The mover is passed in because the one in the kind's module list need not be the Mover
        // built here.
        mover.Initialize();
        Eat.Initialize();
        Fight.Initialize();
    }
}

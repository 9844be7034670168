/*
 * Compose joins the shared player modules with the runner's own animation, mover and detector, and
 * lists which of them run at each step and each frame. The detector gets the slime's own score,
 * effects and animation, so that a touch acts on them directly. SetDefaultMovingModule later
 * exchanges the lane's mover for Common.Mover.
 */
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>The player's slime in the boss fight. It keeps the arena's mover in reserve for the duel.</summary>
public sealed class RunnerSlimeControllerImpl(SlimeReferenceHolder references, SlimeDependencies services)
    : PlayerSlimeBase(references, services)
{
    public delegate RunnerSlimeControllerImpl Factory(SlimeReferenceHolder references, SlimeDependencies services);

    public override void Initialize()
    {
        base.Initialize();
        // Hooks the detector to the slime's collider. Each call subscribes again, so it must run
        // once for each slime.
        this.RequireModule<RunnerSlimeObstaclesDetector>().Initialize();
    }

    public override void AddModule<TModule>(TModule instance)
    {
        if (!Modules.Owned.Contains(instance))
            Modules.Add(instance);
    }

    public override void OverrideModule<TModuleInterface, TModule>(TModule instance)
    {
        // Replaces the last owned module that fits the interface. If none fits, nothing happens
        // and the new instance is not added.
        if (Modules.Owned.FindLast(module => module is TModuleInterface) is { } old)
            Modules.ReplaceInPlace(old, instance);
    }

    /// <summary>From now on it moves as it does in the arena.</summary>
    public void SetDefaultMovingModule()
    {
        Modules.Replace(this.RequireModule<ISlimeMover>(), Common.Mover);
        Common.Mover.Initialize();
    }

    protected override SlimeModules Compose()
    {
        var references = SlimeReferenceHolder;
        var animation = new RunnerSlimeAnimation(this);
        var (direction, shared) = BuildPlayerModules(animation);
        var mover = new RunnerSlimeMover(references.Rigidbody, animation);
        // Single throws unless the shared modules hold exactly one FxModule.
        var fx = shared.OfType<FxModule>().Single();
        var detector = new RunnerSlimeObstaclesDetector(references, Common.Score, fx, animation, Services.Haptic);
        // The mover stands in both lists because its Tick gathers the drag of each frame and its
        // FixedTick spends it.
        return new SlimeModules
        {
            Owned = [.. shared, animation, mover, detector],
            EachStep = [mover, animation],
            EachFrame =
            [
                mover,
                animation,
                Common.EatAnimation,
                Common.Fight,
                Common.Eat,
                direction,
                Common.Immortality,
                detector,
            ],
        };
    }
}

/// <summary>The runner's wobble. It is pushed by the sideways speed itself, not by its change, so more gently.</summary>
public sealed class RunnerSlimeAnimation(SlimeController slime)
    : SlimeAnimationBase(slime, sideGain: 1.2f, biteFade: 0.1f)
{
    public void SetTrigger(string name) => Slime.GetCurrentSkinAnimator()?.SetTrigger(name);
}

/*
 * Registers all that the boss fight is built from: the duel, the runner slime, the arena template,
 * the obstacles and the lane. Kinds of object that are made per scene holder are bound as
 * delegates, which construct a new one at each call, next to the factory service of their kind.
 */
using Quorrel.Games.Zintar.Runtime.BossFight.Runner;

namespace Quorrel.Games.Zintar.Runtime.BossFight;

/// <summary>Binds the boss fight. The duel comes first, so that its hooks run before the lane's.</summary>
public sealed class BossFightInstaller(Template<Runner.BossFightReferenceHolder> arena) : Installer
{
    /// <summary>
    /// Keep BossFightScriptedPartControllerImpl above BossFightRunnerControllerImpl when adding a
    /// binding, since the order of the chain matters.
    /// </summary>
    public void InstallBindings(Bindings bind) =>
        bind.Service<BossFightScriptedPartControllerImpl>()
            .Service<RunnerSlimeFactoryImpl>()
            .Value<RunnerSlimeControllerImpl.Factory>((references, services) => new(references, services))
            .Value(arena)
            .Service<ObstacleShredderFactoryImpl>()
            .Value<ObstacleShredder.Factory>(holder => new(holder))
            .Service<ObstacleMultiplierFactoryImpl>()
            .Value<ObstacleMultiplier.Factory>(holder => new(holder))
            .Service<ObstacleMovingSawFactoryImpl>()
            .Value<ObstacleMovingSaw.Factory>(holder => new(holder))
            .Service<ObstacleHammerFactoryImpl>()
            .Value<ObstacleHammer.Factory>(holder => new(holder))
            .Service<ObstacleGeneralFactoryImpl>()
            .Service<BossFightRunnerControllerImpl>()
            .Service<RunnerControllerImpl>();
}

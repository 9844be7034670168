using Quorrel.Games.Zintar.Runtime.Shop;
using Quorrel.Games.Zintar.Runtime.Slime;
using Quorrel.Games.Zintar.Runtime.Slime.Modules;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>Makes the slime that runs the lane in the player's place.</summary>
public interface RunnerSlimeFactory
{
    /// <returns>An initialised slime in the player's skin, at the best score that the origin reached.</returns>
    RunnerSlimeControllerImpl Create(SlimeController origin);
}

public sealed class RunnerSlimeFactoryImpl(
    SlimesTemplates templates,
    RunnerSlimeControllerImpl.Factory factory,
    SlimeDependencies services,
    SkinShopItemsController skins
) : RunnerSlimeFactory
{
    public RunnerSlimeControllerImpl Create(SlimeController origin)
    {
        var runner = factory(templates.PlayerRunner.Spawn(), services);
        runner.Initialize();
        runner.SetSlimeSkin(skins.PlayerSkinId);
        runner.RequireModule<SlimeScore>().SetScore(origin.HighestScore);
        return runner;
    }
}

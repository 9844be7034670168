using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;
using Quorrel.Games.Zintar.Runtime.Level.Reward;
using Quorrel.Games.Zintar.Runtime.Level.TimeIsOver;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the level controller and what it runs a round with.</summary>
public sealed class LevelControllerInstaller(LevelConfig levelConfig, RewardConfig rewardConfig) : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Service<LevelControllerImpl>()
            .Service<RoundArena>()
            .Service<RoundScreens>()
            .Service<RoundEndings>()
            .Service<Intermission>()
            .Service<ExitTimeKeeper>()
            .Service<LevelCheats>()
            .Value(levelConfig)
            .Service<TimerFactoryImpl>()
            .Service<SessionRatingImpl>()
            .Service<ReviveControllerImpl>()
            .Value(rewardConfig)
            .Service<RewardProviderImpl>()
            .Service<SessionRewardImpl>()
            .Service<RoundDurationImpl>();
}

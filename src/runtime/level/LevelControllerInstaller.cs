/*
 * Registers the services and settings for running rounds: the two configs arrive through the
 * constructor and are bound as given, while the rest are bound by type.
 */
using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;
using Quorrel.Games.Zintar.Runtime.Level.Reward;
using Quorrel.Games.Zintar.Runtime.Level.TimeIsOver;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the level controller and what it runs a round with.</summary>
public sealed class LevelControllerInstaller(LevelConfig levelConfigSo, RewardConfig rewardConfigSo) : Installer
{
    /// <summary>
    /// LevelControllerImpl also takes the slimes, the difficulty and the auto saver, which are not
    /// in this list, so another installer has to bind them.
    /// </summary>
    public void InstallBindings(Bindings bind) =>
        bind.Service<LevelControllerImpl>()
            .Service<RoundArena>()
            .Service<RoundScreens>()
            .Service<RoundEndings>()
            .Service<Intermission>()
            .Service<ExitTimeKeeper>()
            .Service<LevelCheats>()
            .Value(levelConfigSo)
            .Service<TimerFactoryImpl>()
            .Service<TimerImpl.Factory>()
            .Service<SessionRatingImpl>()
            .Service<ReviveControllerImpl>()
            .Value(rewardConfigSo)
            .Service<RewardProviderImpl>()
            .Service<SessionRewardImpl>()
            .Service<RoundDurationImpl>();
}

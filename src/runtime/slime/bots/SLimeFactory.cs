using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Slime.Bots;

/// <summary>Makes a slime that steers itself, for the caller to initialise.</summary>
public interface SLimeFactory
{
    SlimeBotController Create();
}

public interface SlimeBotControllerFactory : SLimeFactory;

/// <summary>Makes the boss of the level that the player has reached.</summary>
public interface SlimeBossControllerFactory : SLimeFactory;

public sealed class SlimeBotControllerFactoryImpl(
    SlimesTemplates templates,
    SlimeBotControllerImpl.Factory factory,
    SlimeDependencies services
) : SlimeBotControllerFactory
{
    public SlimeBotController Create() => factory(templates.Bot.Spawn(), services);
}

public sealed class SlimeBossControllerFactoryImpl(
    SlimesTemplates templates,
    SlimeBotControllerImpl.Factory factory,
    SlimeDependencies services,
    GameProperties properties
) : SlimeBossControllerFactory
{
    public SlimeBotController Create() => factory(templates.BossOf(properties.LevelNum).Template.Spawn(), services);
}

namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>Makes the player's slime, for the caller to initialise.</summary>
public interface SlimeControllerFactory
{
    SlimeController Create();
}

public sealed class SlimeControllerFactoryImpl(
    SlimesTemplates templates,
    SlimeControllerImpl.Factory factory,
    SlimeDependencies services
) : SlimeControllerFactory
{
    public SlimeController Create() => factory(templates.Player.Spawn(), services);
}

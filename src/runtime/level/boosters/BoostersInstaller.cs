namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the menu's boosters and the arena's pickups. It comes after whatever makes the player.</summary>
public sealed class BoostersInstaller : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Service<BoostersControllerImpl>()
            .Service<InLevelBoostersControllerImpl>()
            .Service<InLevelBoosterSpawnerImpl>()
            .Service<BotInLevelBoostersControllerImpl>();
}

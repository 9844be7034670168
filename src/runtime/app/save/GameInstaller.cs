namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds the scene's relay of application events.</summary>
public sealed class GameInstaller(GameEventsComponent events) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Value<GameEvents>(events);
}

namespace Quorrel.Games.Zintar.Runtime.Pending;

/// <summary>Binds a placeholder for each service that the round calls and the game does not have yet.</summary>
public sealed class PendingInstaller : Installer
{
    public void InstallBindings(Bindings bind)
    {
        bind.Service<PendingBossFight>();
    }
}

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the permanent upgrades. It comes after the slimes, which listen for the saved grades.</summary>
public sealed class UpgradesInstaller(SlimeUpgradesControllerConfig config) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Value(config).Service<SlimeUpgradesControllerImpl>();
}

/*
 * Registers SettingsControllerImpl as a service when the game's bindings are installed.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds the player's settings.</summary>
public sealed class SettingsInstaller : Installer
{
    public void InstallBindings(Bindings bind) => bind.Service<SettingsControllerImpl>();
}

/*
 * Registers the auto-saver and the save reader as services in one chain.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds saving and loading.</summary>
public sealed class SaveControllerInstaller : Installer
{
    public void InstallBindings(Bindings bind) => bind.Service<AutoSaverImpl>().Service<SaveReaderControllerImpl>();
}

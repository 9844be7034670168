/*
 * Registers the controller that loads and saves coins and gems.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds the two balances.</summary>
public sealed class CurrencyInstaller : Installer
{
    public void InstallBindings(Bindings bind) => bind.Service<CurrencyControllerImpl>();
}

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>Gives the game scene its texts.</summary>
public sealed class LocalizationInstaller : Installer
{
    public void InstallBindings(Bindings bind) => bind.Value(QuorrelGameL10NFactory.Create());
}

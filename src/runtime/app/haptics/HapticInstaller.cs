namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds the pattern set and the service that plays it.</summary>
public sealed class HapticInstaller : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Service<HapticFactory>()
            .Value(container => container.Resolve<HapticFactory>().Create())
            .Service<HapticServiceImpl>();
}

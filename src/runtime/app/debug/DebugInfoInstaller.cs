namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds what shows the debug screen.</summary>
public sealed class DebugInfoInstaller(DebugConfigSO config) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Value<DebugConfig>(config).Service<DebugInfoControllerImpl>();
}

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the presets and the choice among them.</summary>
public sealed class DifficultyControlInstaller(DifficultyConfigsHolder presets, DifficultyToLevelConfig rotation)
    : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Value(presets).Value(rotation).Service<DifficultyControllerImpl>();
}

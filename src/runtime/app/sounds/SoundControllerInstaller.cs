namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Binds the scene's sound sources and the controller that plays them.</summary>
public sealed class SoundControllerInstaller(SoundsReferenceHolderComponent references) : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Value<SoundsReferenceHolder>(references).Service<SoundsControllerImpl>();
}

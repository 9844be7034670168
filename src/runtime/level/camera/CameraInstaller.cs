namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Binds the camera rig and its follower.</summary>
public sealed class CameraInstaller(CameraReferenceHolder rig) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Value(rig).Service<CameraFollowerImpl>();
}

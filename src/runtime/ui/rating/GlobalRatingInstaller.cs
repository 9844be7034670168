namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Binds the leaderboard and its settings.</summary>
public sealed class GlobalRatingInstaller(GlobalRatingConfig config) : Installer
{
    public void InstallBindings(Bindings bind) => bind.Service<GlobalRatingControllerImpl>().Value(config);
}

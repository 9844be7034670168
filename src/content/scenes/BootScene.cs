using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;

namespace Dremmick.Content;

/// <summary>The first scene. It connects the outside services, which stay for good, and goes on to the loader.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(DremmickGame game)
    {
        var standIns = new LocalServicesInstaller(game.Settings, AdView.Build());
        new Node("Outside services").Add(new ProjectContainer { Installers = [standIns, .. game.OtherServices] });
        Scenes.Load(SceneIndex.Loader);
    }
}

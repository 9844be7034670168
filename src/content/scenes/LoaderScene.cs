using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;

namespace Dremmick.Content;

/// <summary>Where the game starts up: the bootstrap, and the project's container that it wakes.</summary>
public static class LoaderScene
{
    public static void Build()
    {
        var project = new Node("Project") { Active = false };
        var routines = project.Add<SingletonRoutineHostComponent>();
        project.Add(new ProjectContainer { Installers = [new SingletonInstaller(routines)] });

        var sdk = new Node(DontDestroySDKObject.ObjectName);
        sdk.Add<DontDestroySDKObject>();
        sdk.Add<SocialSdkComponent>();
        sdk.Add(new BootstrapComponent { SceneContext = project });
        ProjectContainer.Current!.Inject(sdk);
    }
}

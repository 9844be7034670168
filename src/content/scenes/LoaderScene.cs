/*
 * Assembles the start-up nodes in code. The project node, which holds the container and its
 * installer, is built inactive and passed to the bootstrap as its scene context, then the SDK,
 * consent and splash roots are injected.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;

namespace Dremmick.Content;

/// <summary>Where the game starts up: the splash, the bootstrap, and the project's container that it wakes.</summary>
public static class LoaderScene
{
    public static void Build()
    {
        var project = new Node("Project") { Active = false };
        var routines = project.Add<SingletonRoutineHostComponent>();
        project.Add(
            new ProjectContainer { Installers = [new SingletonInstaller(routines, ConsentScreens.PopUpSettings)] }
        );

        var sdk = new Node(DontDestroySDKObject.ObjectName);
        sdk.Add<DontDestroySDKObject>();
        sdk.Add<SocialSdkComponent>();
        sdk.Add(new BootstrapComponent { SceneContext = project });

        var consentStatus = new Node("Consent status");
        consentStatus.Add<GdprComponent>();

        // Current must be set by now: the exclamation mark only quiets the compiler and checks
        // nothing.
        foreach (var root in new[] { sdk, consentStatus, SplashScreen.Build() })
            ProjectContainer.Current!.Inject(root);
    }
}

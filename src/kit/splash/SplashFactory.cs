/*
 * Chooses the splash by whether the active scene has the splash canvas among its root objects: a
 * controller over that canvas, or a blank component on a new node.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>Makes the splash for the active scene.</summary>
public sealed class SplashFactory(Container container)
{
    public Splash Create() =>
        QuorrelUtils.FindObjectOnRootObjects(SplashComponent.CanvasName) is { } canvas ? Over(canvas) : Blank();

    private SplashControllerImpl Over(Node canvas)
    {
        // The canvas must survive the scene change, since the controller hides it only after the
        // next scene has loaded.
        Scenes.Keep(canvas);
        var view = canvas.RequireComponent<SplashComponent>();
        var bar = new SplashProgressBarImpl(view.ProgressBar);
        var controller = new SplashControllerImpl(view, container.Resolve<SingletonRoutineHost>(), bar);
        controller.Initialize();
        return controller;
    }

    private LoadedSplashComponent Blank() =>
        new Node(nameof(LoadedSplashComponent)).Add(new LoadedSplashComponent(container.Resolve<AdSdkInitializer>()));
}

using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>Makes the splash for the active scene.</summary>
public sealed class SplashFactory(Container container)
{
    public Splash Create() =>
        new Node(nameof(LoadedSplashComponent)).Add(new LoadedSplashComponent(container.Resolve<AdSdkInitializer>()));
}

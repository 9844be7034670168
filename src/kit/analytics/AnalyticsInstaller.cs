using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.Plugins;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

/// <summary>Binds the game's analytics and the sinks behind them.</summary>
public sealed class AnalyticsInstaller : Installer
{
    public void InstallBindings(Bindings bind) =>
        bind.Service<ProductAnalyticsInitializer>()
            .Service<ProductAnalyticsPlugin>()
            .Service<AppAnalyticsPlugin>()
            .Service<SocialAnalyticsPlugin>()
            .Service<PackageAnalyticsGameFactory>()
            .Service(MakeAnalytics);

    // The bare package is never bound: whoever asks for it gets the game's analytics, which hold the only one.
    private static DremmickScreenAnalyticsImpl MakeAnalytics(Container container) =>
        new(
            container.Resolve<PackageAnalyticsGameFactory>().Create(),
            container.Resolve<FirstSessionController>(),
            container.Resolve<GameProperties>()
        );
}

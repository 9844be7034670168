using Lumbrik.Packages.Analytics.Core;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.Plugins;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;

/// <summary>Puts the analytics package together over the game's three services and the log.</summary>
public sealed class PackageAnalyticsGameFactory(
    ProductAnalyticsPlugin product,
    AppAnalyticsPlugin app,
    SocialAnalyticsPlugin social
)
{
    public PackageAnalytics Create() => AnalyticsFactory.Create(product, app, social, new BasicLoggingPlugin());
}

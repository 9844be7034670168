namespace Lumbrik.Packages.Analytics.Core;

/// <summary>Puts the package together over its sinks, which hear of everything in the order given.</summary>
public static class AnalyticsFactory
{
    public static PackageAnalytics Create(params PackageAnalyticsPlugin[] sinks)
    {
        foreach (var sink in sinks.Where(sink => !sink.Initialized))
            sink.Initialize();

        return new PackageAnalyticsImpl(sinks, new PackageAnalyticsEventsDatabaseImpl());
    }
}

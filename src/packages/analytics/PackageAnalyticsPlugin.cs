namespace Lumbrik.Packages.Analytics.Core;

/// <summary>A sink: hands what the package distributes to one service.</summary>
public interface PackageAnalyticsPlugin
{
    /// <summary>While this is false, the package keeps the sink's calls for later.</summary>
    bool Initialized { get; }

    void Initialize();
    void SetUserProperty(string key, string value);
    void SetOnceUserProperty(string key, string value);
    void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);
}

/*
 * Turns user properties and events into info lines in the log, without keeping any state.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>The sink that writes everything to the log.</summary>
public sealed class BasicLoggingPlugin : PackageAnalyticsPlugin
{
    /// <summary>
    /// Being ready from the start, it is not initialised by AnalyticsFactory and needs no calls
    /// held back.
    /// </summary>
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) =>
        Log.Info($"User property \"{key}\" has been set to \"{value}\".");

    public void SetOnceUserProperty(string key, string value) =>
        Log.Info($"Once user property \"{key}\" has been set to \"{value}\".");

    /// <summary>
    /// A level of 3 prints as {"level": "3"}.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        Log.Info($"Event \"{eventName}\" has been logged with params: \"{parameters.ToElementsString()}\".");
}

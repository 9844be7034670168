namespace Lumbrik.Packages.Analytics.Core;

/// <summary>Events that a game names itself.</summary>
public interface CustomEvents
{
    void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}

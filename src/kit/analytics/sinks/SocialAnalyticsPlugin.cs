/*
 * Lets a single event through to the social service, renamed along with its level, and ignores
 * user properties. It reports itself ready from the start.
 */
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.Plugins;

/// <summary>The sink for the social service, which only wants to know of levels achieved.</summary>
public sealed class SocialAnalyticsPlugin(SocialService service) : PackageAnalyticsPlugin
{
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // Without a level parameter the event is dropped; a level that is present but null still
        // passes.
        if (eventName == EventNames.LevelAchieved && parameters.TryGetValue(EventParams.Level, out var level))
            service.LogEvent("social_level_achieved", EventParameters.Of(("social_level", level)));
    }
}

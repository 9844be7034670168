/*
 * Forwards user properties and events to product analytics, and counts as ready once the status it
 * is given says so. Property texts become numbers or booleans in Typed on the way, while event
 * parameters are passed on as they came.
 */
using System.Globalization;
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.Plugins;

/// <summary>The sink for product analytics, which wants its user properties typed.</summary>
public sealed class ProductAnalyticsPlugin(ProductAnalyticsStatus status, ProductAnalyticsService service)
    : PackageAnalyticsPlugin
{
    public bool Initialized => status.Initialized;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) => service.SetUserProperty(key, Typed(value));

    public void SetOnceUserProperty(string key, string value) => service.SetOnceUserProperty(key, Typed(value));

    /// <summary>
    /// LevelAchieved is held back as well; SocialAnalyticsPlugin is the sink that acts on it.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // This service hears of the first launch from its initializer.
        if (eventName is not (EventNames.LevelAchieved or EventNames.FirstLaunch))
            service.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// Numbers are tried first, so "1" becomes the number 1, "True" becomes a boolean, and "NaN"
    /// stays text because it is not finite.
    /// </summary>
    private static object Typed(string value)
    {
        if (
            float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
        )
            return number;

        return bool.TryParse(value, out var flag) ? flag : value;
    }
}

/*
 * Passes user properties and events on to app analytics once BackendExtensions has checked and
 * shortened them. LogEvent cleans each key, converts each value through ByKind and ByText, and
 * then decides by the normalized name whether to send. Readiness is the backend's, so Initialize
 * has nothing to do.
 */
using System.Globalization;
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.Plugins;

/// <summary>The sink for app analytics, which is strict about names, lengths and kinds of value.</summary>
public sealed class AppAnalyticsPlugin(BackendStatus backend, AppAnalyticsService service) : PackageAnalyticsPlugin
{
    /// <summary>Impressions reach this service by a road of their own, and must not count twice.</summary>
    private const string ImpressionEvent = "ad_impression";

    public bool Initialized => backend.BackendInitialized;

    public void Initialize() { }

    public void SetUserProperty(string key, string value)
    {
        // Both checks run before the test, so an empty key and an empty value are each logged.
        var hasKey = BackendExtensions.NormalizeUserPropertyKey(key, out var shortKey);
        var hasValue = BackendExtensions.NormalizeUserPropertyValue(value, out var shortValue);
        if (hasKey && hasValue)
            service.SetUserProperty(shortKey, shortValue);
    }

    public void SetOnceUserProperty(string key, string value) => SetUserProperty(key, value);

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        var converted = new EventParameters();
        foreach (var (key, value) in parameters)
        {
            // A bad key costs only its own parameter; the rest of the event still goes out.
            if (BackendExtensions.NormalizeEventParamKey(key, out var shortKey))
                converted[shortKey] = ByKind(value);
            else
                Log.Error($"Event name \"{eventName}\" has empty or null key.");
        }

        // The comparison needs the normalized name, since the impression event is logged with a
        // space and capitals.
        if (BackendExtensions.NormalizeEventName(eventName, out var name) && name != ImpressionEvent)
            service.LogEvent(name, converted);
    }

    /// <summary>
    /// Integers that fit a long become one; ulong joins the floating types because its upper half
    /// would overflow. A decimal becomes text without being parsed again, so 1.50 stays "1.50".
    /// Other kinds, bool among them, go through ByText.
    /// </summary>
    private static object? ByKind(object? value) =>
        value switch
        {
            null => null,
            sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(
                value,
                CultureInfo.InvariantCulture
            ),
            ulong or float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
            decimal number => number.ToString(CultureInfo.InvariantCulture),
            _ => ByText(Convert.ToString(value, CultureInfo.InvariantCulture)),
        };

    /// <summary>
    /// The order of the attempts decides the kind: "True" gives the text "true", "12" a long and
    /// "1.5" a double.
    /// </summary>
    private static object ByText(string? text)
    {
        if (bool.TryParse(text, out var flag))
            return flag ? "true" : "false";
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        // "NaN" parses as a double but is not finite, so it stays text.
        if (
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
        )
            return number;

        return BackendExtensions.NormalizeEventParamValue(text);
    }
}

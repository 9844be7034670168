/*
 * Fits texts to the service's limits before AppAnalyticsPlugin sends them. The methods for each
 * kind of text pick a limit and a label, and their calls all end in NormalizeString, which rejects
 * empty text and cuts long text. Keys are also brought into one form first, while values keep
 * theirs.
 */
namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics.Plugins;

/// <summary>The app-analytics service's rules for names and values. Only an empty text fails; a long one is cut.</summary>
public static class BackendExtensions
{
    private const int EventNameLimit = 40;
    private const int EventParamKeyLimit = 40;
    private const int EventParamValueLimit = 100;
    private const int UserPropertyKeyLimit = 24;
    private const int UserPropertyValueLimit = 36;

    public static bool NormalizeEventName(string? text, out string result) =>
        NormalizeStringForKeys(text, EventNameLimit, "event name", out result);

    public static bool NormalizeEventParamKey(string? text, out string result) =>
        NormalizeStringForKeys(text, EventParamKeyLimit, "event param key", out result);

    /// <summary>
    /// Gives no sign of failure: a null or empty value is logged and becomes empty text, so its
    /// parameter is kept.
    /// </summary>
    public static string NormalizeEventParamValue(string? text) =>
        NormalizeStringForValues(text, EventParamValueLimit, "event param value", out var result) ? result : "";

    public static bool NormalizeUserPropertyKey(string? text, out string result) =>
        NormalizeStringForKeys(text, UserPropertyKeyLimit, "user property key", out result);

    public static bool NormalizeUserPropertyValue(string? text, out string result) =>
        NormalizeStringForValues(text, UserPropertyValueLimit, "user property value", out result);

    /// <summary>
    /// Cleaning before the check turns a key of nothing but spaces into an empty one, which fails.
    /// A value of spaces passes, as it is not trimmed.
    /// </summary>
    public static bool NormalizeStringForKeys(string? text, int maxLength, string name, out string result) =>
        NormalizeString(Normalize(text ?? ""), maxLength, name, out result);

    public static bool NormalizeStringForValues(string? text, int maxLength, string name, out string result) =>
        NormalizeString(text, maxLength, name, out result);

    /// <summary>
    /// " Game Started" becomes "game_started". The invariant culture keeps the result the same
    /// whatever the device's language.
    /// </summary>
    public static string Normalize(string text) => text.Trim().Replace(' ', '_').ToLowerInvariant();

    public static bool NormalizeString(string? text, int maxLength, string name, out string result)
    {
        result = text ?? "";
        if (result.Length == 0)
        {
            Log.Error($"{name} is null or empty");
            return false;
        }

        // An event name of 43 characters loses its last 3 and still succeeds; one of exactly 40 is
        // left alone.
        if (result.Length > maxLength)
        {
            Log.Warning($"Length of {name} key name exceeds {maxLength}. Error logged with \"{text}\".");
            result = result[..maxLength];
        }

        return true;
    }
}

/*
 * Carries the calls of the other parts of this class to the sinks. An event's parameters become
 * one map, the waiting calls are retried, and then a pending call is made for each sink and either
 * delivered at once or put in the shared queue. User properties take the same deliver-or-keep step
 * without a map.
 */
using Dremmick.Services;

namespace Lumbrik.Packages.Analytics.Core;

/// <summary>Fans every call out to the sinks in order, and keeps it for a sink that is not ready.</summary>
public sealed partial class PackageAnalyticsImpl(
    PackageAnalyticsPlugin[] sinks,
    PackageAnalyticsEventsDatabase database
) : PackageAnalytics
{
    private readonly List<BasePendingEvent> _pending = [];

    /// <summary>
    /// A null or empty map becomes a new empty one, so the code further on can rely on a map being
    /// there.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        DistributeAnalytics(eventName, parameters is { Count: > 0 } ? parameters : new EventParameters());

    public void SetUserProperty(string key, string value) =>
        DistributeProperty(PendingEventType.UserProperty, key, value);

    public void SetOnceUserProperty(string key, string value) =>
        DistributeProperty(PendingEventType.OnceUserProperty, key, value);

    /// <summary>
    /// The invariant culture keeps the name the same on every device: "Level Achieved" and 50 give
    /// "Level Achieved 50".
    /// </summary>
    private static string Milestone(string eventName, int count) => FormattableString.Invariant($"{eventName} {count}");

    private void DistributeAnalytics(string eventName, params ReadOnlySpan<PackageAnalyticsParameter> parameters)
    {
        var map = new EventParameters();
        foreach (var (key, value) in parameters)
            map.Add(key, value);

        // The map selects the dictionary overload, so this is not a recursive call.
        DistributeAnalytics(eventName, map);
    }

    private void DistributeAnalytics(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // Comes before the new event, so that a sink which has become ready gets its older calls
        // first.
        CheckPendingEvents();
        foreach (var sink in sinks)
            DeliverOrKeep(PendingEvent.Of(sink, PendingEventType.Event, eventName, parameters));
    }

    private void DistributeProperty(PendingEventType type, string key, string value)
    {
        foreach (var sink in sinks)
            DeliverOrKeep(PendingUserPropertyEvent.Of(sink, type, key, value));
    }

    private void DeliverOrKeep(BasePendingEvent call)
    {
        if (call.PackageAnalyticsPlugin.Initialized)
        {
            call.Deliver();
            return;
        }

        // Inserting after the last call that compares lower or equal keeps the queue sorted and
        // equal calls in order of arrival. With no such call the index is -1, and the new one goes
        // to the front.
        var before = _pending.FindLastIndex(other => ByEventTypeAndTimeCreated.Instance.Compare(other, call) <= 0);
        _pending.Insert(before + 1, call);
    }

    // A call leaves the queue before it is delivered: a sink that throws loses that one call and keeps the rest.
    private void CheckPendingEvents()
    {
        // Loops over a copy, because removing from the list while enumerating it would throw.
        foreach (var call in _pending.ToArray())
        {
            // Readiness is tested first, so a call for a sink that is not ready stays queued.
            // Remove returns false if the call has already gone, which prevents a second delivery.
            if (call.PackageAnalyticsPlugin.Initialized && _pending.Remove(call))
                call.Deliver();
        }
    }
}

namespace Lumbrik.Packages.Analytics.Core;

/// <summary>The kinds of waiting call, in the order in which a sink is handed them.</summary>
public enum PendingEventType
{
    OnceUserProperty = 0,
    UserProperty = 1,
    Event = 2,
}

/// <summary>A call that waits for its sink to be ready.</summary>
public abstract class BasePendingEvent(PackageAnalyticsPlugin sink, PendingEventType type)
{
    public PackageAnalyticsPlugin PackageAnalyticsPlugin => sink;
    public PendingEventType PendingEventType => type;
    public float TimeCreated { get; } = (float)Time.RealNow;

    public abstract void Deliver();
}

/// <summary>A user property that waits for its sink.</summary>
public sealed class PendingUserPropertyEvent(
    PackageAnalyticsPlugin sink,
    PendingEventType type,
    string key,
    string value
) : BasePendingEvent(sink, type)
{
    public string Key => key;
    public string Value => value;

    public static PendingUserPropertyEvent Of(
        PackageAnalyticsPlugin sink,
        PendingEventType type,
        string key,
        string value
    ) => new(sink, type, key, value);

    public override void Deliver()
    {
        if (PendingEventType == PendingEventType.OnceUserProperty)
            PackageAnalyticsPlugin.SetOnceUserProperty(Key, Value);
        else
            PackageAnalyticsPlugin.SetUserProperty(Key, Value);
    }
}

/// <summary>An event that waits for its sink.</summary>
public sealed class PendingEvent(
    PackageAnalyticsPlugin sink,
    PendingEventType type,
    string eventName,
    IReadOnlyDictionary<string, object?> parameters
) : BasePendingEvent(sink, type)
{
    public string EventName => eventName;
    public IReadOnlyDictionary<string, object?> Parameters => parameters;

    public static PendingEvent Of(
        PackageAnalyticsPlugin sink,
        PendingEventType type,
        string eventName,
        IReadOnlyDictionary<string, object?> parameters
    ) => new(sink, type, eventName, parameters);

    public override void Deliver() => PackageAnalyticsPlugin.LogEvent(EventName, Parameters);
}

/// <summary>Properties before events, so that a late sink knows who the player is; otherwise oldest first.</summary>
public sealed class ByEventTypeAndTimeCreated : IComparer<BasePendingEvent>
{
    public static ByEventTypeAndTimeCreated Instance { get; } = new();

    public int Compare(BasePendingEvent? x, BasePendingEvent? y) =>
        (x?.PendingEventType, x?.TimeCreated).CompareTo((y?.PendingEventType, y?.TimeCreated));
}

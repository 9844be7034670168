namespace Dremmick.Services;

/// <summary>The analytics that follow players through the game. A property is a number, a boolean or a text.</summary>
public interface ProductAnalyticsService
{
    /// <summary>While set, events are kept on the device.</summary>
    bool Offline { get; set; }

    bool TracksSessions { get; set; }

    void Initialize(string apiKey);
    void SetUserId(string id);
    void SetUserProperty(string key, object value);
    void SetOnceUserProperty(string key, object value);
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}

/// <summary>Writes product analytics to a report file, which needs no key.</summary>
public sealed class LocalProductAnalytics : ProductAnalyticsService
{
    private readonly ReportFile _report = new("product-analytics");

    public bool Offline { get; set; }
    public bool TracksSessions { get; set; }

    public void Initialize(string apiKey) =>
        _report.Write("initialize", ("offline", Offline), ("sessions", TracksSessions));

    public void SetUserId(string id) => _report.Write("user", ("id", id));

    public void SetUserProperty(string key, object value) => _report.Write("property", ("key", key), ("value", value));

    public void SetOnceUserProperty(string key, object value) =>
        _report.Write("once property", ("key", key), ("value", value));

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        _report.WriteEvent(name, parameters);
}

namespace Dremmick.Services;

/// <summary>The back end's analytics. It takes short lower-case names, and texts and numbers as values.</summary>
public interface AppAnalyticsService
{
    /// <summary>The id that tells this installation from others, without saying whose it is.</summary>
    Task<string> FetchInstanceId();

    void SetUserProperty(string key, string value);
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}

/// <summary>Writes app analytics to a report file.</summary>
public sealed class LocalAppAnalytics : AppAnalyticsService
{
    private const string InstanceIdKey = "AnalyticsInstanceId";

    private readonly ReportFile _report = new("app-analytics");

    public Task<string> FetchInstanceId()
    {
        if (Preferences.GetString(InstanceIdKey) is not { Length: > 0 } id)
            Preferences.SetString(InstanceIdKey, id = Guid.NewGuid().ToString("N"));
        return Task.FromResult(id);
    }

    public void SetUserProperty(string key, string value) => _report.Write("property", ("key", key), ("value", value));

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        _report.WriteEvent(name, parameters);
}

/*
 * Records what a social network would be told, as lines in the "social" report. Initialize sets a
 * flag, writes its line and hands the caller's callback to Guard. The other methods write their
 * lines without looking at the flag.
 */
namespace Dremmick.Services;

/// <summary>A social network's measure of who plays.</summary>
public interface SocialService
{
    bool IsInitialized { get; }

    void Initialize(Action completed);
    void ReportActivation();
    void SetAdvertiserTracking(bool enabled);
    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>Writes social events to a report file.</summary>
public sealed class LocalSocialService : SocialService
{
    private readonly ReportFile _report = new("social");

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        // Set before the callback is run, so that a callback which reads it already finds true.
        IsInitialized = true;
        _report.Write("initialize");
        Guard.Run(completed);
    }

    public void ReportActivation() => _report.Write("activation");

    public void SetAdvertiserTracking(bool enabled) => _report.Write("advertiser tracking", ("enabled", enabled));

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _report.WriteEvent(name, parameters);
}
